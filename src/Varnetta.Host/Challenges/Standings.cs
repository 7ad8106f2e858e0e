using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Challenges;

/// <summary>A resident's result has no life, and may be dated ahead: it shows once its time has come.</summary>
internal sealed record ChallengeResult(string? LifeId, int Age, long Wealth, string City, DateTime ReachedAt);

/// <summary>Who has entered a week's challenge, and the best result of each.</summary>
internal static class Standings
{
    private const int Published = 50;

    public static bool IsRegistered(PlayerCall call, Week week) =>
        call.Db.Any("SELECT 1 FROM ChallengeEntries WHERE Week = @Number AND PlayerId = @Id", new { week.Number, call.Player.Id });

    /// <summary>Registering again changes nothing, so a call whose reply was lost can be repeated.</summary>
    public static void Register(PlayerCall call, Week week) => call.Db.Execute(
        "INSERT OR IGNORE INTO ChallengeEntries (Week, PlayerId) VALUES (@Number, @Id)", new { week.Number, call.Player.Id });

    /// <summary>A life stands in one week only, or a single fortune would win every week.</summary>
    public static void Measure(PlayerCall call, Week week, Moment moment)
    {
        var life = moment.Life;
        if (IsRegistered(call, week)
            && week.Theme.IsMetBy(moment)
            && !call.Db.Any("SELECT 1 FROM ChallengeEntries WHERE LifeId = @Id AND Week < @Number", new { life.Id, week.Number }))
        {
            Record(call, week, new ChallengeResult(life.Id, life.Age, Finances.Wealth(moment), moment.City.Name, call.Now));
        }
    }

    /// <summary>Keeps the result if it is the caller's best.</summary>
    public static void Record(PlayerCall call, Week week, ChallengeResult result) => call.Db.Execute(
        """
        UPDATE ChallengeEntries SET LifeId = @LifeId, Age = @Age, Wealth = @Wealth, City = @City, ReachedAt = @ReachedAt
        WHERE Week = @Number AND PlayerId = @Id AND (Wealth IS NULL OR Wealth < @Wealth)
        """,
        new { week.Number, call.Player.Id, result.LifeId, result.Age, result.Wealth, result.City, result.ReachedAt });

    /// <summary>The richest first; of two equals, the earlier.</summary>
    public static List<(string PlayerId, int Age, long Wealth, string City)> Of(Call call, Week week, int limit = int.MaxValue) =>
        call.Db.Query<(string, int, long, string)>(
            """
            SELECT PlayerId, Age, Wealth, City FROM ChallengeEntries WHERE Week = @Number AND ReachedAt <= @Now
            ORDER BY Wealth DESC, ReachedAt, PlayerId LIMIT @limit
            """,
            new { week.Number, call.Now, limit });

    public static WeeklyChallengeLeaderboard[] ToWire(PlayerCall call, Week week)
    {
        var rows = Of(call, week, Published);
        var players = call.Players.FindAll(rows.Select(row => row.PlayerId)).ToDictionary(player => player.Id);
        return
        [
            .. rows.Select(row => new WeeklyChallengeLeaderboard
            {
                UserId = row.PlayerId,
                Username = players[row.PlayerId].Name,
                Avatar = players[row.PlayerId].Avatar,
                AvatarBackgroundColor = players[row.PlayerId].AvatarColor,
                Age = byte.CreateSaturating(row.Age),
                Wealth = row.Wealth,
                IsUser = row.PlayerId == call.Player.Id,
            }),
        ];
    }
}
