/*
 * Keeps a running total of points for each rider in the Riders table, raised by RaceEntries when
 * an entry is settled and read back by List as the best rows plus the caller's own score.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Residents;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The race leaderboard.</summary>
internal static class RaceStandings
{
    private const int Rows = 100;

    /// <summary>Gives a new host a few names to beat, none of them more than some evenings away.</summary>
    public static void SeedResidents(Call call)
    {
        // A single row is enough to skip the seeding, so a restart does not add the points a
        // second time.
        if (call.Db.Any("SELECT 1 FROM Riders"))
        {
            return;
        }

        foreach (var (rank, resident) in ResidentRoll.All(call).Take(14).Index())
        {
            // Ranks count from 0 and the division drops the remainder: 240, 120, 80 and so on,
            // down to 17 for the fourteenth.
            Add(call.Db, resident.Id, 240 / (rank + 1));
        }
    }

    public static void Add(Db db, string playerId, int points) => db.Execute(
        "INSERT INTO Riders (PlayerId, Points) VALUES (@playerId, @points) ON CONFLICT DO UPDATE SET Points = Points + @points",
        new { playerId, points });

    public static ApiHorseRideLeaderboardResponse List(PlayerCall call)
    {
        // Riders also has columns that have nothing to do with points, and its points default to
        // 0, hence the filter. Equal scores are ordered by rowid.
        var top = call.Db.Query<(string Id, int Points)>(
            "SELECT PlayerId, Points FROM Riders WHERE Points > 0 ORDER BY Points DESC, rowid LIMIT @Rows", new { Rows });
        var players = call.Players.FindAll(top.Select(row => row.Id)).ToDictionary(player => player.Id);
        return new()
        {
            UserId = call.Player.Id,
            PlayerScore = call.Db.First<int>("SELECT Points FROM Riders WHERE PlayerId = @Id", new { call.Player.Id }),
            Leaderboard = [.. top.Select((row, index) => ScoreBoard.ToRow(players[row.Id], index, row.Points))],
        };
    }
}
