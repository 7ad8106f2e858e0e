/*
 * Turns the YAML of events and milestones into LifeEvent values. Event and Milestone check the
 * keys of an entry, then Body reads what they share: a question, whose options carry outcomes of
 * their own, or the outcomes directly. The ScriptReader is shared and holds state, so HasPerson
 * and HasPet must be set before any text of an entry is read. Mistakes within an entry are
 * collected in ContentFiles while the reading goes on.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

internal sealed class EventReader(ContentFiles files, ScriptReader script)
{
    /// <summary>
    /// Body does not check the keys of its node, so its callers add these lists to what they pass
    /// to Allow.
    /// </summary>
    public const string ResultKeys = "say do cause outcomes";
    public const string QuestionKeys = "text layout options";

    private const int MaxOptions = 6;
    private const int MaxQuestion = 220;
    private const int MaxLine = 160;

    /// <summary>
    /// All files of the folder are read as one list, so an id must be unique across them and not
    /// just within its file.
    /// </summary>
    public Dictionary<string, LifeEvent> Events() => files.ReadById(files.In("events").SelectMany(file => file.Items), Event);

    public Dictionary<Milestone, LifeEvent> Milestones()
    {
        var root = files["milestones"];
        var milestones = files.ReadEach(root.Items, Milestone).ToDictionary();
        // An entry that failed to read is absent as well, so it is reported twice: for its own
        // mistake and as missing.
        foreach (var missing in Enum.GetValues<Milestone>().Except(milestones.Keys))
        {
            files.Report(root.Error($"the milestone {missing} is missing"));
        }

        return milestones;
    }

    /// <summary>The part that events, milestones and actions share: a question with options, or a result.</summary>
    public LifeEvent Body(ContentNode node, string id, bool hasPerson)
    {
        script.HasPerson = hasPerson;
        var title = node.Find("title") is { } caption ? script.Text(caption, 40) : null;
        // An icon is required with a title and not read without one.
        var lifeEvent = new LifeEvent(id, title, title is null ? "" : script.Icon(node["icon"]));
        if (node.Find("options") is not { } options)
        {
            // An empty result means that there was neither 'say' nor 'do', or that 'outcomes' had
            // no items.
            return lifeEvent with { Outcomes = Outcomes(node) is [_, ..] outcomes ? outcomes : throw node.Error("'say' is missing") };
        }

        var (layout, labelLength) = Layout(node);
        var all = options.Items.ToList();
        if (title is null || all.Count is 0 or > MaxOptions)
        {
            throw node.Error($"a question needs a title and 1 to {MaxOptions} options");
        }

        // Keeps one answer open to every player. Only the presence of a key counts, so an option
        // with a cost of 0 is still not a free one.
        if (all.TrueForAll(option => (option.Find("cost") ?? option.Find("item") ?? option.Find("if")) is not null))
        {
            throw node.Error("one option must be without cost, item and conditions");
        }

        var text = script.Text(node["text"], MaxQuestion);
        return lifeEvent with { Text = text, Layout = layout, Options = [.. all.Select(option => Option(option, labelLength))] };
    }

    /// <summary>
    /// The layout also sets the limit for the option labels: 34 for the lists and 'accept_refuse',
    /// 16 for the rest.
    /// </summary>
    private static (NotificationLayout Layout, int LabelLength) Layout(ContentNode node) => node.Find("layout")?.Text switch
    {
        null or "list" => (NotificationLayout.SimpleVertical, 34),
        "list_cancel" => (NotificationLayout.VerticalWithLastCellCancel, 34),
        "accept_refuse" => (NotificationLayout.TwoRowGreenRed, 34),
        "yes_no" => (NotificationLayout.OneRowGreenRed, 16),
        "row" => (NotificationLayout.OneRow, 16),
        "grid" => (NotificationLayout.TwoRowThreeColumnsMax, 16),
        "grid_cancel" => (NotificationLayout.TwoRowThreeColumnsMaxLastCancel, 16),
        var other => throw node["layout"].Error($"unknown layout '{other}'"),
    };

    /// <summary>
    /// 'HealthPack 0' is refused for its quantity, and 'HealthPack' alone because the text must
    /// split into exactly two parts.
    /// </summary>
    private static ItemCost Item(ContentNode node) =>
        node.Text.Split(' ') is [var type, var number] && int.TryParse(number, out var quantity) && quantity > 0
            ? new ItemCost(node.As<InventoryItemType>(type), quantity)
            : throw node.Error("expected an item and a quantity, such as 'HealthPack 1'");

    private LifeEvent Event(ContentNode node)
    {
        node.Allow($"id title icon if weight always repeat person {QuestionKeys} {ResultKeys}");
        var role = node.Find("person") is { } person ? Role.Named(person) : null;
        script.HasPet = script.OwnsPet(node);
        LifeEvent lifeEvent;
        try
        {
            lifeEvent = Body(node, node["id"].Text, role is not null);
        }
        finally
        {
            // ReadEach goes on after a faulty entry, so the flag is cleared even then. Otherwise a
            // milestone read next would inherit it, as Body sets only HasPerson.
            script.HasPet = false;
        }

        var condition = script.Conditions(node);
        // An event stays out of prison unless one of its 'if' terms contains the word 'prisoner'.
        // This is decided once, at reading, while Life.InPrison is tested at each moment.
        var inPrison = node.List("if").Any(term => term.Text.Contains("prisoner", StringComparison.Ordinal));
        return lifeEvent with
        {
            If = inPrison ? condition : moment => !moment.Life.InPrison && condition(moment),
            Ages = script.Ages(node),
            Role = role,
            Weight = node.Find("weight")?.Number ?? 10,
            IsCertain = node.IsSet("always"),
            RepeatAfter = node.Find("repeat")?.Number,
        };
    }

    private (Milestone, LifeEvent) Milestone(ContentNode node)
    {
        // The question keys are not allowed here, so a milestone is a result and never offers
        // options.
        node.Allow($"id title icon quiet {ResultKeys}");
        return (node["id"].As<Milestone>(), Body(node, node["id"].Text, hasPerson: true) with { IsQuiet = node.IsSet("quiet") });
    }

    /// <summary>
    /// Unlike an event without options, an option may have no outcomes at all: Outcomes then
    /// returns an empty array and nothing is reported.
    /// </summary>
    private EventOption Option(ContentNode node, int labelLength)
    {
        node.Allow($"label if cost item {ResultKeys}");
        var item = node.Find("item") is { } needed ? Item(needed) : null;
        var label = script.Text(node["label"], labelLength);
        return new EventOption(label, script.Conditions(node), node.Find("cost")?.Amount ?? 0, item, Outcomes(node));
    }

    /// <summary>
    /// A 'do' without a 'say' reaches the last case and fails there, because node["say"] is
    /// required.
    /// </summary>
    private Outcome[] Outcomes(ContentNode node) =>
        node.Find("outcomes") is { } outcomes ? [.. outcomes.Items.Select(WeightedOutcome)]
        : (node.Find("say") ?? node.Find("do")) is null ? []
        : [new Outcome(script.Text(node["say"], MaxLine), Conditions.Always, script.Effects(node), 1, null) { Result = Result(node) }];

    private Outcome WeightedOutcome(ContentNode node)
    {
        node.Allow("say do cause if weight helped_by");
        var helpedBy = node.Find("helped_by") is { } quantity ? script.Quantity(quantity) : null;
        // Outcomes without a weight count 1 each, so they weigh the same, whereas an event without
        // one gets 10.
        var weight = node.Find("weight")?.Number ?? 1;
        return new Outcome(script.Text(node["say"], MaxLine), script.Conditions(node), script.Effects(node), weight, helpedBy)
        {
            Result = Result(node),
        };
    }

    /// <summary>
    /// Keeps the effects as they were written: two terms A and B give "A, B", and no 'do' gives an
    /// empty text.
    /// </summary>
    private static string Result(ContentNode node) => string.Join(", ", node.List("do").Select(term => term.Text));
}
