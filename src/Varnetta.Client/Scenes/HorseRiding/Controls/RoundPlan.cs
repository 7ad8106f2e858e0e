namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Which round comes next, and how many seconds it lasts.</summary>
public readonly record struct RoundPlan(int Round, float Seconds)
{
    /// <summary>Shares the time left among the rounds left, skipping rounds until each has its ten seconds.</summary>
    public static RoundPlan After(int played, double secondsLeft)
    {
        while (played < RaceRules.Rounds && secondsLeft / (RaceRules.Rounds - played) < RaceRules.ShortestRoundSeconds)
        {
            played++;
        }

        return new RoundPlan(played + 1, (float)(secondsLeft / Math.Max(1, RaceRules.Rounds - played)));
    }
}
