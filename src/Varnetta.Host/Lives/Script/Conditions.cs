/*
 * Compiles the small condition language of the content into delegates that are later run against a
 * Moment. ScriptReader makes one Conditions object for each term and calls Parse, which splits
 * alternatives and hands each to Term. Term deals with negation and comparisons, asks Fact about
 * single words, and treats whatever is left as a quantity within bounds. Words and ids are checked
 * while parsing, so a mistake surfaces when the content is read and not when the condition is
 * tested.
 */
namespace Varnetta.Host.Lives;

public delegate bool Condition(Moment moment);

/// <summary>Turns a term such as <c>not owns:car</c> or <c>age 18..30</c> into a condition.</summary>
internal sealed class Conditions(ScriptReader script, ContentNode node)
{
    public static bool Always(Moment moment) => true;

    /// <summary>
    /// Splitting on "or" comes first, so it binds more loosely than "not": "not male or married"
    /// means (not male) or married.
    /// </summary>
    public Condition Parse() => node.Text.Split(" or ").Select(Term).Aggregate((first, second) => m => first(m) || second(m));

    private static Condition Not(Condition condition) => m => !condition(m);

    private static Condition Owns(string idOrKind) => m => Belongings.Find(m, idOrKind) is not null;

    /// <summary>
    /// Looks for a living person anywhere in the life, whereas Is looks only at the person of the
    /// scene and does not ask whether they are alive.
    /// </summary>
    private static Condition Has(Role role) => m => m.Life.People.Exists(person => person.IsAlive && role.Fits(person));

    private static Condition Is(Role role) => m => m.Person is { } person && role.Fits(person);

    /// <summary>
    /// Relies on the declared order of Degree, so a higher degree also satisfies a test for a lower
    /// one.
    /// </summary>
    private static Condition Holds(Degree degree) => m => m.Life.HighestDegree >= degree;

    /// <summary>
    /// The dead count too, as do partners; only strangers and friends are left out.
    /// </summary>
    private static bool IsKin(Person person, string name) =>
        person.Relation is not (Relation.Stranger or Relation.Friend) && person.Name == name;

    /// <summary>
    /// Without a job the left side is null, which equals no place, so the condition is false.
    /// </summary>
    private static Condition WorksIn(WorkPlace place) => m => m.Job?.Place == place;

    private static Condition LivesIn(Climate climate) => m => m.City.Climate == climate;

    /// <summary>
    /// The order of the arms matters. "not" must come first, because "not married" would otherwise
    /// be read as a name and a range. A single word that is no fact is taken as a quantity of at
    /// least 1, so "children" means one child or more. Values are whole numbers, so strict
    /// comparisons move the bound by one: "age &gt; 17" becomes 18 and up.
    /// </summary>
    private Condition Term(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["not", .. var rest] => Not(Term(string.Join(' ', rest))),
        [var word] => Fact(word) ?? Within(word, 1, long.MaxValue),
        [var name, var range] => Within(name, script.Range(node, range).Least, script.Range(node, range).Most),
        [var name, ">=", var number] => Within(name, Number(number), long.MaxValue),
        [var name, ">", var number] => Within(name, Number(number) + 1, long.MaxValue),
        [var name, "<=", var number] => Within(name, long.MinValue, Number(number)),
        [var name, "<", var number] => Within(name, long.MinValue, Number(number) - 1),
        [var name, "=", var number] => Within(name, Number(number), Number(number)),
        _ => throw node.Error($"cannot read the condition '{text}'"),
    };

    /// <summary>
    /// A plain number parses as a range whose two ends are equal, so the lower end is the number
    /// itself.
    /// </summary>
    private long Number(string text) => script.Range(node, text).Least;

    /// <summary>The ages that the term allows, when it is about the character's age alone; null otherwise.</summary>
    public (long Least, long Most)? Ages() => node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["age", var range] when range.Contains("..", StringComparison.Ordinal) || char.IsDigit(range[0]) => script.Range(node, range),
        ["age", ">=", var number] => (Number(number), long.MaxValue),
        ["age", ">", var number] => (Number(number) + 1, long.MaxValue),
        ["age", "<=", var number] => (long.MinValue, Number(number)),
        ["age", "<", var number] => (long.MinValue, Number(number) - 1),
        ["age", "=", var number] => (Number(number), Number(number)),
        _ => null,
    };

    /// <summary>
    /// Both bounds are inclusive. The quantity is looked up once, here, so an unknown name fails
    /// during parsing and the returned delegate only reads and compares.
    /// </summary>
    private Condition Within(string name, long least, long most)
    {
        var get = script.Quantity(node, name).Get;
        return m => get(m) is var value && value >= least && value <= most;
    }

    /// <summary>
    /// Serves as a guard in the patterns of Fact, but does not send a bad id on to the next arm:
    /// Known throws for it, which gives an error naming the id.
    /// </summary>
    private bool Knows(string kind, string id) => script.Known(node, kind, id) == id;

    /// <summary>
    /// Returns null for a word it does not recognise, which tells Term to try it as a quantity;
    /// "skill:x" and "flag:x" take that way. The part after the colon is the argument. Words
    /// starting with "person." are refused first if the entry has no person.
    /// </summary>
    private Condition? Fact(string word) => script.CheckPerson(node, word).Split(':') switch
    {
        ["male"] => m => m.Life.Face.IsMale,
        ["female"] => m => !m.Life.Face.IsMale,
        ["person.male"] => m => m.Person is { Face.IsMale: true },
        ["person.female"] => m => m.Person is { Face.IsMale: false },
        ["person.married"] => m => m.Person is { IsMarried: true },
        ["person.alive"] => m => m.Person is { IsAlive: true },
        ["person.is", var role] => Is(Role.Named(node, role)),
        ["has", var role] => Has(Role.Named(node, role)),
        ["climate", var climate] => LivesIn(node.As<Climate>(climate)),
        ["named", var name] when Knows("name", name) => m => m.Life.FirstName == name || m.Life.People.Exists(p => IsKin(p, name)),
        ["moved"] => m => m.Life.CityId != m.Life.BirthCityId,
        ["single"] => m => m.Life.Partner is null,
        ["engaged"] => m => m.Life.Partner?.Relation == Relation.Fiance,
        ["married"] => m => m.Life.Partner?.Relation == Relation.Spouse,
        ["pupil"] => m => m.Life.IsPupil,
        ["student"] => m => m.Life.Study is not null,
        ["employed"] => m => m.Life.Career is not null,
        ["retired"] => m => m.Life.Pension is not null,
        ["prisoner"] => m => m.Life.InPrison,
        ["job", var id] when Knows("job", id) => m => m.Life.Career?.JobId == id,
        ["qualified", var id] when Knows("job", id) => m => Careers.IsQualified(m, id),
        ["field", var id] when Knows("field", id) => m => m.Job?.Field == id,
        ["place", var place] => WorksIn(node.As<WorkPlace>(place)),
        ["degree", var degree] => Holds(node.As<Degree>(degree)),
        ["major", var id] when Knows("major", id) => m => m.Life.Study?.MajorId == id || m.Life.Degrees.ContainsKey(id),
        ["graduate", var id] when Knows("major", id) => m => m.Life.Degrees.ContainsKey(id),
        ["ill"] => m => m.Life.Illnesses.Count > 0,
        ["ill", var id] when Knows("illness", id) => m => m.Life.Illnesses.ContainsKey(id),
        ["owns", var id] => Owns(script.Known(node, "possession or kind", id)),
        _ => null,
    };
}
