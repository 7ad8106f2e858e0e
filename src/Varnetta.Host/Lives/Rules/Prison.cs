namespace Varnetta.Host.Lives;

internal static class Prison
{
    /// <summary>A repeat offender gets a year more for every two convictions.</summary>
    public static void Jail(Life life, int years)
    {
        life.Sentence += years + (life.Convictions / 2);
        life.Convictions++;
        life.Career = null;
        life.Study = null;
    }

    /// <summary>Lengthens or shortens a sentence, but neither starts nor ends one.</summary>
    public static void ChangeSentence(Life life, int years) => life.Sentence = life.InPrison ? Math.Max(1, years) : 0;

    public static void Pass(Moment moment)
    {
        if (moment.Life.InPrison && --moment.Life.Sentence == 0)
        {
            moment.Tell(Milestone.Released);
        }
    }
}
