/*
 * Gives the device an account when it has no usable token: it requests a challenge, answers it
 * with the configured seed, sends a description of the device and saves the tokens that come back.
 * Both requests go through Insist, which repeats them until the reply passes its check. A null
 * from Insist becomes false here, which ends the start-up chain.
 */
namespace Varnetta.Client.Scenes.Loading;

public sealed partial class LoadingScene
{
    private const int ShortestToken = 10;
    private const int SuspectExpiryYear = 2030;

    private async Task<bool> Register_For_the_First_Time()
    {
        // A missing token or one of up to 9 characters counts as no account, and registration
        // runs.
        if (Settings.Data.Permenant_Token is { Length: >= ShortestToken })
        {
            return true;
        }

        if (!await Register_Device())
        {
            return false;
        }

        Analytics.DesignEvent($"REGISTER:{Settings.Data.Device_UID}");
        return true;
    }

    private async Task<bool> Register_Device()
    {
        // The check on ChallengeQ makes Insist ask again when the question is missing, and it is
        // what justifies the null-forgiving use below.
        if (await Insist(Auth.Request_Register_Challenge, isUsable: reply => reply.ChallengeQ is not null) is not { } challenge)
        {
            return false;
        }

        // The campaign texts stay absent: a desktop installation does not know where it came from.
        var payload = new ApiRegisterPayload
        {
            ChallengeId = challenge.ChallengeId,
            ChallengeA = Solve_Register_Challenge(challenge.ChallengeQ!),
            Device = Describe(Platform.Device),
            Store = CONFIGS.STORE,
        };
        // A reply that lacks either token counts as a failure. When the host limits registrations,
        // the player is told how long to wait instead of seeing the connection error.
        if (await Insist(() => Auth.Register(payload), isUsable: HasTokens, limited: RegistrationsLimited) is not { } tokens)
        {
            return false;
        }

        Store(tokens);
        return true;
    }

    private static string RegistrationsLimited(string wait) =>
        $"در مدت کوتاهی حساب‌های زیادی از این شبکه ساخته شده است. لطفا {wait} دیگر مجددا تلاش نمایید.";

    private string Solve_Register_Challenge(string question) => RegistrationAnswer.To(question, App.Services.Options.RegistrationSeed);

    private void Store(ApiRegisterResponse tokens)
    {
        Settings.Data.Permenant_Token = tokens.PermanentToken;
        Settings.Data.Temporary_Token = tokens.TemporaryToken;
        Settings.Data.Token_Expire_Time = tokens.TokenExpireTime;
        // An expiry in 2030 or later is only logged; the tokens are kept and saved all the same.
        if (tokens.TokenExpireTime.Year >= SuspectExpiryYear)
        {
            Log.LogError("Recevied Date By Register: {Expiry}", tokens.TokenExpireTime);
        }

        Settings.Save();
    }

    private static bool HasTokens(ApiRegisterResponse reply) => reply is { PermanentToken.Length: > 0, TemporaryToken.Length: > 0 };

    private static DeviceInfo Describe(IDevice device) => new()
    {
        Name = device.Name,
        Model = device.Model,
        Os = device.Os,
        CpuCores = device.CpuCores,
        MemorySize = device.MemorySize,
        ScreenWidth = device.ScreenWidth,
        ScreenHeight = device.ScreenHeight,
    };
}
