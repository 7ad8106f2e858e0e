namespace Varnetta.Host.Lives;

/// <summary>The validation ids of rewarded videos, each of which buys one reward.</summary>
public static class WatchedVideos
{
    internal const string Table = """
        CREATE TABLE WatchedVideos (
            PlayerId TEXT NOT NULL REFERENCES Players (Id),
            ValidationId INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, ValidationId)) WITHOUT ROWID;
        """;

    internal const string AddTime = "ALTER TABLE WatchedVideos ADD COLUMN WatchedAt TEXT;";

    // Clients wait two minutes from the end of a video. The request for its reward may have been slow to arrive.
    private static readonly TimeSpan Gate = TimeSpan.FromSeconds(105);

    /// <summary>Refuses an id that no video could have produced, one that the caller has used before, and one that comes too soon.</summary>
    public static void Redeem(PlayerCall call, string? validationId)
    {
        Refusal.Unless(int.TryParse(validationId, out var number) && number is >= 123_456_789 and < 1_987_654_321);
        var args = new { call.Player.Id, number, call.Now, since = call.Now - Gate };
        Refusal.Unless(
            !call.Db.Any("SELECT 1 FROM WatchedVideos WHERE PlayerId = @Id AND WatchedAt > @since AND WatchedAt <= @Now", args),
            "too soon after the last video");
        var added = call.Db.Execute("INSERT OR IGNORE INTO WatchedVideos VALUES (@Id, @number, @Now)", args);
        Refusal.Unless(added == 1, "the video was already rewarded");
    }
}
