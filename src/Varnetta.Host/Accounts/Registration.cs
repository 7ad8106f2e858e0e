using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>
/// A device asks for a question and registers with the answer. A device id is no secret (the profile shows it), so
/// registering with a known one opens a new account and never hands over the old.
/// </summary>
internal sealed class Registration(IReadOnlyList<Feature> features)
{
    // A client repeats the same answer for as long as the player keeps pressing "check again".
    private static readonly TimeSpan QuestionLifetime = TimeSpan.FromDays(1);

    public static ApiRequestRegisterChallengeResponse Ask(Call call, string deviceId)
    {
        var (id, question) = (Ids.New(), Ids.New());
        call.Db.Execute(
            """
            DELETE FROM RegistrationChallenges WHERE ExpiresAt <= @Now;
            REPLACE INTO RegistrationChallenges VALUES (@id, @deviceId, @question, @expiresAt, NULL);
            """,
            new { id, deviceId, question, call.Now, expiresAt = call.Now + QuestionLifetime });
        return new() { ChallengeId = id, ChallengeQ = question };
    }

    public ApiRegisterResponse Register(Call call, Origin origin, ApiRegisterPayload request)
    {
        var deviceId = origin.DeviceId;
        var (question, playerId) = call.Db.First<(string? Question, string? PlayerId)>(
            "SELECT Question, PlayerId FROM RegistrationChallenges WHERE Id = @ChallengeId AND DeviceId = @deviceId AND ExpiresAt > @Now",
            new { request.ChallengeId, deviceId, call.Now });
        Refusal.Unless(question is not null && request.ChallengeA == RegistrationAnswer.To(question, call.Settings.RegistrationSeed));

        // A second answer to one question means that the first reply was lost: same account, fresh tokens.
        playerId ??= OpenAccount(call, origin.Network, request.ChallengeId);
        var (temporary, expiresAt) = Tokens.IssueTemporary(call, playerId, deviceId);
        return new()
        {
            PermanentToken = Tokens.IssuePermanent(call, playerId, deviceId),
            TemporaryToken = temporary,
            TokenExpireTime = expiresAt,
        };
    }

    private string OpenAccount(Call call, string network, string? challengeId)
    {
        SignUps.Admit(call, network);
        var player = call.Players.Add(call, UserNames.UnusedDefault(call), ProfileAvatars.RandomFree(call.Chance));
        call.Db.Execute("UPDATE RegistrationChallenges SET PlayerId = @Id WHERE Id = @challengeId", new { player.Id, challengeId });
        foreach (var feature in features)
        {
            feature.Welcome(call.As(player));
        }

        return player.Id;
    }
}
