/*
 * Keeps the host's prices, rates and welcome items as one set of constants. ToWire copies most of
 * them into the SettingsData that UserData puts in a player's record, so a client shows the same
 * numbers that host code such as ElixirRefill enforces. StartingItems stays on the host, where
 * Gifts also sums it to learn how much a new account must hold back.
 */
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Accounts;

/// <summary>The prices and rates that the host enforces and tells its clients.</summary>
public static class Economy
{
    public const int RandomLifeElixirs = 1;
    public const int CustomLifeElixirs = 2;

    // The special-items dialog has these two counts in its captions.
    public const int PacksForQuarter = 1;
    /// <summary>
    /// From empty, four quarters would cost 4 packs, so a full refill at 3 is the cheaper way.
    /// </summary>
    public const int PacksForFull = 3;

    /// <summary>
    /// Money for one MoneyPack1, MoneyPack2 and MoneyPack3 in turn. The type is long because 43
    /// gold bars already come to 2,150,000,000, more than an int holds.
    /// </summary>
    public const long BronzeBarMoney = 10_000_000;
    public const long SilverBarMoney = 25_000_000;
    public const long GoldBarMoney = 50_000_000;

    public const int ElixirRefillMinutes = 20;
    /// <summary>
    /// Caps what a refill may fill up to, not what a player may hold: the 10 elixirs of the welcome
    /// exceed it, so nothing can be claimed until fewer than 5 are left.
    /// </summary>
    public const int ElixirRefillLimit = 5;
    public const int FortuneWheelMinutes = 24 * 60;

    public const int ConversationCheckSeconds = 45;
    public const int AirplaneIntervalSeconds = 150;
    public const int AirplaneFlightSeconds = 14;
    public const int AirplaneRewardPercent = 10;

    public const int AiCreditsPerVideo = 5;
    public const int AiCreditsPerGoldBar = 20;
    public const int CharacteristicPercentPerVideo = 10;

    /// <summary>Enough to try everything once.</summary>
    public static IReadOnlyList<(InventoryItemType Type, long Quantity)> StartingItems { get; } =
    [
        (LifeElixir, 10),
        (HealthPack, 10),
        (HappinessPack, 10),
        (SmartnessPack, 10),
        (LookPack, 15),
        (MoneyPack1, 3),
        (MoneyPack2, 2),
        (MoneyPack3, 30),
        (PrizeTicket, 5),
        (OnlineMiniGameTicket, 1000),
        (AIChatCredit, 20),
    ];

    /// <summary>
    /// The four characteristics share one pair of pack counts, so changing either constant changes
    /// all of them. AiCreditsPerGoldBar is not among the values sent.
    /// </summary>
    public static SettingsData ToWire() => new()
    {
        StartRandomGameElixirReq = RandomLifeElixirs,
        StartCustomGameElixirReq = CustomLifeElixirs,
        HealthPackReqForQuarter = PacksForQuarter,
        HealthPackReqForFull = PacksForFull,
        HappinessPackReqForQuarter = PacksForQuarter,
        HappinessPackReqForFull = PacksForFull,
        LookPackReqForQuarter = PacksForQuarter,
        LookPackReqForFull = PacksForFull,
        SmartnessPackReqForQuarter = PacksForQuarter,
        SmartnessPackReqForFull = PacksForFull,
        MoneyPack1ChangeRate = BronzeBarMoney,
        MoneyPack2ChangeRate = SilverBarMoney,
        MoneyPack3ChangeRate = GoldBarMoney,
        FortuneWheelIntervalInMinutes = FortuneWheelMinutes,
        ElixirRefillIntervalMinute = ElixirRefillMinutes,
        ElixirMaxRefill = ElixirRefillLimit,
        ConversationCheckInterval = ConversationCheckSeconds,
        AirplaneAdsInterval = AirplaneIntervalSeconds,
        AirplaneAdsFlyingTime = AirplaneFlightSeconds,
        NextYearAirplaneRewardedPercentage = AirplaneRewardPercent,
        AdsToAiCredit = AiCreditsPerVideo,
        AdsToMagicItemsRate = CharacteristicPercentPerVideo,
    };
}
