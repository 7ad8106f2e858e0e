/*
 * Ranks players within one kind of life straight from FinishedLives. TopTen and RowOf share one
 * ranking query, so a player's place agrees in both. ToRow then runs a query of its own for each
 * row, to find the player's two commonest characteristics.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Rankings;

/// <summary>Players by how many lives of one kind they have finished. Ties go by those lives' score.</summary>
internal sealed class TopList(Call call, LifeKind kind)
{
    /// <summary>
    /// PlayerId settles what count and score leave equal, so no two players share a place: a full
    /// tie after second place gives 3 and 4.
    /// </summary>
    private const string Ranking = """
        SELECT PlayerId, row_number() OVER (ORDER BY count(*) DESC, sum(Score) DESC, PlayerId) AS Place
        FROM FinishedLives WHERE Kind = @kind GROUP BY PlayerId
        """;

    public LeaderboardGroupRow[] TopTen() =>
    [
        .. call.Db.Query<(string PlayerId, int Place)>($"{Ranking} ORDER BY Place LIMIT 10", new { kind })
            .Select(row => ToRow(call.Players.Get(row.PlayerId), row.Place)),
    ];

    /// <summary>Null for a player who has finished no such life.</summary>
    public LeaderboardGroupRow? RowOf(Player player) =>
        call.Db.First<int?>($"SELECT Place FROM ({Ranking}) WHERE PlayerId = @Id", new { kind, player.Id }) is { } place
            ? ToRow(player, place)
            : null;

    /// <summary>
    /// The player must have finished a life of this kind, or groups[0] throws; both callers take
    /// their place from Ranking, which ensures it.
    /// </summary>
    private LeaderboardGroupRow ToRow(Player player, int place)
    {
        var groups = call.Db.Query<(string? Name, int Count)>(
            """
            SELECT Characteristic, count(*) FROM FinishedLives WHERE PlayerId = @Id AND Kind = @kind
            GROUP BY Characteristic ORDER BY count(*) DESC, max(Id) DESC LIMIT 2
            """,
            new { player.Id, kind });
        // With a single group this is the default tuple, so the second name is null and its count
        // 0.
        var second = groups.ElementAtOrDefault(1);
        return new()
        {
            Rank = place,
            UserId = player.Id,
            UserName = player.Name,
            Avatar = player.Avatar,
            AvatarColor = player.AvatarColor,
            MaxGroupName = groups[0].Name,
            MaxGroupFrequency = groups[0].Count,
            SecondMaxGroupName = second.Name,
            SecondMaxGroupFrequency = second.Count,
            IsResident = player.IsResident,
        };
    }
}
