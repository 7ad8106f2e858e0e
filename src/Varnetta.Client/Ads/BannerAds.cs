namespace Varnetta.Client;

/// <summary>A place for a banner advert. It keeps its height, and is empty until a banner arrives and whenever none does.</summary>
public sealed class BannerAds : Component
{
    private readonly Button _image = new() { Name = "Banner", Active = false, AlignX = Align.Center };

    public BannerAds(GameApp app, float height)
        : base(app)
    {
        Height = height;
        Children.Add(_image);
    }

    /// <summary>Drops the banner on show and asks for a new one.</summary>
    public void ShowBanner()
    {
        _image.Active = false;
        AdsManager.BannerNetwork?.RequestNativeBanner(App.Services.Options.Adverts.BannerZone, OnRequestResponse, OnRequestError);
    }

    private void OnRequestResponse(string responseId) => AdsManager.BannerNetwork?.ShowNativeBanner(responseId, OnAdOpened, OnShowError);

    private void OnAdOpened(NativeBanner banner)
    {
        _image.Children.ReplaceWith(banner.Landscape);
        _image.Width = Height * banner.Size.Width / banner.Size.Height;
        _image.Active = true;
        banner.Register(_image);
    }

    private void OnRequestError(string message) => Fail("requested", message);

    private void OnShowError(string message) => Fail("shown", message);

    private void Fail(string step, string message)
    {
        Log.LogError("A banner could not be {Step}: {Message}", step, message);
        _image.Active = false;
    }
}
