using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>How the computer plays. It looks one roll ahead, so that a thoughtful player does a little better.</summary>
internal static class ResidentPlay
{
    /// <summary>The die, from 1, whose roll promises most. Null when it is best to keep all three.</summary>
    public static int? DieToRoll(IReadOnlyList<byte> dice, byte lucky)
    {
        // A point or less is not worth the risk.
        var (best, toBeat) = ((int?)null, Worth(dice, lucky) + 1.0);
        for (var die = 0; die < dice.Count; die++)
        {
            var promise = Enumerable.Range(1, 6).Average(face => Worth([.. dice.Select((old, i) => i == die ? (byte)face : old)], lucky));
            if (promise > toBeat)
            {
                (best, toBeat) = (die + 1, promise);
            }
        }

        return best;
    }

    /// <summary>How long after the start a resident moves in a round (from 1): while people see that round, after some thought.</summary>
    public static TimeSpan MoveTime(int round, Random chance)
    {
        // Clients count down, then share the time left among the rounds left, and spend two seconds between rounds.
        var opens = TimeSpan.FromSeconds(4);
        for (var played = 0; played < round - 1; played++)
        {
            opens += ((Match.Length - opens) / (RaceRules.Rounds - played)) + TimeSpan.FromSeconds(2);
        }

        return opens + TimeSpan.FromSeconds(5 + (6 * chance.NextDouble()));
    }

    private static int Worth(IReadOnlyList<byte> dice, byte lucky)
    {
        var (sum, bonus) = RaceRules.Score(dice, lucky);
        return sum + bonus;
    }
}
