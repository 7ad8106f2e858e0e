using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>The talks, greetings and chat rules under <c>content/</c>, checked. It never changes, so hosts share one copy.</summary>
public sealed class TalkContent
{
    private static readonly Lazy<TalkContent> BuiltInContent = new(() => new TalkContent(new ContentFiles(Embedded())));

    public TalkContent(ContentFiles files)
    {
        var script = new ScriptReader(files);
        var entries = files.In("talks").SelectMany(file => file.Items);
        Talks = [.. files.ReadById(entries, node => new TalkReader(script, node).Read()).Values];
        Subjects = [.. files.ReadById(files["chat"].Items, node => ChatSubject.Read(script, node)).Values];
        script.CheckFlags();
        files.ThrowIfFaulty();

        var manners = files["manners"];
        manners.Allow("greetings tired unclear unanswerable");
        Greetings = new Phrases(script, manners["greetings"]);
        Tired = new Phrases(script, manners["tired"]);
        Unclear = new Phrases(script, manners["unclear"]);
        Unanswerable = new Phrases(script, manners["unanswerable"]);

        var ids = Subjects.Select(subject => subject.Id).ToHashSet();
        var replies = Subjects.Select(subject => subject.Replies).OfType<Phrases>();
        foreach (var phrases in replies.Concat([Greetings, Tired, Unclear, Unanswerable]))
        {
            phrases.CheckOffers(ids);
        }
    }

    public static TalkContent BuiltIn => BuiltInContent.Value;

    public IReadOnlyList<Talk> Talks { get; }

    public IReadOnlyList<ChatSubject> Subjects { get; }

    public Phrases Greetings { get; }

    /// <summary>The greeting once the year's talks are over.</summary>
    public Phrases Tired { get; }

    /// <summary>For a chat message that the person did not follow.</summary>
    public Phrases Unclear { get; }

    /// <summary>For a question that the person did not follow.</summary>
    public Phrases Unanswerable { get; }

    /// <summary>The built-in files that talks need. Events and buildings are left out: they take the longest to parse.</summary>
    public static Dictionary<string, string> Embedded() => ContentFiles.Embedded()
        .Where(file => !file.Key.Contains('/') || file.Key.StartsWith("talks/", StringComparison.Ordinal))
        .ToDictionary();

    public ChatSubject? Subject(string? id) => Subjects.FirstOrDefault(subject => subject.Id == id);

    public Talk? Find(int code) => Talks.FirstOrDefault(talk => talk.Code == code);
}
