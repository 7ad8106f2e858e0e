namespace Varnetta.Host.Accounts;

/// <summary>
/// The accounts opened from each network in the last while. Each account is welcomed with items, so a flood of them
/// would farm those; a household opens a few.
/// </summary>
internal static class SignUps
{
    public static void Admit(Call call, string network)
    {
        if (call.Settings.InsideGame)
        {
            return;
        }

        var (limit, window) = (call.Settings.RegistrationsPerAddress, call.Settings.RegistrationWindow);

        call.Db.Execute("DELETE FROM SignUps WHERE At <= @since", new { since = call.Now - window });
        var (count, first) = call.Db.First<(int Count, DateTime? First)>(
            "SELECT count(*), min(At) FROM SignUps WHERE Network = @network", new { network });
        if (count >= limit)
        {
            throw Refusal.TooMany($"{count} accounts from {network} already", (first ?? call.Now) + window - call.Now);
        }

        call.Db.Execute("INSERT INTO SignUps VALUES (@network, @Now)", new { network, call.Now });
    }
}
