/*
 * A flat snapshot of a company: upgrade costs, levels, budget, stocks and prices, with current
 * values beside next ones. The keys run from 0 to 21 without a gap, so a new field belongs at 22;
 * one put in between would shift the slots after it.
 */
using MessagePack;

namespace Varnetta.Protocol;

/// <summary>One of the player's own companies.</summary>
[MessagePackObject]
public sealed class ShortCompanyData
{
    [Key(0)] public long Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Icon { get; set; }
    [Key(3)] public long UpgradeCostProduct { get; set; }

    /// <summary>This upgrade and the next two are offered only while their cost is above 1.</summary>
    [Key(4)] public long UpgradeCostProduction { get; set; }

    [Key(5)] public long UpgradeCostSales { get; set; }
    [Key(6)] public long UpgradeCostStocks { get; set; }
    /// <summary>
    /// Levels are single bytes. A number above 255 on the wire does not wrap round: decoding fails,
    /// and Codec reports it as InvalidDataException.
    /// </summary>
    [Key(7)] public byte CurrentProductionLevel { get; set; }
    [Key(8)] public byte CurrentSalesLevel { get; set; }
    [Key(9)] public byte CurrentStocksLevel { get; set; }
    [Key(10)] public long CurrentBudget { get; set; }
    [Key(11)] public int CurrentStocks { get; set; }
    [Key(12)] public long CurrentProductionCost { get; set; }
    [Key(13)] public long NextProductionCost { get; set; }
    [Key(14)] public long CurrentSalesPrice { get; set; }
    [Key(15)] public long NextSalesPrice { get; set; }
    [Key(16)] public int MaxStocks { get; set; }
    [Key(17)] public int NextMaxStocks { get; set; }
    [Key(18)] public int ProductCategory { get; set; }
    [Key(19)] public int ProductLevel { get; set; }
    [Key(20)] public int ProductId { get; set; }
    [Key(21)] public int ProvinceId { get; set; }
}
