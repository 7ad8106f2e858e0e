using System.Text.Json;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>What the host remembers of one life's conversations. It is stored as JSON.</summary>
public sealed class TalkMemory
{
    internal const string Table = "CREATE TABLE TalkMemories (WorldId TEXT PRIMARY KEY, State TEXT NOT NULL);";

    private const int RecentPhrases = 30;

    /// <summary>The message that waits for an answer.</summary>
    public OpenMessage? Open { get; set; }

    /// <summary>Numbers the messages, so that an answer sent twice is not taken for the next one's.</summary>
    public int Step { get; set; }

    /// <summary>The age at which each talk was last had, by id.</summary>
    public Dictionary<string, int> Had { get; init; } = [];

    public DateTime LastVisit { get; set; }

    public List<int> Recent { get; init; } = [];

    /// <summary>Who offered, in the last thing they said, to talk about these subjects of chat.</summary>
    public int? OfferedBy { get; set; }

    public List<string> Offered { get; set; } = [];

    /// <summary>Who answered the last chat message, and on what subject, so that a follow-up (چرا؟) carries it.</summary>
    public int? LastHeardBy { get; set; }

    public string? LastSubject { get; set; }

    internal static TalkMemory Load(Call call, Life life) =>
        call.Db.First<string>("SELECT State FROM TalkMemories WHERE WorldId = @Id", new { life.Id }) is { } state
            ? JsonSerializer.Deserialize<TalkMemory>(state)!
            : new TalkMemory();

    internal static void Forget(Call call, Life life) => call.Db.Execute("DELETE FROM TalkMemories WHERE WorldId = @Id", new { life.Id });

    internal void Save(Call call, Life life) => call.Db.Execute(
        "INSERT OR REPLACE INTO TalkMemories VALUES (@Id, @State)", new { life.Id, State = JsonSerializer.Serialize(this) });

    /// <summary>Has the moment's person say one of the phrases, and remembers it so as not to repeat it soon.</summary>
    internal string Say(Phrases phrases, Moment moment)
    {
        var (phrase, offers) = phrases.Pick(moment, Recent);
        Recent.Add(StableHash.Of(phrase));
        Recent.RemoveRange(0, Math.Max(0, Recent.Count - RecentPhrases));
        (OfferedBy, Offered) = (moment.Person?.Id, [.. offers]);
        return Wording.Fill(phrase, moment);
    }

    /// <summary>What the person offered to talk about just now; the offer holds for the next message only.</summary>
    internal List<string> TakeOffer(int personId)
    {
        List<string> offered = OfferedBy == personId ? [.. Offered] : [];
        (OfferedBy, Offered) = (null, []);
        return offered;
    }

    /// <summary>What the person's own last chat answer was about, if the last answer was theirs.</summary>
    internal string? LastSubjectOf(int personId) => LastHeardBy == personId ? LastSubject : null;

    internal void Heard(int personId, string? subject) => (LastHeardBy, LastSubject) = (personId, subject);
}
