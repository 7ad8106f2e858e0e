/*
 * Describes stocks, the events that move their prices, and the orders to buy and sell. An event's
 * Effect is a percentage on BasePrice: a base of 200 with an Effect of -10 gives 180.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class SystemStock
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Icon { get; set; }
    [Key(3)] public float BasePrice { get; set; }
}

[MessagePackObject]
public sealed class SystemStockEvent
{
    /// <summary>0 stands for the time without an event.</summary>
    [Key(0)] public int Id { get; set; }

    [Key(1)] public string? Text { get; set; }
    /// <summary>
    /// Matches SystemStock.Id.
    /// </summary>
    [Key(2)] public int[]? StockIds { get; set; }

    /// <summary>The percentage added to the base price of the stocks concerned.</summary>
    [Key(3)] public short Effect { get; set; }
}

[MessagePackObject]
public sealed class ApiBuyStocksPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int StockId { get; set; }
    [Key(2)] public long Qty { get; set; }
    [Key(3)] public int EventId { get; set; }
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; larger prices may be rounded.
    /// </summary>
    [Key(4)] public float Price { get; set; }
}

/// <summary>
/// Its bytes equal those of a purchase with the same values, so only the call it is posted to tells
/// them apart.
/// </summary>
[MessagePackObject]
public sealed class ApiSellStocksPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int StockId { get; set; }
    [Key(2)] public long Qty { get; set; }
    [Key(3)] public int EventId { get; set; }
    [Key(4)] public float Price { get; set; }
}
