namespace Varnetta.Host.Serving;

/// <summary>The calls lately carried out. A client repeats a call whose reply it missed, and a line or a gift must go only once.</summary>
internal sealed class Receipts : Feature
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromMinutes(10);

    public override string Name => "receipts";

    public override IReadOnlyList<string> Schema =>
    [
        """
        CREATE TABLE Receipts (
            PlayerId TEXT NOT NULL REFERENCES Players,
            CallId TEXT NOT NULL,
            DoneAt TEXT NOT NULL,
            PRIMARY KEY (PlayerId, CallId)) WITHOUT ROWID;
        """,
    ];

    /// <summary>False for a repeat. A refusal takes the receipt back with the rest of its transaction.</summary>
    public static bool Issue(PlayerCall call, string callId)
    {
        var args = new { call.Player.Id, callId, call.Now, expired = call.Now - KeptFor };
        call.Db.Execute("DELETE FROM Receipts WHERE PlayerId = @Id AND DoneAt < @expired", args);
        return call.Db.Execute("INSERT OR IGNORE INTO Receipts VALUES (@Id, @callId, @Now)", args) > 0;
    }
}
