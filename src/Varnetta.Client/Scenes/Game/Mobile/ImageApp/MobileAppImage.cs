/*
 * Routes the player either to registration or to the photo page, depending on whether the phone
 * data holds a page name. Register and Publish send requests, replace the phone's data with the
 * reply and then refresh what is shown. The profile comes from that data, while the wall is filled
 * from the local posts file, so a new post is written to the file before the page is refreshed.
 * The new-post dialog calls back into Publish through the delegate it receives in the constructor.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The photo app. It is its own main page, and owns the registration page and the two dialogs.</summary>
public sealed class MobileAppImage : Component
{
    internal const string Title = "قاب";
    internal const string Icon = "phone/photos";

    private static readonly PhoneRegisterPage.Wording Wording =
        new("صفحه", "لطفا یک نام برای صفحه خود وارد نمایید.", "نام صفحه باید حداقل 2 و حداکثر 30 حرف داشته باشد.");

    private readonly MobileScreen _phone;
    private readonly PostsFile _posts;
    private readonly PageProfile _profile;
    private readonly PostWall _wall;
    private readonly NewPostDialog _newPost;
    private readonly PageAdsDialog _ads;

    internal MobileAppImage(GameApp app, MobileScreen phone, MobileAppPurchasing shop)
        : base(app)
    {
        Name = "ImageMain";
        _phone = phone;
        _posts = new PostsFile(app.Loop, Platform.Storage, Log);
        _profile = new PageProfile(app) { Grow = 1 };
        _wall = new PostWall(app) { Grow = 1 };
        _newPost = new NewPostDialog(app, phone, Publish);
        _ads = new PageAdsDialog(app, phone);
        RegisterPage = new PhoneRegisterPage(app, Title, Icon, Palette.Cost, Wording, Register) { Name = "ImageRegister" };

        var content = new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { SidePanel(), _wall } };
        var page = new PhoneAppPage(Title, Icon, Palette.Cost, content);
        page.Bar.Children.Add(ShopShelf.All.Select(shelf => new PushButton(shelf.Caption, ButtonLook.Plain)
        {
            Name = $"btn{shelf.Type}",
            IsSmall = true,
            Icon = shelf.Icon,
            OnClick = () => shop.OpenPage(shelf),
        }));
        Children.Add([page, _newPost, _ads]);
    }

    internal PhoneRegisterPage RegisterPage { get; }

    /// <summary>
    /// Fills the main page before showing it, so that it does not appear with old content. Both
    /// dialogs are switched off first, in case one was left open on the last visit.
    /// </summary>
    public async Task Open()
    {
        if (string.IsNullOrEmpty(_phone.Data.ImageApp?.PageName))
        {
            RegisterPage.Reset(selected: 0);
            _phone.ShowPage(PhonePage.ImageRegister, PhonePage.Home);
        }
        else
        {
            await RefreshMainPage();
            _newPost.Active = _ads.Active = false;
            _phone.ShowPage(PhonePage.ImageMain, PhonePage.Home);
        }
    }

    private Column SidePanel() => new()
    {
        Width = 620,
        Gap = 20,
        Padding = new Edges(32, 40, 44, 40),
        Background = Skins.Tile with { Radius = Metrics.SectionRadius },
        Children =
        {
            _profile,
            new PushButton("پست جدید", ButtonLook.Primary) { Name = "btnNewPost", Glyph = Glyph.Plus, OnClick = Flow(_newPost.Open) },
            new PushButton("تبلیغ صفحه") { Name = "btnAds", Icon = "📣", OnClick = Flow(_ads.Open) },
        },
    };

    private async Task Register(string name, byte categoryId)
    {
        var reply = await WithLoading(SocialApps.CreateChannel(GameData.Current_World_ID, name, categoryId, isVideo: false));
        // A reply without ImageApp data counts as a failure and leaves the phone data untouched.
        if (reply.Response is { Data: { ImageApp: not null } data })
        {
            _phone.Data = data;
            // Runs the choice in Open again, which goes on to the main page now that the data
            // carries a page name.
            await Open();
        }
        else
        {
            GameManager.ShowToast("خطا در ساخت صفحه جدید! لطفا چند دقیقه دیگر مجددا تلاش کنید.");
        }
    }

    private async Task RefreshMainPage()
    {
        var page = _phone.Data.ImageApp ?? new();
        // The profile is filled before the posts, because SetPosts reads its Category for the
        // wall.
        _profile.Show(page);
        await SetPosts(page.Posts);
    }

    private async Task SetPosts(int count)
    {
        await _posts.LoadPosts(count);
        _wall.Show(_posts.GetPosts(), _profile.Category);
    }

    /// <summary>
    /// Returns false without changing anything local when the reply lacks ImageApp data. Otherwise
    /// it takes over the data, books the income, keeps the card and refreshes the page, in that
    /// order.
    /// </summary>
    private async Task<bool> Publish(PostDraft draft)
    {
        var reply = await SocialApps.PostImage(GameData.Current_World_ID, draft.SponsorId, draft.FeatureId);
        // Stops here if the component has ended during the request, before the phone data or money
        // is touched.
        Lifetime.ThrowIfCancellationRequested();
        if (reply.Response is not { SocialAppsData: { ImageApp: not null } data } sent)
        {
            return false;
        }

        _phone.Data = data;
        // Only sponsored posts pay. A world must still be held at this point.
        GameData.world!.Money += draft.IsAds ? sent.PostIncome : 0;
        // Scene is worked out before the post is written, so Count + 1 is the new post's own
        // number: with 4 posts loaded it is 5. Sponsored posts get no scene.
        await Keep(new()
        {
            Title = draft.Title,
            IsAds = draft.IsAds,
            Likes = sent.PostLikes,
            Comments = sent.PostComments,
            Scene = draft.IsAds ? null : PostScene.For(_posts.GetPosts().Count + 1, draft.Title, FeatureTitle(draft.FeatureId), _profile.Category),
        });
        await RefreshMainPage();
        return true;
    }

    /// <summary>
    /// Null when the feature list is missing or holds no such id.
    /// </summary>
    private string? FeatureTitle(int id) => TemporaryData.SocialAppsItems.PhotoAppFeature?.FirstOrDefault(feature => feature.Id == id)?.Title;

    /// <summary>
    /// Swallows storage errors only; any other exception passes on to Publish and its caller.
    /// </summary>
    private async Task Keep(ImageAppFilePostItem post)
    {
        try
        {
            await _posts.WritePost(post);
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            // The post is out and paid for all the same; only its card will be blank.
            Log.LogWarning(error, "The posts file cannot be written.");
        }
    }
}
