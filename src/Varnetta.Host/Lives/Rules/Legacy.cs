/*
 * Sums up a life and hands out its achievements. AwardAchievements records an achievement under
 * its id with the age at which it was earned, and Earned reads those records back for Score.
 */
namespace Varnetta.Host.Lives;

/// <summary>What a life amounts to: achievements, a characterisation and a score.</summary>
public static class Legacy
{
    /// <summary>
    /// The first match wins, so the content's order matters, and First throws if no entry matches.
    /// </summary>
    public static Characterisation Characterise(Moment moment) => moment.Content.Characterisations.First(entry => entry.If(moment));

    public static int Score(Moment moment)
    {
        var life = moment.Life;
        // Net debt counts as zero, which also keeps the logarithm defined. Wealth of 999 million
        // gives 50 * log10(1000), or 150 points.
        var millions = Math.Max(0, Finances.Wealth(moment) / Toman.Million);
        return (3 * life.Age)
            + life.Happiness
            + life.Karma
            + (15 * (int)life.HighestDegree)
            + (10 * life.People.Count(person => person.Relation is Relation.Spouse or Relation.Child or Relation.Grandchild))
            + (int)(50 * Math.Log10(1 + millions))
            + (int)(30 * Math.Log10(1 + life.Fame))
            + Earned(moment).Sum(achievement => achievement.Score);
    }

    public static IEnumerable<Achievement> Earned(Moment moment) =>
        moment.Content.Achievements.Where(achievement => moment.Life.Achievements.ContainsKey(achievement.Id));

    internal static void AwardAchievements(Moment moment)
    {
        var life = moment.Life;

        // A lucky newborn has achieved nothing yet.
        foreach (var achievement in moment.Content.Achievements.Where(_ => life is { IsAlive: true, Age: >= Life.SchoolAge }))
        {
            if (!life.Achievements.ContainsKey(achievement.Id) && achievement.If(moment))
            {
                // Recorded before it is told, so that the achievement already counts as held while
                // its news is applied.
                life.Achievements[achievement.Id] = life.Age;
                // Copies the shared milestone to change its icon, leaving the content as it was.
                var news = moment.Content.Milestones[Milestone.Achieved] with { Icon = achievement.Icon };
                Stories.Resolve(moment with { Person = null, Subject = achievement.Title }, news);
            }
        }
    }
}
