namespace Varnetta.Host.Lives;

public static class Years
{
    /// <summary>Lives one more year: what follows from the past first, then what chance brings.</summary>
    public static void Pass(Moment moment)
    {
        var life = moment.Life;
        life.Age++;
        life.Diary.Add([]);
        life.Uses.Clear();
        if (Mortality.Strikes(moment) is { } cause)
        {
            Mortality.Die(moment, cause);
            return;
        }

        Finances.Pass(moment);
        Prison.Pass(moment);
        Family.Pass(moment);
        Schooling.Pass(moment);
        Careers.Pass(moment);
        Wellbeing.Pass(moment);
        Belongings.Pass(moment);
        Fate.Pass(moment);
        Stories.Settle(moment);
    }
}
