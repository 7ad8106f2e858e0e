/*
 * Opens the phone, holds the data that its apps share, and turns between pages that are all built
 * in the constructor. OnIconClicked checks the age, LoadMobile fetches the data and opens the
 * popup, and ShowPage then starts Turn, which fades the old page out and the new one in. IsTurning
 * locks the phone during a turn or a close, and requests that come meanwhile are dropped, not
 * queued. Data must be set before the first page is shown.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The phone over the town. It holds the state of the social apps and moves between their pages.</summary>
public sealed class MobileScreen : Popup
{
    private const string FadeIn = nameof(FadeIn);
    private const string FadeOut = nameof(FadeOut);
    private const float PageTravel = 1000;
    private const float Lift = 700;

    private readonly Node _pages = new();
    private readonly PhoneBody _body;
    private readonly Button _closeButton;
    private readonly Button _backButton;
    /// <summary>
    /// Null while no page is shown: before the first turn, between two pages and after the phone
    /// has closed.
    /// </summary>
    private Node? _currentPage;
    private PhonePage _curPageNo;
    /// <summary>
    /// Where the back button leads from the present page; set together with _curPageNo.
    /// </summary>
    private PhonePage _previousPage;

    public MobileScreen(GameApp app, GameScene scene)
        : base(app)
    {
        Name = "Mobile";
        var shop = new MobileAppPurchasing(app, this, scene);
        ImageApp = new MobileAppImage(app, this, shop);
        VideoApp = new MobileAppVideo(app, this);
        var home = new PhoneHome(app, scene.PhoneClock, ImageApp, VideoApp, shop);
        // The order must match the numbers of PhonePage, because Turn picks a page by using its
        // value as an index.
        Node[] pages = [home, ImageApp.RegisterPage, VideoApp.RegisterPage, shop, ImageApp, VideoApp];
        _pages.Children.Add(pages.Select(AsPage));

        _closeButton = new IconButton(Glyph.Close, ButtonLook.Refuse) { Name = "btnClose", OnClick = CloseButtonClicked };
        _backButton = new IconButton(Glyph.Back) { Name = "btnBack", OnClick = BackButtonClicked };
        _body = Panel.Children.Add(new PhoneBody(new PhoneStatusBar(this, scene.PhoneClock), _pages, _closeButton, _backButton));
    }

    /// <summary>Fetched each time the phone is opened, and replaced by the replies that carry it.</summary>
    public SocialAppsData Data { get; set; } = new();

    public MobileAppImage ImageApp { get; }

    public MobileAppVideo VideoApp { get; }

    // The phone takes no input between two pages, so that a double click cannot leave both on the screen.
    private bool IsTurning { get => _body.IgnoresPointer; set => _body.IgnoresPointer = value; }

    public async Task OnIconClicked()
    {
        // Without a world the comparison with null is false, so the toast is shown.
        if (GameData.world?.Age >= TemporaryData.MinAgeForSocialApps)
        {
            await LoadMobile();
        }
        else
        {
            GameManager.ShowToast($"برای استفاده از موبایل باید تا {TemporaryData.MinAgeForSocialApps} صبر نمایید!");
        }
    }

    /// <param name="previousPageNo">Where back leads from the new page; null for the page that is shown now.</param>
    public void ShowPage(PhonePage pageNo, PhonePage? previousPageNo = null)
    {
        // Turn uses the value as an index, so an undefined one is stopped here.
        if (IsOpen && !IsTurning && Enum.IsDefined(pageNo))
        {
            // With no previous page given, back leads to the page being left. Going from home to A
            // and then to B remembers A.
            Run(() => Turn(pageNo, previousPageNo ?? _curPageNo));
        }
    }

    /// <summary>One page is remembered: a second step back leads home.</summary>
    public void BackButtonClicked()
    {
        if (_curPageNo == PhonePage.Home)
        {
            CloseButtonClicked();
        }
        else
        {
            // Passing Home as the new previous page keeps the memory one step deep. From B, back
            // shows A, the next back shows home, and the one after that closes the phone.
            ShowPage(_previousPage, PhonePage.Home);
        }
    }

    public void CloseButtonClicked() => Run(CloseScreen);

    public async Task CloseScreen()
    {
        // A close that is asked for during a turn or another close does nothing.
        if (!IsTurning)
        {
            IsTurning = true;
            // The body slides down by up to 700 units while the page fades; the slide is not
            // awaited.
            _ = _body.Animate(0.3f, t => _body.Offset = new SKPoint(0, t * Lift), Ease.In);
            await HideCurrentPage();
            // Both are set to home, so that the next opening does not start with a page from this
            // visit.
            _curPageNo = _previousPage = PhonePage.Home;
            Close();
            IsTurning = false;
        }
    }

    protected override void Back() => BackButtonClicked();

    private static Node AsPage(Node page)
    {
        // At 0 the page is transparent and 1000 units to the side, at 0.25 it is 750 away, and at
        // 1 it is opaque and in place.
        void Pose(float shown) => (page.Alpha, page.Offset) = (shown, new SKPoint((1 - shown) * PageTravel, 0));
        // Every page starts hidden, and only FadeInPage turns one on.
        page.Active = false;
        page.Animator.Add(FadeIn, 0.24f, t => Pose(Ease.Out(t))).Add(FadeOut, 0.14f, t => Pose(1 - Ease.In(t)));
        return page;
    }

    private async Task LoadMobile()
    {
        if (GameData.Current_World_ID.Length == 0)
        {
            return;
        }

        var reply = await WithLoading(SocialApps.GetInfo(GameData.Current_World_ID));
        // Covers a failed request as well as a reply without data; the log tells them apart. The
        // old Data stays and the phone is not opened.
        if (reply.Response is not { Data: { } data })
        {
            Log.LogError("Could not get social app info! {Reason}", reply.Success ? "no response" : "!success");
            GameManager.ShowErrorToast();
            return;
        }

        Data = data;
        // Open has to come before ShowPage, which ignores calls while the popup is closed.
        Open();
        _ = _body.Animate(0.36f, t => _body.Offset = new SKPoint(0, (1 - t) * Lift));
        ShowPage(PhonePage.Home, PhonePage.Home);
    }

    private async Task Turn(PhonePage pageNo, PhonePage previousPageNo)
    {
        IsTurning = true;
        try
        {
            (_closeButton.Active, _backButton.Active) = (pageNo == PhonePage.Home, pageNo != PhonePage.Home);
            // The old page is gone before the new one is made active, so the two never overlap.
            await HideCurrentPage();
            (_curPageNo, _previousPage) = (pageNo, previousPageNo);
            // The page is recorded before its fade begins, so that a later hide finds it even if
            // the fade is cut short.
            await FadeInPage(_currentPage = _pages.Children[(int)pageNo]);
        }
        finally
        {
            // Released even when an animation is cancelled or fails; otherwise the phone would go
            // on ignoring the pointer and every later turn.
            IsTurning = false;
        }
    }

    private Task FadeInPage(Node page)
    {
        page.Active = true;
        return page.PlayAnimAndWait(FadeIn, App.Loop, Lifetime);
    }

    private async Task HideCurrentPage()
    {
        if (_currentPage is { } page)
        {
            await page.PlayAnimAndWait(FadeOut, App.Loop, Lifetime);
            page.Active = false;
            _currentPage = null;
        }
    }
}
