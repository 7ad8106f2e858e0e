using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The race as the hub sees it for one player.</summary>
[MessagePackObject]
public sealed class GHPlayerStatus
{
    [Key(0)] public byte RoundNo { get; set; }

    /// <summary>The face that the die shows, or 0 before its roll.</summary>
    [Key(1)] public byte Dice1 { get; set; }

    [Key(2)] public byte Dice2 { get; set; }
    [Key(3)] public byte Dice3 { get; set; }
    [Key(4)] public byte AvailableDiceRolls { get; set; }

    /// <summary>Indexed by player index.</summary>
    [Key(5)] public int[]? PlayersScore { get; set; }

    /// <summary>The time left until the race ends.</summary>
    [Key(6)] public TimeSpan FinishTime { get; set; }

    /// <summary>1 while the race runs, 2 once it has finished.</summary>
    [Key(7)] public byte GameStatus { get; set; }

    [Key(8)] public bool PlayerFinished { get; set; }
    [Key(9)] public byte LuckDiceNo { get; set; }

    /// <summary>Lucky faces collected towards a kick.</summary>
    [Key(10)] public byte LuckyDiceFilled { get; set; }

    [Key(11)] public byte LuckyDiceRequired { get; set; }

    /// <summary>Orders this status among other statuses, scores and kicks.</summary>
    [Key(12)] public long TimeTicks { get; set; }
}
