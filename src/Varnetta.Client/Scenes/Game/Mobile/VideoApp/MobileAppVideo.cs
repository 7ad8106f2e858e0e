/*
 * Answers the home page's icon with a toast. The register page and the main page are built all the
 * same, and ShowRegisterPage and ShowMainPage put them on the phone's screen. When the register
 * page is submitted, Register sends the name and category to the server.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The video app, which so far only announces itself: no control leads to its two pages.</summary>
public sealed class MobileAppVideo : Component
{
    internal const string Title = "پرده";
    internal const string Icon = "phone/video";

    private static readonly PhoneRegisterPage.Wording Wording =
        new("کانال", "لطفا یک نام برای کانال خود وارد نمایید.", "نام کانال باید حداقل 2 و حداکثر 30 حرف داشته باشد.");

    private readonly MobileScreen _phone;

    public MobileAppVideo(GameApp app, MobileScreen phone)
        : base(app)
    {
        Name = "VideoMain";
        _phone = phone;
        RegisterPage = new PhoneRegisterPage(app, Title, Icon, Palette.Header, Wording, Register) { Name = "VideoRegister" };
        Children.Add(new PhoneAppPage(Title, Icon, Palette.Header, new EmptyState("هنوز ویدیویی در کار نیست.", "🎬")));
    }

    internal PhoneRegisterPage RegisterPage { get; }

    public void Open() => GameManager.ShowToast("این اپلیکیشن در آپدیت‌های بعدی بازی باز خواهد شد.");

    public void ShowRegisterPage()
    {
        // Preselects the second category, as positions count from 0. Reset goes before ShowPage so
        // that the page appears with its options filled.
        RegisterPage.Reset(selected: 1);
        _phone.ShowPage(PhonePage.VideoRegister);
    }

    public void ShowMainPage() => _phone.ShowPage(PhonePage.VideoMain);

    private async Task Register(string name, byte categoryId)
    {
        // A failure only shows a toast and leaves the page as it is, so the player can submit
        // again.
        if ((await WithLoading(SocialApps.CreateChannel(GameData.Current_World_ID, name, categoryId, isVideo: true))).Success)
        {
            Open();
        }
        else
        {
            GameManager.ShowToast("خطا در ساخت صفحه کانال! لطفا چند دقیقه دیگر مجددا تلاش کنید.");
        }
    }
}
