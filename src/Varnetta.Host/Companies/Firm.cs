namespace Varnetta.Host.Companies;

/// <summary>One company as it is stored, and the rules of its books.</summary>
internal sealed class Firm
{
    public const int TopLevel = 8;

    /// <summary>How often the residents come to work. Each shift fills a tenth of the store.</summary>
    public static readonly TimeSpan Shift = TimeSpan.FromSeconds(30);

    public long Id { get; init; }

    public required string OwnerId { get; init; }

    /// <summary>Null for a resident's company, which outlasts all lives and never runs out of money or room.</summary>
    public string? WorldId { get; init; }

    public required string Name { get; init; }

    public int ProvinceId { get; init; }

    public int ProductId { get; set; }

    public int ProductionLevel { get; set; } = 1;

    public int SalesLevel { get; set; } = 1;

    public int StockLevel { get; set; } = 1;

    public long Budget { get; set; }

    public int Stock { get; set; }

    /// <summary>What the founding and the upgrades have cost. Half of it comes back on dissolving.</summary>
    public long Invested { get; set; }

    public DateTime LastShift { get; set; }

    /// <summary>Tells a top-up that is sent again from a new one. Forgotten once the owner has been sent the true budget.</summary>
    public string? LastTopUp { get; set; }

    public Product Product => Product.Find(ProductId)!;

    public long ProductionCost => ProductionCostAt(ProductionLevel);

    public long SalesPrice => SalesPriceAt(SalesLevel);

    public int Capacity => CapacityAt(StockLevel);

    /// <summary>The worker's part of the production cost; the rest is materials, which is where upgrades save.</summary>
    public long Wage => Product.Worth / 125;

    public bool IsHiring => Stock < Capacity && Budget >= ProductionCost;

    /// <summary>What the owner would get for it today.</summary>
    public long Worth => Budget + (Stock * SalesPrice) + (Invested / 2);

    public static int CapacityAt(int level) => 10 + (5 * level * (level + 1));

    public long ProductionCostAt(int level) => Product.Worth * (215 - (15 * level)) / 10_000;

    public long SalesPriceAt(int level) => Product.Worth * (40 + (5 * level)) / 1000;

    /// <summary>0 when there is no further level.</summary>
    public long CostOf(Upgrade upgrade) => upgrade switch
    {
        Upgrade.Product => Product.Next?.Worth * 2 ?? 0,
        Upgrade.Production => CostAfter(ProductionLevel, percent: 20),
        Upgrade.Sales => CostAfter(SalesLevel, percent: 40),
        _ => CostAfter(StockLevel, percent: 60),
    };

    public void Buy(Upgrade upgrade)
    {
        var cost = CostOf(upgrade);
        if (cost > Budget)
        {
            // Workers may have turned part of the budget into goods since the owner last saw it.
            SellStock();
        }

        Refusal.Unless(cost > 0 && cost <= Budget);
        Budget -= cost;
        Invested += cost;
        switch (upgrade)
        {
            case Upgrade.Product:
                // What is in store was made as the old product, and must not fetch the new one's price.
                SellStock();
                ProductId = Product.Next!.Id;
                break;
            case Upgrade.Production:
                ProductionLevel++;
                break;
            case Upgrade.Sales:
                SalesLevel++;
                break;
            default:
                StockLevel++;
                break;
        }
    }

    public void SellStock()
    {
        Budget += Stock * SalesPrice;
        Stock = 0;
    }

    /// <summary>Makes as many of the items as the store and the budget allow.</summary>
    public void Produce(long items)
    {
        var made = WorldId is null ? 0 : (int)Math.Min(items, Math.Min(Capacity - Stock, Budget / ProductionCost));
        Stock += made;
        Budget -= made * ProductionCost;
    }

    /// <summary>Books the residents' shifts since the last one.</summary>
    public void CatchUp(DateTime now)
    {
        var shifts = Math.Max(0, (now - LastShift).Ticks / Shift.Ticks);
        Produce(shifts * Capacity / 10);
        LastShift = now < LastShift ? now : LastShift.AddTicks(shifts * Shift.Ticks);
    }

    private long CostAfter(int level, int percent) => level < TopLevel ? Product.Worth * level * percent / 100 : 0;
}

internal enum Upgrade
{
    Product,
    Production,
    Sales,
    Stocks,
}
