/*
 * Carries the rewards for videos, daily streaks, loot boxes, the fortune wheel and free refills as
 * MessagePack arrays, where a member is found by its key number and not by its name. Renumbering a
 * key therefore breaks the other end, while renaming a property does not. The Inventory replies
 * hold whole stocks, so a reader replaces its own copy instead of adding to it.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class APIAdsVideoRewardPayload
{
    [Key(0)] public string? ValidationId { get; set; }

    /// <summary>Null for a reward outside a life.</summary>
    [Key(1)] public string? WorldId { get; set; }

    /// <summary>
    /// Not nullable, so a number is sent for a reward of an item too; a null Item is what marks
    /// money.
    /// </summary>
    [Key(2)] public long Money { get; set; }

    /// <summary>Null for a reward of money.</summary>
    [Key(3)] public InventoryItemType? Item { get; set; }
}

[MessagePackObject]
public sealed class ApiGetDailyRewardInfo
{
    [Key(0)] public DayRewardItem[]? Rewards { get; set; }
    [Key(1)] public byte CurrentStreak { get; set; }
    [Key(2)] public int CurrentRewardIndex { get; set; }
    [Key(3)] public bool AllowReceiveAward { get; set; }
}

[MessagePackObject]
public sealed class DayRewardItem
{
    [Key(0)] public InventoryItemType ItemType { get; set; }
    /// <summary>
    /// A short, so one day's reward ends at 32,767, while InventoryItem.Quantity is a long.
    /// </summary>
    [Key(1)] public short Qty { get; set; }
}

[MessagePackObject]
public sealed class ApiOpenLootBoxPayload
{
    [Key(0)] public InventoryItemType LootBoxType { get; set; }
}

[MessagePackObject]
public sealed class ApiOpenLootBoxResponse
{
    [Key(0)] public InventoryItem[]? Inventory { get; set; }
}

[MessagePackObject]
public sealed class ApiPlayFortuneWheelResponse
{
    [Key(0)] public InventoryItem[]? Inventory { get; set; }
}

[MessagePackObject]
public sealed class ApiRefillElixirResponse
{
    [Key(0)] public InventoryItem[]? Inventory { get; set; }
}

[MessagePackObject]
public sealed class ApiRefillOnlineTicketResponse
{
    [Key(0)] public InventoryItem[]? Inventory { get; set; }
    [Key(1)] public int NextRefillMinutes { get; set; }
}
