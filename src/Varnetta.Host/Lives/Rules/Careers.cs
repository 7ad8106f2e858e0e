/*
 * Runs working life from hiring to pension. CanHire guards the choice of a job and Hire starts it
 * without checking again. Pass then handles one year: performance drifts, experience, fame and
 * salary grow, and Review decides whether the year ends in retirement, dismissal, promotion or
 * nothing new. The state is kept in the life's Career, which is null without a job, and in
 * Pension, which rules out being hired again.
 */
namespace Varnetta.Host.Lives;

internal static class Careers
{
    public const int RetirementAge = 65;
    public const long TopSalary = 20 * Toman.Billion;

    private static readonly string[] RankNames = ["تازه‌کار", "کاربلد", "ارشد", "سرآمد", "پیشکسوت"];

    public static string RankName(int rank) => RankNames[rank];

    /// <summary>
    /// The last age is exclusive, matching Review, which ends the job once that age is reached.
    /// </summary>
    public static bool IsQualified(Moment moment, string jobId) =>
        moment.Catalogue.Jobs[jobId] is var job && moment.Life.IsAdult && moment.Life.Age < job.LastAge && job.If(moment);

    public static bool CanHire(Moment moment, string jobId) =>
        moment.Life is { InPrison: false, Pension: null } life && life.Career?.JobId != jobId && IsQualified(moment, jobId);

    public static void Hire(Moment moment, string jobId)
    {
        moment.Life.Career = new Career { JobId = jobId, Salary = moment.Catalogue.Jobs[jobId].Salary };
        moment.Life.LastJobId = jobId;
    }

    /// <summary>
    /// Does not check for the top rank; Review does so before calling. The lost performance makes
    /// the next promotion harder to reach.
    /// </summary>
    public static void Promote(Career career)
    {
        career.Rank++;
        career.YearsInRank = 0;
        career.Performance -= 12;
        Raise(career, 30);
    }

    public static void Retire(Life life)
    {
        var career = life.Career!;
        // The pension is 25% of salary plus 2% per year worked, so 10 years give 45%, and the cap
        // of 70% is reached after 23.
        life.Pension = career.Salary * Math.Min(70, 25 + (2 * career.Years)) / 100;
        life.Career = null;
    }

    public static void Pass(Moment moment)
    {
        if (moment is not { Life: { Career: { } career } life, Job: { } job })
        {
            return;
        }

        // Talent counts twice: talent 60, happiness 70 and health 50 give 60. Performance then
        // closes a quarter of the gap, so 40 becomes 45 before the random part.
        var natural = (int)((2 * job.Talent.Get(moment)) + life.Happiness + life.Health) / 4;
        career.Performance += ((natural - career.Performance) / 4) + moment.Random.Between(-4, 4);
        career.Years++;
        career.YearsInRank++;
        life.Fame += job.Fame * (career.Rank + 1);
        Raise(career, 1);
        if (Review(moment, career, job) is { } news)
        {
            moment.Tell(news);
        }
    }

    private static Milestone? Review(Moment moment, Career career, Job job)
    {
        var life = moment.Life;
        // Tested before the job's own age limit, so whoever is still employed at 65 leaves with a
        // pension and not as too old.
        if (life.Age >= RetirementAge)
        {
            Retire(life);
            return Milestone.Retired;
        }

        if (life.Age >= job.LastAge || (career.Performance < 25 && moment.Chance(0.5)))
        {
            life.Career = null;
            return life.Age >= job.LastAge ? Milestone.TooOldForJob : Milestone.Dismissed;
        }

        // Each rank asks for more than the last, so only hard work reaches the top.
        var odds = (career.Performance - 50 - (8 * career.Rank)) / 70.0;
        // Performance 85 gives odds of 0.5 at rank 0 but 19/70, about 0.27, at rank 2.
        if (career is { Rank: < Career.TopRank, YearsInRank: >= 3 } && moment.Chance(odds))
        {
            Promote(career);
            return Milestone.Promoted;
        }

        return null;
    }

    /// <summary>
    /// Rounds down to whole millions before applying the cap: 1% on 50 million leaves 50 million,
    /// while 30% gives 65 million.
    /// </summary>
    private static void Raise(Career career, int percent) =>
        career.Salary = Math.Min(TopSalary, career.Salary * (100 + percent) / 100 / Toman.Million * Toman.Million);
}
