namespace Varnetta.Client.Scenes.Loading;

public sealed partial class LoadingScene
{
    private const string ServerUnreachable =
        "متأسفانه در حال حاضر امکان اتصال به سرور مقدور نمی‌باشد. در صورت اطمینان از اینترنت خود لطفا چند دقیقه دیگر مجددا تلاش نمایید.";

    private const string ServerStranger =
        "متأسفانه هویت سرور با آنچه بازی انتظار دارد یکی نیست. لطفا نشانی سرور و پین آن را در تنظیمات بازی بررسی نمایید.";

    private enum Reach
    {
        Nothing,

        /// <summary>The server is silent, and the internet works or there is no site set to ask.</summary>
        NoServer,
        Server,

        /// <summary>Something answered for the server with a certificate that is not the server's.</summary>
        Stranger,
    }

    private async Task<bool> Check_Internet_Connection()
    {
        while (await Probe() is var reach and not Reach.Server)
        {
            if (!await (reach == Reach.Stranger ? Show_Stranger_Dialog() : Show_No_Internet_Dialog(server: reach == Reach.NoServer)))
            {
                return false;
            }
        }

        return true;
    }

    private async Task<Reach> Probe()
    {
        try
        {
            var server = await Base.Ping();
            if (server == ServerReach.Answers)
            {
                return Reach.Server;
            }

            Analytics.ErrorEvent("PING API");

            // The connection works, since something answered; asking a public site would only say so.
            if (server == ServerReach.Unverified)
            {
                Log.LogWarning("The server's certificate is not the one that the game was told to expect.");
                return Reach.Stranger;
            }

            if (!Base.CanProbeInternet || await Base.Ping_Google())
            {
                return Reach.NoServer;
            }

            Analytics.ErrorEvent("PING GOOGLE");
        }
        catch (Exception error) when (!Lifetime.IsCancellationRequested)
        {
            Log.LogWarning(error, "Could not probe the network.");
            Analytics.ErrorEvent("DNS_ERROR:");
        }

        return Reach.Nothing;
    }

    /// <summary>
    /// Repeats a call until it brings a usable record, or gives null when the player has chosen to exit or the account is
    /// lost, which no repeat mends.
    /// </summary>
    /// <param name="errorEvent">Sent with the status code after each failure.</param>
    /// <param name="limited">What to tell the player, given the wait, when the host limits how often the call is made.</param>
    private async Task<T?> Insist<T>(
        Func<Task<API_Response<T>>> call, string? errorEvent = null, Func<T, bool>? isUsable = null, Func<string, string>? limited = null)
        where T : class
    {
        API_Response<T> reply;
        do
        {
            reply = await call();
            if (reply.Response is { } record && (isUsable is null || isUsable(record)))
            {
                return record;
            }

            if (errorEvent is not null)
            {
                Analytics.ErrorEvent($"{errorEvent}{reply.Status_Code}");
            }

            if (reply.Status_Code == API_Response.AccountLost)
            {
                Log.LogWarning("The host knows this device's account no more.");
                await Offer_New_Account(AccountForgottenTitle, AccountForgotten);
                return null;
            }
        }
        while (reply.Status_Code == API_Response.TooMany && limited is not null
            ? await Show_Wait_Dialog(limited(reply.RetryAfter.AsWait()))
            : await Show_No_Internet_Dialog(server: true));
        return null;
    }

    /// <inheritdoc cref="Show_No_Internet_Dialog"/>
    private Task<bool> Show_Wait_Dialog(string message) => AgainOrQuit(message, "کمی صبر کنید", "تلاش مجدد", "info");

    /// <summary>True to try again. The other answer quits the game.</summary>
    private Task<bool> Show_No_Internet_Dialog(bool server)
    {
        var (title, message) = server
            ? ("خطای عدم ارتباط با سرور", ServerUnreachable)
            : ("خطای عدم دسترسی به اینترنت", "اینترنت شما فعال نمی‌باشد.");
        return AgainOrQuit(message, title, "بررسی مجدد", "nowifi");
    }

    /// <inheritdoc cref="Show_No_Internet_Dialog"/>
    private Task<bool> Show_Stranger_Dialog() => AgainOrQuit(ServerStranger, "خطای هویت سرور", "بررسی مجدد", "error");

    private async Task<bool> AgainOrQuit(string message, string title, string again, string icon)
    {
        var answer = await Show(message, title, DialogAction.New(again, PaletteColor.Green), icon, DialogAction.Exit);
        if (!answer)
        {
            App.Quit();
        }

        return answer;
    }
}
