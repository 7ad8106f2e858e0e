using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Ways of saying one thing, in groups that suit certain people, ages or moods.</summary>
public sealed class Phrases
{
    private const int WeightOfFitted = 4;

    // A phrase for anybody is said by one whom a group fits only when that group's phrases have all been said lately.
    private const double WeightOfPlainBesideFitted = 1e-3;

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
    /// <returns>The phrase, and the subjects of chat that it offers to talk about.</returns>
    public (string Text, IReadOnlyList<string> Offers) Pick(Moment moment, ICollection<int> recent)
    {
        var mood = Moods.Of(moment);
        var groups = _groups.Where(group => (group.Mood ?? mood) == mood && group.If(moment)).ToList();
        if (groups.Find(group => group.Only) is { } only)
        {
            groups = [only];
        }

        // Who is speaking comes before what anybody might say.
        var plainWeight = groups.Exists(group => group.HasIf) ? WeightOfPlainBesideFitted : 1;
        var fitting = groups.SelectMany(group => group.Texts.Select(text => (Text: text, Group: group))).ToList();
        var drawn = moment.Random.PickWeighted(fitting, phrase =>
            (phrase.Group.IsPlain ? plainWeight : phrase.Group.Weight) * (recent.Contains(StableHash.Of(phrase.Text)) ? 1e-6 : 1));
        return (drawn.Text, drawn.Group.Offers);
    }

    /// <summary>Fails on an offer of a subject that the chat does not know.</summary>
    internal void CheckOffers(IReadOnlySet<string> subjects)
    {
        foreach (var group in _groups)
        {
            if (group.Offers.FirstOrDefault(offer => !subjects.Contains(offer)) is { } unknown)
            {
                throw group.Node.Error($"unknown subject '{unknown}'");
            }
        }
    }

    private static Group Read(ScriptReader script, ContentNode node)
    {
        node.Allow("if mood only say offers");
        string[] texts = [.. node["say"].Items.Select(text => script.Text(text, TalkReader.MaxLine))];
        var weight = (node.Find("if") ?? node.Find("mood")) is null ? 1 : WeightOfFitted;
        string[] offers = [.. node.List("offers").Select(offer => offer.Text)];
        return texts.Length > 0
            ? new Group(script.Conditions(node), node.Find("mood")?.As<Mood>(), node.IsSet("only"), weight, texts, offers, node)
            {
                HasIf = node.Find("if") is not null,
            }
            : throw node.Error("'say' is empty");
    }

    /// <param name="Offers">Subjects that its phrases offer to talk about, so that a yes takes one of them up.</param>
    private sealed record Group(
        Condition If, Mood? Mood, bool Only, int Weight, string[] Texts, string[] Offers, ContentNode Node)
    {
        public bool HasIf { get; init; }

        public bool IsPlain => Weight == 1;
    }
}
