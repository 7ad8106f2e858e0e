/*
 * Holds one racer's state across the rounds of a race and applies the dice rules to it. OpenRound
 * deals three dice, TryRoll may replace single dice, and TryChoose scores what lies there and
 * closes the round through Pass. Matching lucky dice fill a meter that outlasts the round, until
 * TryKick spends it. A Try method that returns false has changed nothing.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>One racer's dice, score and lucky meter.</summary>
internal sealed class Racer(Random chance)
{
    public const byte RollsPerRound = 3;
    public const byte LuckyDiceRequired = 5;
    public const int KickPoints = 10;

    private readonly byte[] _dice = new byte[3];

    public IReadOnlyList<byte> Dice => _dice;

    public byte Lucky { get; } = Face(chance);

    public byte LuckyFilled { get; private set; }

    public byte Round { get; private set; }

    public DateTime RoundOpenedAt { get; private set; }

    /// <summary>Whether the round still waits for its one move.</summary>
    public bool MayMove { get; private set; }

    public byte RollsLeft { get; private set; }

    public int Score { get; private set; }

    /// <summary>
    /// Opening the last round is not enough: its move must also have been made or passed.
    /// </summary>
    public bool IsDone => Round == RaceRules.Rounds && !MayMove;

    public void OpenRound(DateTime now)
    {
        (Round, RoundOpenedAt, MayMove, RollsLeft) = ((byte)(Round + 1), now, true, RollsPerRound);
        for (var die = 0; die < _dice.Length; die++)
        {
            _dice[die] = Face(chance);
        }
    }

    /// <summary>Dice are numbered from 1.</summary>
    public bool TryRoll(int dieNo)
    {
        // MayMove needs no check here, because Pass sets RollsLeft to 0 together with it.
        if (RollsLeft == 0 || dieNo < 1 || dieNo > _dice.Length)
        {
            return false;
        }

        RollsLeft--;
        _dice[dieNo - 1] = Face(chance);
        return true;
    }

    public bool TryChoose()
    {
        if (!MayMove)
        {
            return false;
        }

        var (sum, bonus) = RaceRules.Score(_dice, Lucky);
        Score += sum + bonus;
        // The meter stops at 5: with 4 filled and two matching dice, the second one is lost.
        LuckyFilled = (byte)Math.Min(LuckyDiceRequired, LuckyFilled + _dice.Count(face => face == Lucky));
        Pass();
        return true;
    }

    public void Pass() => (MayMove, RollsLeft) = (false, 0);

    /// <summary>
    /// Does not look at MayMove, so a kick neither needs nor uses up the round's move. A victim
    /// with 7 points drops to 0, not below.
    /// </summary>
    public bool TryKick(Racer victim)
    {
        if (LuckyFilled < LuckyDiceRequired)
        {
            return false;
        }

        LuckyFilled = 0;
        victim.Score = Math.Max(0, victim.Score - KickPoints);
        return true;
    }

    /// <summary>
    /// The upper bound is exclusive, so faces run from 1 to 6.
    /// </summary>
    private static byte Face(Random chance) => (byte)chance.Next(1, 7);
}
