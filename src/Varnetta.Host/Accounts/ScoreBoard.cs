using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>Players by score. Ties go by id, because clients find their rows by rank and need the ranks to have no gaps.</summary>
internal static class ScoreBoard
{
    public static int RankOf(Db db, Player player) => player.Score == 0
        ? 0
        : 1 + db.First<int>("SELECT count(*) FROM Players WHERE Score > @Score OR (Score = @Score AND Id < @Id)", player);

    public static LeaderboardRow[] Top(Db db) =>
        [.. db.Query<Player>("SELECT * FROM Players WHERE Score > 0 ORDER BY Score DESC, Id LIMIT 10")
            .Select((player, index) => ToRow(player, index, player.Score))];

    public static LeaderboardRow ToRow(Player player, int index, int score) => new()
    {
        Rank = (byte)(index + 1),
        UserId = player.Id,
        UserName = player.Name,
        Avatar = player.Avatar,
        AvatarColor = player.AvatarColor,
        Score = score,
        IsResident = player.IsResident,
    };
}
