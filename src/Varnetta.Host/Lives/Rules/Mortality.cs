namespace Varnetta.Host.Lives;

public static class Mortality
{
    public const int OldestAge = 115;

    /// <summary>The chance of dying within a year. It doubles about every seven years, and poor health multiplies it.</summary>
    public static double Risk(int age, int health) =>
        age >= OldestAge ? 1 : age < Life.AdultAge ? 0 : 0.000014 * Math.Exp(0.1 * age) * Math.Pow(2, (50 - health) / 25.0);

    /// <summary>The cause of death, if this is the year.</summary>
    public static string? Strikes(Moment moment)
    {
        var life = moment.Life;
        var illnesses = life.Illnesses.Keys.Select(id => moment.Catalogue.Illnesses[id]);
        if (illnesses.FirstOrDefault(illness => moment.Chance(illness.Deadly / 100.0)) is { } fatal)
        {
            return fatal.Title;
        }

        var frailty = life is { IsAdult: true, Health: < 10 } ? 0.08 : 0;
        return !moment.Chance(Risk(life.Age, life.Health) + frailty) ? null
            : life.Age >= 72 ? "کهولت سن"
            : life.Health < 25 ? "ضعف و بیماری"
            : "ایست قلبی";
    }

    public static void Die(Moment moment, string cause)
    {
        moment.Life.DeathReason = cause;
        moment.Life.Popups.Clear();
        moment.Life.Sequels.Clear();
        moment.With(null).Tell(Milestone.Died, cause);
    }
}
