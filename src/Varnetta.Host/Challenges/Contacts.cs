using Varnetta.Protocol;

namespace Varnetta.Host.Challenges;

/// <summary>The entrants' mobile numbers. Each is asked for once, and only where the operator wants them.</summary>
internal static class Contacts
{
    public static bool IsWanted(PlayerCall call) =>
        call.Settings.AskMobileNumber && !call.Db.Any("SELECT 1 FROM ChallengeContacts WHERE PlayerId = @Id", call.Player);

    public static void Store(PlayerCall call, ApiChallengeRegisterPayload form)
    {
        Refusal.Unless(form is
        {
            Mobile: >= 9_000_000_000 and <= 9_999_999_999,
            Gender: Gender.Male or Gender.Female,
            BirthYear: >= 1300 and < 1500,
        });
        call.Db.Execute(
            "INSERT INTO ChallengeContacts VALUES (@Id, @Mobile, @Gender, @BirthYear)",
            new { call.Player.Id, form.Mobile, form.Gender, form.BirthYear });
    }

    /// <summary>Enough for the owner to know it, too little for anyone to dial it.</summary>
    public static string Mask(long mobile) => $"0{mobile / 10_000_000}*****{mobile % 100:00}";
}
