/*
 * Gives the words of the content a number to read and, for some, a way to write it. Named maps a
 * word to a Quantity; Conditions uses Get for its comparisons, and Effects goes through Change,
 * which reads the value, adjusts the amount and hands the new total to Set. Limits belong to the
 * setters, so Change itself does no range check on the total.
 */
namespace Varnetta.Host.Lives;

/// <summary>A number in a life that content can test and, when it has a setter, change.</summary>
public sealed record Quantity(Func<Moment, long> Get, Action<Moment, long>? Set = null)
{
    /// <summary>Whether gains shrink as it nears 100, so that the top is earned.</summary>
    public bool Saturates { get; init; }

    /// <summary>
    /// Only gains on saturating quantities are scaled; losses always count in full.
    /// </summary>
    public void Change(Moment moment, long amount)
    {
        var value = Get(moment);
        if (Saturates && amount > 0)
        {
            // Up to 50 the factor is 1, then it falls: at 80 it is 25 / 55, so +5 becomes about
            // 2.27. Adding a random fraction before the cast rounds that to 2 or, in about 27
            // percent of cases, 3, so small gains are not lost on average.
            amount = (long)((amount * Math.Clamp((105 - value) / 55.0, 0, 1)) + moment.Random.NextDouble());
        }

        Set?.Invoke(moment, value + amount);
    }

    /// <summary>
    /// Returns null for an unknown word, which ScriptReader turns into an error. The known callback
    /// takes a kind and an id, and checks the id. Where the career or person is missing, reading
    /// gives 0 and writing does nothing. Entries with only a getter can be tested but not changed.
    /// </summary>
    internal static Quantity? Named(string name, Func<string, string, string> known) => name.Split(':') switch
    {
        ["health"] => Percentage(m => m.Life.Health, (m, value) => m.Life.Health = value),
        ["happiness"] => Percentage(m => m.Life.Happiness, (m, value) => m.Life.Happiness = value),
        ["look"] => Percentage(m => m.Life.Look, (m, value) => m.Life.Look = value),
        ["smartness"] => Percentage(m => m.Life.Smartness, (m, value) => m.Life.Smartness = value),
        ["karma"] => Percentage(m => m.Life.Karma, (m, value) => m.Life.Karma = value),
        ["grades"] => Percentage(m => m.Life.Grades, (m, value) => m.Life.Grades = value),
        ["performance"] => Percentage(m => m.Life.Career?.Performance ?? 0, (m, value) => m.Life.Career?.Performance = value),
        ["person.bond"] => Percentage(m => m.Person?.Bond ?? 0, (m, value) => m.Person?.Bond = value),
        ["skill", var id] => Skill(known("skill", id)),
        ["fame"] => new(m => m.Life.Fame, (m, value) => m.Life.Fame = value),
        ["money"] => new(m => m.Life.Money, (m, value) => m.Life.Money = value),
        ["savings"] => new(m => m.Life.Savings, (m, value) => m.Life.Savings = value),
        ["debt"] => new(m => m.Life.Debt, (m, value) => m.Life.Debt = value),
        ["salary"] => new(m => m.Life.Career?.Salary ?? 0, (m, value) => m.Life.Career?.Salary = Math.Clamp(value, 0, Careers.TopSalary)),
        ["sentence"] => new(m => m.Life.Sentence, (m, value) => Prison.ChangeSentence(m.Life, (int)value)),
        ["wealth"] => new(Finances.Wealth),
        ["age"] => new(m => m.Life.Age),
        ["person.age"] => new(m => m.Person?.Age ?? 0),
        ["children"] => Count(Relation.Child),
        ["grandchildren"] => Count(Relation.Grandchild),
        ["siblings"] => Count(Relation.Sibling),
        ["older_siblings"] => new(m => m.Life.People.Count(person => IsSibling(person) && person.Age > m.Life.Age)),
        ["younger_siblings"] => new(m => m.Life.People.Count(person => IsSibling(person) && person.Age < m.Life.Age)),
        ["friends"] => Count(Relation.Friend),
        ["job_years"] => new(m => m.Life.Career?.Years ?? 0),
        ["job_rank"] => new(m => m.Life.Career?.Rank ?? 0),
        ["married_years"] => new(m => m.Life.Living(Relation.Spouse) is null ? 0 : m.Life.Age - m.Life.WeddingAge),
        ["convictions"] => new(m => m.Life.Convictions),
        ["city_size"] => new(m => (long)m.City.Size),
        ["family_means"] => new(m => m.Life.FamilyMeans),
        ["flag", var flag] => Flag(known("flag", flag)),
        _ => null,
    };

    /// <summary>
    /// Clamping happens on the long, before the cast, so even a huge total ends up within 0 to 100
    /// instead of wrapping round.
    /// </summary>
    private static Quantity Percentage(Func<Moment, long> get, Action<Moment, int> set) =>
        new(get, (m, value) => set(m, (int)Math.Clamp(value, 0, 100))) { Saturates = true };

    /// <summary>
    /// A skill never practised reads as 0, and the first change creates its entry.
    /// </summary>
    private static Quantity Skill(string id) =>
        Percentage(m => m.Life.Skills.GetValueOrDefault(id), (m, value) => m.Life.Skills[id] = value);

    /// <summary>
    /// An unset flag reads as 0, so the bare term "flag:x" is false for it. Having no setter, it
    /// cannot take "+1"; the "flag" and "unflag" effects change it instead.
    /// </summary>
    private static Quantity Flag(string name) => new(m => m.Life.Flags.GetValueOrDefault(name));

    private static bool IsSibling(Person person) => person is { IsAlive: true, Relation: Relation.Sibling };

    private static Quantity Count(Relation relation) => new(m => m.Life.CountLiving(relation));
}
