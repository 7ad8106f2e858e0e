/*
 * Turns YAML entries into the typed records of the catalogue, the achievements and the words for
 * the tombstone. Entries pass through ContentFiles, which catches a ContentException for one
 * entry, records it and leaves that entry out. The results are therefore complete only if
 * ContentFiles.ThrowIfFaulty passes afterwards. Icons, conditions and quantities are left to the
 * ScriptReader.
 */
using Varnetta.Host.Accounts;

namespace Varnetta.Host.Lives;

internal sealed class CatalogueReader(ContentFiles files, ScriptReader script)
{
    public Catalogue Read() => new()
    {
        Jobs = ById("jobs", Job),
        Skills = ById("skills", Skill),
        Majors = ById("majors", Major),
        Illnesses = ById("illnesses", Illness),
        Possessions = ById("possessions", Possession),
    };

    public Achievement[] Achievements() => [.. ById("achievements", Achievement).Values];

    /// <summary>
    /// The first words that fit are used, so the list must end with an entry that has no 'if'. An
    /// empty list is refused too, since the pattern needs a last element.
    /// </summary>
    public Characterisation[] Characterisations()
    {
        var all = files["characterisations"].Items.ToList();
        return all is [.., var last] && last.Find("if") is null
            ? files.ReadEach(all, Characterisation)
            : throw files["characterisations"].Error("the last characterisation must fit everybody");
    }

    /// <summary>
    /// A missing file, or one that is not a list, throws at once, because Items is taken before the
    /// reading of single entries begins. Of two entries with the same id the first stays and the
    /// second is reported.
    /// </summary>
    private Dictionary<string, T> ById<T>(string file, Func<ContentNode, T> read) => files.ReadById(files[file].Items, read);

    private Job Job(ContentNode node)
    {
        node.Allow("id title icon field place workplace salary if asks talent last_age fame");
        return new Job(
            node["id"].Text, node["title"].Text, script.Icon(node["icon"]), node["field"].Text, node["place"].As<WorkPlace>(),
            node["workplace"].Text, node["salary"].Amount, script.Conditions(node), script.Quantity(node["talent"]),
            node.Find("last_age")?.Number ?? Careers.RetirementAge, node.Find("fame")?.Number ?? 0);
    }

    private static Skill Skill(ContentNode node) => new(node["id"].Text, node["title"].Text);

    /// <summary>
    /// Without 'degree' and 'years' a major leads to a bachelor's degree after 4 years.
    /// </summary>
    private static Major Major(ContentNode node) =>
        new(node["id"].Text, node["title"].Text, node.Find("degree")?.As<Degree>() ?? Degree.Bachelor, node.Find("years")?.Number ?? 4);

    private Illness Illness(ContentNode node)
    {
        // The keys icon, price, curable and cured are accepted but not read here, and do not reach
        // the record.
        node.Allow("id title icon if onset harm years deadly price curable caught cured");
        return new Illness(
            node["id"].Text, node["title"].Text, node["caught"].Texts, script.Conditions(node), node["onset"].Number, node["harm"].Number,
            node.Find("years")?.Number, node.Find("deadly")?.Number ?? 0);
    }

    private static Possession Possession(ContentNode node)
    {
        node.Allow("id title icon kind age price worth upkeep income years joy bought");
        // The price serves only this check and is not kept. With a price of 500, a worth of 500
        // passes and 501 is refused.
        return node["worth"].Amount <= node["price"].Amount
            ? new Possession(
                node["id"].Text, node["title"].Text, node["kind"].Text, node["worth"].Amount, node.Find("upkeep")?.Amount ?? 0,
                node.Find("income")?.Amount ?? 0, node.Find("years")?.Number)
            : throw node.Error("it is worth more than its price, so buying and selling it would make money");
    }

    private Characterisation Characterisation(ContentNode node)
    {
        node.Allow("text kind if");
        return new Characterisation(node["text"].Text, node.Find("kind")?.As<LifeKind>(), script.Conditions(node));
    }

    private Achievement Achievement(ContentNode node)
    {
        node.Allow("id title icon if score");
        return new Achievement(
            node["id"].Text, node["title"].Text, script.Icon(node["icon"]), script.Conditions(node), node["score"].Number);
    }
}
