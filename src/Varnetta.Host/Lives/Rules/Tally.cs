namespace Varnetta.Host.Lives;

/// <summary>The visible numbers of a life at one instant, so that a notice can say what has changed.</summary>
internal readonly record struct Tally(
    int Health, int Happiness, int Look, int Smartness, int Bond, int Skills, int Grades, int Performance, long Money,
    (int Sentence, string? JobId, Study? Study, int Possessions) Standing)
{
    public static Tally Of(Moment moment)
    {
        var life = moment.Life;
        return new Tally(
            life.Health, life.Happiness, life.Look, life.Smartness, moment.Person?.Bond ?? 0, life.Skills.Values.Sum(), life.Grades,
            life.Career?.Performance ?? 0, life.Money, (life.Sentence, life.Career?.JobId, life.Study, life.Possessions.Count));
    }

    private int Total => Health + Happiness + Look + Smartness + Bond + Skills;

    public bool IsWorseThan(Tally before) => Standing.Sentence > before.Standing.Sentence || Total < before.Total - 2;

    /// <summary>Whether the diary would stop making sense without a line about this change.</summary>
    public bool IsTurningPointFrom(Tally before) => Standing != before.Standing;

    public string DescribeChangeFrom(Tally before)
    {
        (string Name, int Change)[] points =
        [
            ("سلامتی", Health - before.Health),
            ("شادی", Happiness - before.Happiness),
            ("ظاهر", Look - before.Look),
            ("زیرکی", Smartness - before.Smartness),
            ("صمیمیت", Bond - before.Bond),
            ("مهارت", Skills - before.Skills),
            ("نمره", Grades - before.Grades),
            ("عملکرد", Standing.JobId == before.Standing.JobId ? Performance - before.Performance : 0),
        ];

        // The isolates keep the sign on the left of its number in right-to-left text.
        var changes = points.Where(point => point.Change != 0).Select(point => $"{point.Name} \u2066{point.Change:+0;-0}\u2069").ToList();
        if (Money != before.Money)
        {
            changes.Add($"{(Money > before.Money ? "دریافتی" : "پرداختی")} {Toman.InWords(Math.Abs(Money - before.Money))}");
        }

        return string.Join("، ", changes);
    }
}
