/*
 * Applies one year of ageing, mood and illness to a life. Years.Pass calls Pass after the age has
 * gone up. The order inside Pass matters: health reacts to last year's happiness before that
 * drifts, and illnesses already present do their harm before a new one can be caught, so a new
 * illness first hurts in the following year.
 */
namespace Varnetta.Host.Lives;

/// <summary>What a year does to the four characteristics, and illness.</summary>
internal static class Wellbeing
{
    public static void Pass(Moment moment)
    {
        var life = moment.Life;
        life.Health += life.Age switch
        {
            < 35 => life.Health < 80 ? 3 : 0,
            < 55 => life.Health < 65 ? 1 : -moment.Random.Between(0, 1),
            < 70 => -moment.Random.Between(0, 1),
            _ => -moment.Random.Between(0, 3),
        };
        life.Health -= life.Happiness < 20 ? 2 : 0;
        life.Look -= life.Age >= 35 ? moment.Random.Between(0, life.Age >= 55 ? 2 : 1) : 0;
        life.Smartness -= life.Age >= 70 ? moment.Random.Between(0, 1) : 0;
        // A quarter of the gap closes each year: from 40 towards 60 is +5. Integer division leaves
        // a gap below 4 as it is.
        life.Happiness += (Contentment(moment) - life.Happiness) / 4;
        Suffer(moment);
        CatchSomething(moment);
    }

    /// <summary>The happiness that a life drifts back to between its good and bad days.</summary>
    private static int Contentment(Moment moment)
    {
        var life = moment.Life;
        var isIdle = life is { Age: >= 23 and < Careers.RetirementAge, Career: null, Study: null, Pension: null };
        // A partner helps only above a bond of 30: a bond of 80 adds 10, a bond of 10 takes 4
        // away. Friends beyond the third add nothing.
        return (life.IsAdult ? 42 : 55)
            + (life.Partner is { } partner ? (partner.Bond - 30) / 5 : 0)
            + (3 * Math.Min(3, life.CountLiving(Relation.Friend)))
            + (Belongings.Find(moment, Belongings.Pet) is null ? 0 : 4)
            + (Belongings.Find(moment, Belongings.House) is null ? 0 : 5)
            - (6 * life.Illnesses.Count)
            - (isIdle ? 10 : 0)
            - (life.InPrison ? 25 : 0);
    }

    private static void Suffer(Moment moment)
    {
        var life = moment.Life;
        // Looping over a copy lets the body remove illnesses that have run their course.
        foreach (var (id, since) in life.Illnesses.ToList())
        {
            var illness = moment.Catalogue.Illnesses[id];
            life.Health -= illness.Harm;
            if (life.Age - since >= illness.Years)
            {
                life.Illnesses.Remove(id);
            }
        }
    }

    private static void CatchSomething(Moment moment)
    {
        var life = moment.Life;
        // Poor health triples the risk: the factor is 0.0005 at health 100 and 0.0015 at health 0.
        var weakness = (1.5 - (life.Health / 100.0)) / 1000;
        // The search stops at the first success, so a year brings at most one illness from here,
        // and earlier catalogue entries get the first try.
        var caught = moment.Catalogue.Illnesses.Values.FirstOrDefault(
            illness => moment.Chance(illness.Onset * weakness) && illness.If(moment) && !life.Illnesses.ContainsKey(illness.Id));
        if (caught is not null)
        {
            life.Illnesses[caught.Id] = life.Age;
            // Lines not yet in the diary are preferred; once all have been used, they may repeat.
            var untold = caught.Caught.Where(line => !life.HasWritten(line)).ToList();
            moment.Tell(Milestone.FellIll, moment.Random.Pick(untold.Count > 0 ? untold : caught.Caught));
        }
    }
}
