/*
 * Spends inventory on a life or hands it to another player. A trade request names only the life
 * and a TradeType, without amount or rate, and its reply returns both things a trade touches, the
 * world and the inventory.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiTradeInventoryPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public TradeType Type { get; set; }
}

[MessagePackObject]
public sealed class ApiTradeInventoryResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
    [Key(1)] public InventoryItem[]? Inventory { get; set; }
}

/// <summary>Packs spent on a characteristic, or bars changed into money.</summary>
public enum TradeType : byte
{
    /// <summary>
    /// Numbering starts at 1, so a payload whose Type was left unset (0) names no trade.
    /// </summary>
    HealthQuarter = 1,
    HealthFull = 2,
    HappinessPackQuarter = 3,
    HappinessFull = 4,
    SmartnessQuarter = 5,
    SmartnessFull = 6,
    LookQuarter = 7,
    LookFull = 8,
    MoneyPack1 = 9,
    MoneyPack2 = 10,
    MoneyPack3 = 11,
    /// <summary>
    /// The payload has no quantity, so each larger change of gold bars needs a value of its own.
    /// </summary>
    MoneyPack3X10 = 12,
    MoneyPack3X100 = 13,
}

[MessagePackObject]
public sealed class ApiSendUserItemsPayload
{
    [Key(0)] public string? ReceiverUserId { get; set; }
    [Key(1)] public InventoryItemType ItemType { get; set; }
    [Key(2)] public long Quantity { get; set; }
}
