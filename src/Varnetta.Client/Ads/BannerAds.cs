namespace Varnetta.Client;

/// <summary>
/// A place for a banner advert. It keeps its height, and is empty until a banner arrives and whenever none does. A banner
/// wider than <see cref="Node.MaxWidth"/> is made smaller to fit.
/// </summary>
public sealed class BannerAds : Component
{
    private readonly Button _image = new() { Name = "Banner", Active = false, AlignX = Align.Center };
    private float _aspect = 1;

    public BannerAds(GameApp app, float height)
        : base(app)
    {
        Height = height;
        Children.Add(_image);
    }

    public bool HasBanner => _image.Active;

    /// <summary>Drops the banner on show and asks for a new one.</summary>
    public void ShowBanner()
    {
        _image.Active = false;
        AdsManager.BannerNetwork?.RequestNativeBanner(App.Services.Options.Adverts.BannerZone, OnRequestResponse, OnRequestError);
    }

    private void OnRequestResponse(string responseId) => AdsManager.BannerNetwork?.ShowNativeBanner(responseId, OnAdOpened, OnShowError);

    protected override void Update(float deltaTime) => Fit();

    private void OnAdOpened(NativeBanner banner)
    {
        _image.Children.ReplaceWith(banner.Landscape);
        _aspect = banner.Size.Width / banner.Size.Height;
        Fit();
        _image.Active = true;
        banner.Register(_image);
    }

    private void Fit()
    {
        var width = Math.Min((Height ?? 0) * _aspect, MaxWidth);
        (_image.Width, _image.Height) = (width, width / _aspect);
    }

    private void OnRequestError(string message) => Fail("requested", message);

    private void OnShowError(string message) => Fail("shown", message);

    private void Fail(string step, string message)
    {
        Log.LogError("A banner could not be {Step}: {Message}", step, message);
        _image.Active = false;
    }
}
