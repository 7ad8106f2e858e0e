using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Something that a typed message can be about: the words that tell it, the replies, and what it does to the bond.</summary>
/// <param name="Rank">Decides between two subjects that a message touches: a greeting gives way to the question after it.</param>
/// <param name="Replies">None for a subject that asks for more of the last one.</param>
public sealed record ChatSubject(string Id, IReadOnlyList<ChatWords> Words, Phrases? Replies, int Bond, int Rank)
{
    /// <summary>A message on it says yes to what the person has just offered, which is then talked about instead.</summary>
    public bool Accepts { get; init; }

    /// <summary>It only makes sense after an exchange with the same person (چرا؟ جدی؟).</summary>
    public bool Follows { get; init; }

    /// <summary>It asks for another of what the last answer was, when that can be had again (یکی دیگه بگو).</summary>
    public bool More { get; init; }

    /// <summary>Another of its answers can be asked for: a joke, a poem.</summary>
    public bool Again { get; init; }

    /// <summary>It is told only by a message that holds nothing but its words.</summary>
    public bool Alone { get; init; }

    /// <summary>Words that look like its words with an ending, but are others.</summary>
    public IReadOnlySet<string> Except { get; init; } = new HashSet<string>();

    internal static ChatSubject Read(ScriptReader script, ContentNode node)
    {
        node.Allow("id words except replies pleases hurts rank accepts follows more again alone");
        ChatWords[] words = [.. node["words"].Items.Select(ChatWords.Read)];
        var bond = (node.Find("pleases")?.Number ?? 0) - (node.Find("hurts")?.Number ?? 0);
        var more = node.IsSet("more");
        if (more && node.Find("replies") is { } replies)
        {
            throw replies.Error("a subject that asks for more has the last one's replies");
        }

        var said = more ? null : new Phrases(script, node["replies"]);
        return new ChatSubject(node["id"].Text, words, said, bond, node.Find("rank")?.Number ?? 2)
        {
            Accepts = node.IsSet("accepts"),
            Follows = more || node.IsSet("follows"),
            More = more,
            Again = node.IsSet("again"),
            Alone = node.IsSet("alone"),
            Except = node.List("except").Select(word => Sentence.Normalise(word.Text)).ToHashSet(),
        };
    }
}
