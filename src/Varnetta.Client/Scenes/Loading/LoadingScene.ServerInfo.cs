/*
 * Fetches the server's app info and decides whether the start-up may go on. The hints, avatars and
 * geo data are saved first, then a maintenance message, an update and a notice are handled in that
 * order. Maintenance quits the game, as does an accepted update after opening its page, while a
 * notice only holds the chain until it is answered.
 */
namespace Varnetta.Client.Scenes.Loading;

public sealed partial class LoadingScene
{
    private async Task<bool> Get_Server_Info()
    {
        if (await Insist(Auth.Get_App_Info, "SERVER_INFO:") is not { } info)
        {
            return false;
        }

        (Settings.Data.Hints, Settings.Data.ProfileAvatars, Settings.Data.GeoData) = (info.Hints, info.ProfileAvatars, info.GeoData);
        // Saving before the maintenance check keeps the new data even when the start ends there.
        // Load_Settings has already picked this start's hint, so new hints first count at the next
        // one.
        Settings.Save();

        if (info.MaintenanceMessage is { } maintenance)
        {
            await Show_Maintenance_Dialog(maintenance);
            return false;
        }

        // With major version 5, a minimum of 6 forces the update, while a minimum of 5 with 6
        // available only offers it. If neither exceeds 5, no dialog appears.
        var mustUpdate = info.MinimumWorkingVersion > CONFIGS.APP_MAJOR_VERSION;
        if ((mustUpdate || info.AvailableVersion > CONFIGS.APP_MAJOR_VERSION) && !await Show_Update_Dialog(mustUpdate))
        {
            return false;
        }

        if (info.InfoMessage is { } message)
        {
            await Show_Info_Dialog(message, info.InfoUrl);
        }

        return true;
    }

    private async Task Show_Maintenance_Dialog(string message)
    {
        // The answer is not needed, since exit is the only action offered.
        await Show(message, "", DialogAction.Exit, "info");
        App.Quit();
    }

    /// <summary>True when the player will update later; otherwise the game is closing.</summary>
    private async Task<bool> Show_Update_Dialog(bool forceUpdate)
    {
        var update = DialogAction.New(forceUpdate ? "دریایفت بروزرسانی" : "بروزرسانی", PaletteColor.Green);
        var later = DialogAction.New("بعدا", PaletteColor.Red);
        var now = forceUpdate
            ? await Show("متأسفانه نسخه بازی شما قدیمی شده و نیاز فوری به بروزرسانی داره!", "خطای عدم بروزرسانی", update, "error")
            : await Show("یک نسخه جدید برای بازی با کلی تغییرات خوب اومده!", "بروزرسانی", update, "info", later);
        if (now)
        {
            OpenPage(Get_Update_Url());
            App.Quit();
        }

        return !now;
    }

    private async Task Show_Info_Dialog(string message, string? url)
    {
        // Without a link there is one button to dismiss the notice. With one, the primary button
        // opens the page and the other just closes the dialog; the start-up goes on in each case.
        if (url is null)
        {
            await Show(message, "", DialogAction.New("خوندم", PaletteColor.Green), "info");
        }
        else if (await Show(
            message, "", DialogAction.New("توضیحات بیشتر", PaletteColor.Green), "info", DialogAction.New("خوندم", PaletteColor.Red)))
        {
            OpenPage(url);
        }
    }

    private string Get_Update_Url() => App.Services.Options.UpdatePage.AbsoluteUri;

    // Neither a bad link nor a machine without a browser may hold up the start.
    private void OpenPage(string url)
    {
        try
        {
            Platform.Links.OpenPage(url);
        }
        catch (Exception error)
        {
            Log.LogWarning("Could not open a page: {Error}", error.Message);
            GameManager.ShowToast("باز کردن این پیوند ممکن نشد.");
        }
    }
}
