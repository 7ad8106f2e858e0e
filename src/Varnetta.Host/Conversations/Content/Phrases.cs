using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Ways of saying one thing, in groups that suit certain people, ages or moods.</summary>
public sealed class Phrases
{
    private const int WeightOfFitted = 4;

    private readonly Group[] _groups;

    internal Phrases(ScriptReader script, ContentNode list)
    {
        script.HasPerson = true;
        _groups = [.. list.Items.Select(node => Read(script, node))];
        if (!Array.Exists(_groups, group => group is { Weight: 1, Mood: null }))
        {
            throw list.Error("one group must be without 'if' and 'mood'");
        }
    }

    /// <summary>Draws a phrase that fits the moment's person, avoiding the recent ones while there are others.</summary>
    public string Pick(Moment moment, ICollection<int> recent)
    {
        var mood = Moods.Of(moment);
        var groups = _groups.Where(group => (group.Mood ?? mood) == mood && group.If(moment)).ToList();
        if (groups.Find(group => group.Only) is { } only)
        {
            groups = [only];
        }

        var fitting = groups.SelectMany(group => group.Texts.Select(text => (Text: text, group.Weight))).ToList();
        return moment.Random.PickWeighted(fitting, phrase => phrase.Weight * (recent.Contains(StableHash.Of(phrase.Text)) ? 1e-6 : 1)).Text;
    }

    private static Group Read(ScriptReader script, ContentNode node)
    {
        node.Allow("if mood only say");
        string[] texts = [.. node["say"].Items.Select(text => script.Text(text, TalkReader.MaxLine))];
        var weight = (node.Find("if") ?? node.Find("mood")) is null ? 1 : WeightOfFitted;
        return texts.Length > 0
            ? new Group(script.Conditions(node), node.Find("mood")?.As<Mood>(), node.IsSet("only"), weight, texts)
            : throw node.Error("'say' is empty");
    }

    private sealed record Group(Condition If, Mood? Mood, bool Only, int Weight, string[] Texts);
}
