namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Every racer's newest score, whatever the order in which statuses, scores and kicks arrive.</summary>
public sealed class RaceScores
{
    private readonly int[] _scores = new int[RaceRules.Players];
    private readonly long[] _ticks = [.. Enumerable.Repeat(long.MinValue, RaceRules.Players)];

    public IReadOnlyList<int> All => _scores;

    /// <summary>False for a score that is no newer than the one held, or is nobody's.</summary>
    public bool Accept(byte index, int score, long tick)
    {
        if (index >= RaceRules.Players || tick <= _ticks[index])
        {
            return false;
        }

        (_scores[index], _ticks[index]) = (score, tick);
        return true;
    }
}
