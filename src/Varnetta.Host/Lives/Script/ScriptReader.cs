/*
 * Stands between the content files and the classes that compile their terms, and is shared by all
 * of them. It collects the known ids when constructed, then reads conditions, effects, texts and
 * icons for one entry after another. HasPerson and HasPet describe the current entry and must be
 * set before its parts are read, since the checks consult them at that moment. Flags are gathered
 * along the way and can only be checked once everything has been read.
 */
using Varnetta.Art;

namespace Varnetta.Host.Lives;

/// <summary>Reads conditions, effects, texts and icons, and checks every id that they name.</summary>
internal sealed class ScriptReader(ContentFiles files)
{
    /// <summary>
    /// Built in full before any term is parsed, so an entry may name an id from any file, including
    /// one that is read later. The combined "possession or kind" set serves terms that accept
    /// either.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> _ids = new()
    {
        ["job"] = Column(files["jobs"].Items, "id"),
        ["field"] = Column(files["jobs"].Items, "field"),
        ["skill"] = Column(files["skills"].Items, "id"),
        ["major"] = Column(files["majors"].Items, "id"),
        ["illness"] = Column(files["illnesses"].Items, "id"),
        ["possession"] = Column(files["possessions"].Items, "id"),
        ["pet"] = [Belongings.Pet, .. Column(files["possessions"].Items.Where(entry => entry["kind"].Text == Belongings.Pet), "id")],
        ["possession or kind"] = [.. Column(files["possessions"].Items, "id"), .. Column(files["possessions"].Items, "kind")],
        ["event"] = Column(files.In("events").SelectMany(file => file.Items), "id"),
        ["name"] = [.. files["names"].Pairs.Where(pair => pair.Key.Text != "family").SelectMany(pair => pair.Value.Texts)],
    };

    /// <summary>
    /// Starts with the flags that code sets, so content may test them without setting them.
    /// </summary>
    private readonly HashSet<string> _flagsSet = [Flags.Divorced, Flags.Widowed, Flags.Travelled];
    /// <summary>
    /// Keeps the first node that tested each flag, to give the error a place to point to.
    /// </summary>
    private readonly Dictionary<string, ContentNode> _flagsTested = [];

    /// <summary>Whether the entry being read is about a person, and so may speak of one.</summary>
    public bool HasPerson { get; set; }

    /// <summary>Whether the entry being read happens only to the owner of a pet, and so may call it by its name.</summary>
    public bool HasPet { get; set; }

    /// <summary>
    /// All terms must hold, and they are tested in order, stopping at the first that fails. An
    /// owner without terms gets a condition that is always true.
    /// </summary>
    public Condition Conditions(ContentNode owner, string key = "if") => owner.List(key)
        .Select(term => new Conditions(this, term).Parse())
        .DefaultIfEmpty(Lives.Conditions.Always)
        .Aggregate((first, second) => moment => first(moment) && second(moment));

    /// <summary>The ages within which all of the owner's conditions can hold, as far as its terms about age alone say.</summary>
    public (int Least, int Most) Ages(ContentNode owner, string key = "if")
    {
        var (least, most) = (long.MinValue, long.MaxValue);
        // Terms that are not about age alone give null, which OfType drops. The rest are
        // intersected: "age >= 18" with "age < 30" gives 18..29. Terms that contradict each other
        // leave Least above Most.
        foreach (var bounds in owner.List(key).Select(term => new Conditions(this, term).Ages()).OfType<(long Least, long Most)>())
        {
            (least, most) = (Math.Max(least, bounds.Least), Math.Min(most, bounds.Most));
        }

        // Open ends become 0 and int.MaxValue, and clamping first keeps the casts from
        // overflowing.
        return ((int)Math.Clamp(least, 0, int.MaxValue), (int)Math.Clamp(most, 0, int.MaxValue));
    }

    public Effect[] Effects(ContentNode owner) => [.. owner.List("do").Select(term => new Effects(this, term, owner).Parse())];

    public Quantity Quantity(ContentNode node) => Quantity(node, node.Text);

    public Quantity Quantity(ContentNode node, string name) =>
        Lives.Quantity.Named(CheckPerson(node, name), (kind, id) => Known(node, kind, id)) ?? throw node.Error($"unknown word '{name}'");

    /// <summary>
    /// The limit is compared with the length on screen, not with the number of characters in the
    /// source text.
    /// </summary>
    public string Text(ContentNode node, int maxLength)
    {
        var text = node.Text;
        return Wording.FindMistake(text, HasPerson, HasPet) is { } mistake ? throw node.Error(mistake)
            : Wording.LengthOnScreen(text) > maxLength ? throw node.Error($"the text is longer than {maxLength} characters")
            : text;
    }

    public string Icon(ContentNode node) =>
        ArtLibrary.Load().Has(node.Text) ? node.Text : throw node.Error($"there is no icon for '{node.Text}'");

    /// <summary>
    /// A single number has one part, so both ends read the same text and "5" gives (5, 5). More
    /// than two parts, or a lower end above the upper, is an error.
    /// </summary>
    public (long Least, long Most) Range(ContentNode node, string text)
    {
        var ends = text.Split("..");
        return ends.Length <= 2 && Toman.TryParse(ends[0], out var least) && Toman.TryParse(ends[^1], out var most) && least <= most
            ? (least, most)
            : throw node.Error($"'{text}' is neither a number nor a range");
    }

    public string Known(ContentNode node, string kind, string id)
    {
        // A flag cannot be judged yet, because the entry that sets it may still be unread. It is
        // noted here and settled in CheckFlags.
        if (kind == "flag")
        {
            _flagsTested.TryAdd(id, node);
            return id;
        }

        return _ids[kind].Contains(id) ? id : throw node.Error($"unknown {kind} '{id}'");
    }

    /// <summary>Whether the conditions include owning a pet, or a kind of pet.</summary>
    public bool OwnsPet(ContentNode owner) => owner.List("if").Any(term =>
        term.Text.Split(':') is ["owns", var id] && _ids["pet"].Contains(id));

    /// <summary>
    /// Hands the term back unchanged, so that the check can sit inside the expression that goes on
    /// to parse it.
    /// </summary>
    public string CheckPerson(ContentNode node, string term) =>
        HasPerson || !term.StartsWith("person.", StringComparison.Ordinal) ? term : throw node.Error($"'{term}' needs a person");

    public string SetsFlag(string name)
    {
        _flagsSet.Add(name);
        return name;
    }

    /// <summary>
    /// Call this after all conditions and effects have been read; earlier, a flag set by a later
    /// entry would be reported as never set.
    /// </summary>
    public void CheckFlags()
    {
        foreach (var (name, node) in _flagsTested.Where(flag => !_flagsSet.Contains(flag.Key)))
        {
            files.Report(node.Error($"the flag '{name}' is never set"));
        }
    }

    private static HashSet<string> Column(IEnumerable<ContentNode> entries, string key) => [.. entries.Select(entry => entry[key].Text)];
}
