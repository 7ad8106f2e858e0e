/*
 * Handles an account that this device can no longer use, because its keys cannot be read or the
 * server does not know it. Offer_New_Account either quits or sets the old files aside and loads
 * the loading scene again. Its callers end their own start-up chain afterwards, whichever way the
 * player chose.
 */
namespace Varnetta.Client.Scenes.Loading;

public sealed partial class LoadingScene
{
    private const string KeysLostTitle = "حسابت روی این دستگاه باز نمی‌شود";

    private const string KeysLost =
        "کلیدی که حسابت را روی این دستگاه باز می‌کرد پیدا نشد؛ شاید پوشه‌ی بازی از نسخه‌ی پشتیبان برگشته یا از جای دیگری کپی شده است. "
        + "اگر پوشه‌ی «keys» آن را داری، از بازی بیرون برو و آن را سر جایش بگذار؛ وگرنه حساب تازه‌ای بساز. "
        + "پرونده‌های حساب قبلی پاک نمی‌شوند و کنار گذاشته می‌شوند.";

    private const string AccountForgottenTitle = "سرور حسابت را نمی‌شناسد";

    private const string AccountForgotten =
        "سرور بازی دیگر حساب این دستگاه را نمی‌شناسد؛ شاید داده‌های سرور از نو شروع شده‌اند. "
        + "می‌توانی از بازی بیرون بروی و بعداً دوباره امتحان کنی، یا حساب تازه‌ای بسازی. "
        + "پرونده‌های حساب قبلی پاک نمی‌شوند و کنار گذاشته می‌شوند.";

    /// <summary>Quits, or sets the account's files aside and starts again as on a first start.</summary>
    private async Task Offer_New_Account(string title, string message)
    {
        if (!await Show(message, title, DialogAction.New("حساب تازه", PaletteColor.Green), "error", DialogAction.Exit))
        {
            App.Quit();
            return;
        }

        // The move is awaited before the scene loads again, because that scene begins by reading
        // the settings and must not meet the old account there.
        var aside = await App.Loop.Offload(() => AccountFiles.SetAside(Platform.Storage));
        Log.LogInformation("The files of the previous account are in {Folder}.", aside);
        App.Services.Contacts.Forget();
        SceneManager.Load(SceneNames.Loading);
    }
}
