namespace Varnetta.Host.Lives;

public static class Finances
{
    private const int SavingsInterest = 5;
    private const int LoanInterest = 12;
    private const long SmallestInstalment = 30 * Toman.Million;

    public static long Wealth(Moment moment)
    {
        var life = moment.Life;
        return life.Money + life.Savings - life.Debt + life.OtherAssets.Values.Sum() + Belongings.Of(moment).Sum(thing => thing.Worth);
    }

    internal static void Deposit(Life life, long percent)
    {
        var amount = life.Money * percent / 100;
        life.Money -= amount;
        life.Savings += amount;
    }

    internal static void Withdraw(Life life, long percent)
    {
        var amount = life.Savings * percent / 100;
        life.Savings -= amount;
        life.Money += amount;
    }

    internal static void Repay(Life life, long most)
    {
        var amount = Math.Min(most, Math.Min(life.Debt, life.Money));
        life.Money -= amount;
        life.Debt -= amount;
    }

    internal static void Pass(Moment moment)
    {
        var life = moment.Life;
        var income = life.Career?.Salary ?? life.Pension ?? 0;
        life.Savings += life.Savings * SavingsInterest / 100;
        life.Money += (income * (100 - LivingShare(moment)) / 100) + Allowance(life) + Belongings.Of(moment).Sum(t => t.Income - t.Upkeep);
        if (life.Debt > 0)
        {
            PayInstalment(moment, Math.Max(SmallestInstalment, Math.Max(life.Debt / 5, income / 6)));
        }
    }

    /// <summary>The percentage of income that goes on living: more with rent to pay and with children at home.</summary>
    private static int LivingShare(Moment moment) =>
        (Belongings.Find(moment, Belongings.House) is null ? 62 : 48)
        + (3 * moment.Life.People.Count(person => person is { IsAlive: true, Relation: Relation.Child, Age: < 22 }));

    // Pocket money for the young and a small benefit for the old, so that no age is left with nothing to spend.
    private static long Allowance(Life life) => life switch
    {
        { InPrison: true } or { Career: not null } or { Pension: not null } => 0,
        { Age: >= Careers.RetirementAge } => 20 * Toman.Million,
        { IsPupil: true } => life.FamilyMeans * life.Age * 60 * Toman.Thousand,
        { Study: not null } or { Age: >= Life.AdultAge and <= 22 } => life.FamilyMeans * 4 * Toman.Million,
        _ => 0,
    };

    private static void PayInstalment(Moment moment, long instalment)
    {
        var life = moment.Life;
        var due = Math.Min(life.Debt, instalment);
        var fromSavings = Math.Clamp(due - life.Money, 0, life.Savings);
        life.Savings -= fromSavings;
        life.Money += fromSavings;

        // Interest runs only on a loan that is being served, so an unpaid one cannot grow without bound.
        var isShort = life.Money < due;
        Repay(life, due);
        life.Debt += isShort ? 0 : life.Debt * LoanInterest / 100;
        if (life.Debt == 0)
        {
            moment.Tell(Milestone.LoanRepaid);
        }
        else if (isShort && moment.Chance(0.25))
        {
            moment.Tell(Milestone.LoanOverdue);
        }
    }
}
