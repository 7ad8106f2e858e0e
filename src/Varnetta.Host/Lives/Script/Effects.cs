/*
 * Compiles the effect terms of the content into pairs of a test and a change. Parse picks the pair
 * by the shape of the term and checks ids and ranges at once, while chance is drawn only when the
 * effect is applied. The rules themselves live in classes such as Ties, Careers and Finances,
 * whose Can methods become IsPossible. Apply does not repeat that test, so callers must consult
 * IsPossible first.
 */
namespace Varnetta.Host.Lives;

/// <summary>A change to a life, with the test that keeps it from contradicting that life.</summary>
public sealed record Effect(Condition IsPossible, Action<Moment> Apply);

/// <summary>Turns a term such as <c>happiness +5</c> or <c>jail 1..3</c> into an effect.</summary>
internal sealed class Effects(ScriptReader script, ContentNode node, ContentNode owner)
{
    /// <summary>
    /// The first arm takes any two words of which the second starts with a sign, and treats the
    /// first as a quantity. The other arms are commands. "lose" accepts an id or a kind and looks
    /// the possession up again when applied, since only then is it known which one the life holds.
    /// </summary>
    public Effect Parse() => script.CheckPerson(node, node.Text).Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name, ['+' or '-', ..] amount] => Change(script.Quantity(node, name), amount),
        ["flag", var name] => Flag(script.SetsFlag(name)),
        ["unflag", var name] => Always(m => m.Life.Flags.Remove(name)),
        ["next", var id] when Knows("event", id) => Always(m => Stories.Follow(m, id)),
        ["next", var id, var years] when Knows("event", id) => Later(id, Draw(years)),
        ["ill", var id] when Knows("illness", id) => Always(m => m.Life.Illnesses.TryAdd(id, m.Life.Age)),
        ["cure", var id] when Knows("illness", id) => Always(m => m.Life.Illnesses.Remove(id)),
        ["cure"] => Always(m => m.Life.Illnesses.Clear()),
        ["gain", var id] when Knows("possession", id) => Gain(id, null),
        ["gain", var id, var name] when Knows("possession", id) => Gain(id, Name(name)),
        ["lose", var id] when Knows("possession or kind", id) =>
            new(m => Belongings.Find(m, id) is not null, m => m.Life.Possessions.Remove(Belongings.Find(m, id)!)),
        ["deposit", var share] => Transfer(Draw(share.TrimEnd('%')), Finances.Deposit, m => m.Life.Money > 1),
        ["withdraw", var share] => Transfer(Draw(share.TrimEnd('%')), Finances.Withdraw, m => m.Life.Savings > 0),
        ["repay"] => new(m => m.Life is { Debt: > 0, Money: > 0 }, m => Finances.Repay(m.Life, m.Life.Money)),
        ["hire", var id] when Knows("job", id) => new(m => Careers.CanHire(m, id), m => Careers.Hire(m, id)),
        ["fire"] => new(m => m.Life.Career is not null, m => m.Life.Career = null),
        ["promote"] => new(m => m.Life.Career is { Rank: < Career.TopRank }, m => Careers.Promote(m.Life.Career!)),
        ["retire"] => new(m => m.Life.Career is not null, m => Careers.Retire(m.Life)),
        ["diploma"] => new(m => m.Life is { IsAdult: true, HasDiploma: false }, m => m.Life.HasDiploma = true),
        ["enrol", var id] when Knows("major", id) => new(m => Schooling.CanEnrol(m.Life, id), m => Schooling.Enrol(m, id)),
        ["dropout"] => new(m => m.Life.Study is not null, m => m.Life.Study = null),
        ["jail", var years] => Jail(Draw(years)),
        ["release"] => new(m => m.Life.InPrison, m => m.Life.Sentence = 0),
        ["befriend"] => new(Ties.CanBefriend, Ties.Befriend),
        ["engage"] => new(Ties.CanEngage, Ties.Engage),
        ["marry"] => new(Ties.CanMarry, Ties.Marry),
        ["baby"] => new(Ties.CanHaveBaby, Ties.HaveBaby),
        ["part"] => new(Ties.CanPart, Ties.Part),
        ["person.dies"] => new(m => m.Person is { IsAlive: true }, Family.Bury),
        ["die"] => Die(script.Text(owner["cause"], 60)),
        _ => throw node.Error($"cannot read the effect '{node.Text}'"),
    };

    private static Effect Gain(string id, string? name) => new(m => !m.Life.Possessions.ContainsKey(id), m =>
    {
        // The value kept is the character's age at the time of gaining it.
        m.Life.Possessions[id] = m.Life.Age;
        if (name is null)
        {
            // "lose" leaves Names alone, so without this the name of an earlier possession with
            // the same id would pass to the new one.
            m.Life.Names.Remove(id);
        }
        else
        {
            m.Life.Names[id] = name;
        }
    });

    /// <summary>
    /// The zero-width non-joiner is allowed by hand because it occurs inside Persian names and
    /// char.IsLetter rejects it.
    /// </summary>
    private string Name(string name) =>
        Lives.Names.IsValid(name) && name.All(letter => char.IsLetter(letter) || letter == '\u200C') && Wording.FindMistake(name, false) is null
            ? name
            : throw node.Error($"'{name}' is not a name");

    private static Effect Always(Action<Moment> apply) => new(Conditions.Always, apply);

    private static Effect Flag(string name) => Always(m => m.Life.SetFlag(name));

    private static Effect Die(string cause) => Always(m => Mortality.Die(m, cause));

    /// <summary>
    /// The length is drawn when the sentence is passed, so the same effect can give different lives
    /// different terms.
    /// </summary>
    private static Effect Jail(Func<Moment, long> years) => new(m => m.Life.IsAdult, m => Prison.Jail(m.Life, (int)years(m)));

    /// <summary>
    /// Stores the age at which the event is due: "next x 2..4" applied at 30 gives 32 to 34. The
    /// person is kept by id, and is null when the scene has none.
    /// </summary>
    private static Effect Later(string eventId, Func<Moment, long> years) =>
        Always(m => m.Life.Sequels.Add(new Sequel(eventId, m.Life.Age + (int)years(m), m.Person?.Id)));

    /// <summary>
    /// The share is capped at 100 percent, whatever the content asks for.
    /// </summary>
    private static Effect Transfer(Func<Moment, long> percent, Action<Life, long> move, Condition isPossible) =>
        new(isPossible, m => move(m.Life, Math.Min(percent(m), 100)));

    private bool Knows(string kind, string id) => script.Known(node, kind, id) == id;

    /// <summary>
    /// Reads the range now and returns a function that draws from it afresh on each call.
    /// </summary>
    private Func<Moment, long> Draw(string range)
    {
        var (least, most) = script.Range(node, range);

        // Sums of money are drawn in round steps, as people would name them.
        var step = least >= 10 * Toman.Million ? Toman.Million : least >= 100 * Toman.Thousand ? 10 * Toman.Thousand : 1;
        // The added 1 makes the upper end reachable, since NextInt64 excludes its bound: 1..3
        // draws 0, 1 or 2 and adds 1. With a larger step the results count up from the lower end,
        // so 10 to 12.5 million gives 10, 11 or 12 million.
        return m => least + (m.Random.NextInt64(((most - least) / step) + 1) * step);
    }

    /// <summary>
    /// The sign is taken off before the range is read, so "-10..20%" is a loss of 10 to 20 percent.
    /// A percentage is of the current value: at 250, a draw of 10 gives -1 * 250 * 10 / 100 = -25.
    /// A quantity without a setter is refused while parsing.
    /// </summary>
    private Effect Change(Quantity quantity, string amount)
    {
        var sign = amount[0] == '-' ? -1 : 1;
        var size = Draw(amount[1..].TrimEnd('%'));
        return quantity.Set is null ? throw node.Error($"'{node.Text}' changes something that can only be tested")
            : amount.EndsWith('%') ? Always(m => quantity.Change(m, sign * quantity.Get(m) * size(m) / 100))
            : Always(m => quantity.Change(m, sign * size(m)));
    }
}
