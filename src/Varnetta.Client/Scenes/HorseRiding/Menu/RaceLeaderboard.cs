namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The race leaderboard as last downloaded, with the player's own row in its place.</summary>
public sealed class RaceLeaderboard(GameApp app)
{
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(5);

    private TimeSpan _lastUpdateTime = -Hold;

    public IReadOnlyList<LeaderboardRow> Rows { get; private set; } = [];

    public int CurrentPlayerScore { get; private set; }

    /// <summary>Counts reported players too, though they are not listed.</summary>
    public int CurrentPlayerRank { get; private set; }

    /// <summary>Puts the player before the first row that is not above them. Without a score they get no row.</summary>
    public static (List<LeaderboardRow> Rows, int Rank) Merge(IEnumerable<LeaderboardRow> listed, LeaderboardRow own)
    {
        var rows = listed.Where(row => row.UserId != own.UserId).ToList();
        var above = rows.TakeWhile(row => row.Score > own.Score).Count();
        if (own.Score > 0)
        {
            rows.Insert(above, own);
        }

        return (rows, above + 1);
    }

    public bool IsReported(LeaderboardRow row) => app.Services.Settings.IsLeftOutOfLists(row.UserId);

    /// <summary>Does nothing within five seconds of the last try. A failure keeps the rows held.</summary>
    public async Task DownloadLeaderboard()
    {
        if (app.Loop.Elapsed - _lastUpdateTime < Hold)
        {
            return;
        }

        _lastUpdateTime = app.Loop.Elapsed;
        if ((await app.Services.HorseRiding.GetLeaderboard()).Response is not { Leaderboard: { } listed } reply)
        {
            return;
        }

        var (rows, rank) = Merge(listed.Present(), OwnRow(reply.UserId, reply.PlayerScore));
        (Rows, CurrentPlayerRank, CurrentPlayerScore) = (rows.FindAll(row => !IsReported(row)), rank, reply.PlayerScore);
    }

    public LeaderboardRow OwnRow(string? userId, int score)
    {
        var player = app.Services.GameData;
        return new()
        {
            UserId = userId,
            UserName = player.Username,
            Avatar = player.Avatar,
            AvatarColor = player.Avatar_Background_Color.ToInt(),
            Score = score,
        };
    }
}
