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

    /// <summary>Refuses an id that no video could have produced, or that the caller has used before.</summary>
    public static void Redeem(PlayerCall call, string? validationId)
    {
        Refusal.Unless(int.TryParse(validationId, out var number) && number is >= 123_456_789 and < 1_987_654_321);
        var added = call.Db.Execute("INSERT OR IGNORE INTO WatchedVideos VALUES (@Id, @number)", new { call.Player.Id, number });
        Refusal.Unless(added == 1, "the video was already rewarded");
    }
}
