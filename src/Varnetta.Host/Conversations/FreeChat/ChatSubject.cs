using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Something that a typed message can be about: the words that tell it, the replies, and what it does to the bond.</summary>
/// <param name="Rank">Decides between two subjects that a message touches: a greeting gives way to the question after it.</param>
/// <param name="Accepts">A message on it says yes to what the person has just offered, which is then talked about instead.</param>
public sealed record ChatSubject(string Id, IReadOnlyList<string> Words, Phrases Replies, int Bond, int Rank, bool Accepts = false)
{
    internal static ChatSubject Read(ScriptReader script, ContentNode node)
    {
        node.Allow("id words replies pleases hurts rank accepts");
        string[] words = [.. node["words"].Items.Select(word => Sentence.Normalise(word.Text) is { Length: > 0 } plain
            ? plain
            : throw word.Error("a word needs letters"))];
        var bond = (node.Find("pleases")?.Number ?? 0) - (node.Find("hurts")?.Number ?? 0);
        var replies = new Phrases(script, node["replies"]);
        return new ChatSubject(node["id"].Text, words, replies, bond, node.Find("rank")?.Number ?? 2, node.IsSet("accepts"));
    }
}
