/*
 * Turns one content node into a Talk and fails with the node's error when the script breaks a
 * rule. Read sets up the roles and conditions, then Line walks the tree depth first through
 * 'then', 'answers' and 'outcomes'. Every line is appended to one list and referred to by its
 * position there, with the opening line at 0. That list is handed to the finished Talk, so use a
 * new reader for each talk.
 */
using System.Globalization;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Reads one talk, laying the tree of its lines out as a list.</summary>
internal sealed class TalkReader(ScriptReader script, ContentNode root)
{
    public const int MaxLine = 190;

    /// <summary>
    /// The opening line accepts only these keys besides the talk's own; effects, diary and meter
    /// changes belong to the lines that follow.
    /// </summary>
    private const string SpeechKeys = "say answers then";
    private const string LineKeys = SpeechKeys + " do diary meter";
    private const int MaxAnswers = 4;
    private const int MaxLabel = 34;
    private const int MaxTopic = 24;

    private readonly List<TalkLine> _lines = [];

    public Talk Read()
    {
        root.Allow($"id topic icon with if visit bar {SpeechKeys}");
        var isGenie = root.List("with").Any(role => role.Text == "genie");
        // The script reader is shared between talks, so this must be set either way, and before it
        // reads any condition or text of this talk.
        script.HasPerson = !isGenie;
        Role[] roles = isGenie ? [] : [.. root["with"].Items.Select(Role.Named)];
        var condition = script.Conditions(root);
        // A talk opens in prison only if its 'if' names "prisoner", and such a talk opens nowhere
        // else.
        var inPrison = root.List("if").Any(term => term.Text == "prisoner");
        // Must be the first call to Line, so that the opening line gets position 0. The talk's own
        // 'if' is tested by the Talk, so the line itself has no condition.
        Line(root, Conditions.Always);

        var talk = new Talk(root["id"].Text, m => m.Life.InPrison == inPrison && Speaks(m.Person) && condition(m), _lines)
        {
            Topic = root.Find("topic") is { } topic ? script.Text(topic, MaxTopic) : null,
            Icon = root.Find("topic") is null ? "" : script.Icon(root["icon"]),
            IsVisit = root.IsSet("visit"),
            Meter = root.Find("bar") is { } bar ? script.Text(bar, 12) : null,
        };
        // With neither of the two, nobody could begin the talk.
        return talk.Topic is not null || talk.IsVisit ? talk : throw root.Error("a talk needs a 'topic' or 'visit: true'");

        // A genie talk fits only a moment without a person; other talks need a person who fits at
        // least one role.
        bool Speaks(Person? person) => person is null ? isGenie : roles.Any(role => role.Fits(person));
    }

    /// <summary>
    /// Accepts a leading minus, as a meter can fall as well as rise. The invariant culture keeps
    /// the host's locale from affecting how the sign is read.
    /// </summary>
    private static int Signed(ContentNode node) =>
        int.TryParse(node.Text, CultureInfo.InvariantCulture, out var number) ? number : throw node.Error($"'{node.Text}' is not a number");

    private int Line(ContentNode node, Condition condition)
    {
        if (node.Find("answers") is not null && node.Find("then") is not null)
        {
            throw node.Error("a line has either 'answers' or 'then'");
        }

        // The place is taken before the lines that follow take theirs.
        var position = _lines.Count;
        var helpedBy = node.Find("helped_by") is { } quantity ? script.Quantity(quantity) : null;
        var say = script.Text(node["say"], MaxLine);
        // This entry without answers only holds the place; the finished line replaces it below.
        _lines.Add(new TalkLine(new Outcome(say, condition, script.Effects(node), node.Find("weight")?.Number ?? 1, helpedBy), []));
        // Answers and Following call Line again and append to the list. If the opening line has
        // two answers and the first reply has a 'then', the order is: opening 0, first reply 1,
        // its follower 2, second reply 3.
        var line = _lines[position] with
        {
            Answers = Answers(node),
            Then = node.Find("then") is { } next ? Following(next) : null,
            MeterChange = node.Find("meter") is { } change ? Signed(change) : 0,
            LeastMeter = node.Find("needs")?.Number ?? 0,
            Diary = node.Find("diary") is { } diary ? script.Text(diary, 160) : null,
        };
        _lines[position] = line;
        return position;
    }

    /// <summary>
    /// A follower has no alternatives, so the keys for choosing among outcomes, such as 'if' and
    /// 'weight', are not allowed on it.
    /// </summary>
    private int Following(ContentNode node)
    {
        node.Allow(LineKeys);
        return Line(node, Conditions.Always);
    }

    private TalkAnswer[] Answers(ContentNode line)
    {
        var all = line.List("answers").ToList();
        // One answer must be free and unconditional so that the player can always go on, whatever
        // they own.
        var hasFreeOne = all.Exists(answer => (answer.Find("cost") ?? answer.Find("gold") ?? answer.Find("if")) is null);
        return all.Count == 0 || (hasFreeOne && all.Count <= MaxAnswers)
            ? [.. all.Select(Answer)]
            : throw line.Error($"a line has at most {MaxAnswers} answers, one of them without price and conditions");
    }

    private TalkAnswer Answer(ContentNode node)
    {
        var outcomes = node.Find("outcomes");
        // Without 'outcomes' the answer's node is also its reply and takes the keys of a line.
        // With 'outcomes' those keys belong to each outcome and are refused here.
        node.Allow($"label if cost gold {(outcomes is null ? LineKeys : "outcomes")}");
        var (cost, gold) = (node.Find("cost")?.Amount ?? 0, node.Find("gold")?.Number ?? 0);
        if (cost > 0 && gold > 0)
        {
            throw node.Error("an answer costs money or gold, not both");
        }

        // The node's 'if' decides whether the answer is offered, so a direct reply needs no
        // condition of its own.
        int[] replies = outcomes is null ? [Line(node, Conditions.Always)] : Outcomes(outcomes);
        return new TalkAnswer(script.Text(node["label"], MaxLabel), script.Conditions(node), cost, gold, replies);
    }

    private int[] Outcomes(ContentNode list)
    {
        // Some outcome must be possible whatever the conditions and the meter say. An empty list
        // is refused too, as All is true for it.
        if (list.Items.All(node => (node.Find("if") ?? node.Find("needs")) is not null))
        {
            throw list.Error("one outcome must be without 'if' and 'needs'");
        }

        // Each outcome's whole branch is laid out before the next one starts, so positions may
        // have gaps: if the first outcome has two followers in a row, the replies are 1 and 4.
        return [.. list.Items.Select(node =>
        {
            node.Allow($"if needs weight helped_by {LineKeys}");
            return Line(node, script.Conditions(node));
        })];
    }
}
