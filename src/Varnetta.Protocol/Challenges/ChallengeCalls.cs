/*
 * Holds the requests for joining a challenge, entering its lottery and buying a prize, each naming
 * its target by id.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiChallengeRegisterPayload
{
    [Key(0)] public int RuleId { get; set; }
    /// <summary>
    /// Null means not given, which a plain number could not tell from 0.
    /// </summary>
    [Key(1)] public long? Mobile { get; set; }
    [Key(2)] public Gender? Gender { get; set; }

    /// <summary>In the Iranian solar calendar.</summary>
    [Key(3)] public int? BirthYear { get; set; }
}

[MessagePackObject]
public sealed class ApiChallengeRegisterLotteryPayload
{
    [Key(0)] public int LotteryId { get; set; }
}

[MessagePackObject]
public sealed class ApiChallengePurchasePrizePayload
{
    [Key(0)] public int PrizeId { get; set; }
}
