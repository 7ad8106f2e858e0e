using MessagePack;

namespace Varnetta.Protocol;

/// <summary>One entry of an inventory. A reply that carries an inventory always carries the whole of it.</summary>
[MessagePackObject]
public sealed class InventoryItem
{
    [Key(0)] public InventoryItemType Type { get; set; }
    [Key(1)] public long Quantity { get; set; }
}

public enum InventoryItemType : short
{
    LifeElixir = 0,
    HealthPack = 1,
    HappinessPack = 2,
    SmartnessPack = 3,
    LookPack = 4,

    /// <summary>A bronze bar.</summary>
    MoneyPack1 = 5,

    /// <summary>A silver bar.</summary>
    MoneyPack2 = 6,

    /// <summary>A gold bar.</summary>
    MoneyPack3 = 7,

    PrizeTicket = 8,
    OnlineMiniGameTicket = 9,
    LootBox1 = 101,
    LootBox2 = 102,
    LootBox3 = 103,
    Date = 201,
    AIChatCredit = 202,
    InGameMoney = 251,
    UserProfile = 252,
    Card = 253,
    Coin = 255,
}
