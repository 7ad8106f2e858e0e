using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The host's tunables.</summary>
[MessagePackObject]
public sealed class SettingsData
{
    [Key(0)] public int StartRandomGameElixirReq { get; set; }
    [Key(1)] public int StartCustomGameElixirReq { get; set; }
    [Key(2)] public int HealthPackReqForQuarter { get; set; }
    [Key(3)] public int HealthPackReqForFull { get; set; }
    [Key(4)] public int HappinessPackReqForQuarter { get; set; }
    [Key(5)] public int HappinessPackReqForFull { get; set; }
    [Key(6)] public int LookPackReqForQuarter { get; set; }
    [Key(7)] public int LookPackReqForFull { get; set; }
    [Key(8)] public int SmartnessPackReqForQuarter { get; set; }
    [Key(9)] public int SmartnessPackReqForFull { get; set; }
    [Key(10)] public long MoneyPack1ChangeRate { get; set; }
    [Key(11)] public long MoneyPack2ChangeRate { get; set; }
    [Key(12)] public long MoneyPack3ChangeRate { get; set; }
    [Key(13)] public int FortuneWheelIntervalInMinutes { get; set; }
    [Key(14)] public int ElixirRefillIntervalMinute { get; set; }

    /// <summary>The free refill is offered only while the player holds fewer elixirs than this.</summary>
    [Key(15)] public int ElixirMaxRefill { get; set; }

    /// <summary>In seconds, like the two airplane times.</summary>
    [Key(16)] public int ConversationCheckInterval { get; set; }

    [Key(17)] public int AirplaneAdsInterval { get; set; }
    [Key(18)] public int AirplaneAdsFlyingTime { get; set; }
    [Key(19)] public int NextYearAirplaneRewardedPercentage { get; set; }
    [Key(20)] public int AdsToAiCredit { get; set; }

    /// <summary>The percentage that one rewarded video adds to a characteristic.</summary>
    [Key(21)] public int AdsToMagicItemsRate { get; set; }
}
