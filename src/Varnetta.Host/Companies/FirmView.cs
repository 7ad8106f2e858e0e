/*
 * Builds the two messages the client gets about a company: the full figures for its owner, and a
 * short card for a player looking for work. Amounts are asked of the firm as it stands, so it
 * should come from Firms, which brings it up to date first. Nothing is changed or saved here.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

internal static class FirmView
{
    /// <summary>
    /// Each Next figure is the same formula asked one level higher through After. Levels travel as
    /// single bytes, so they must stay within 0 to 255.
    /// </summary>
    public static ShortCompanyData ForOwner(Firm firm) => new()
    {
        Id = firm.Id,
        Title = firm.Name,
        Icon = ImageId.Of(firm.Product.Icon),
        UpgradeCostProduct = firm.CostOf(Upgrade.Product),
        UpgradeCostProduction = firm.CostOf(Upgrade.Production),
        UpgradeCostSales = firm.CostOf(Upgrade.Sales),
        UpgradeCostStocks = firm.CostOf(Upgrade.Stocks),
        CurrentProductionLevel = (byte)firm.ProductionLevel,
        CurrentSalesLevel = (byte)firm.SalesLevel,
        CurrentStocksLevel = (byte)firm.StockLevel,
        CurrentBudget = firm.Budget,
        CurrentStocks = firm.Stock,
        CurrentProductionCost = firm.ProductionCost,
        NextProductionCost = firm.ProductionCostAt(After(firm.ProductionLevel)),
        CurrentSalesPrice = firm.SalesPrice,
        NextSalesPrice = firm.SalesPriceAt(After(firm.SalesLevel)),
        MaxStocks = firm.Capacity,
        NextMaxStocks = Firm.CapacityAt(After(firm.StockLevel)),
        ProductCategory = firm.Product.Category,
        ProductLevel = firm.Product.Level,
        ProductId = firm.ProductId,
        ProvinceId = firm.ProvinceId,
    };

    /// <summary>
    /// When the worker looks at a company of their own, the owner's id goes out as "ME"; for other
    /// owners the real id is sent.
    /// </summary>
    public static ProvinceClientCompany ForWorker(Firm firm, Player owner, Player worker) => new()
    {
        Id = firm.Id,
        Title = firm.Name,
        ProductTitle = firm.Product.Title,
        ProductIcon = ImageId.Of(firm.Product.Icon),
        Username = owner.Name,
        UserAvatar = owner.Avatar,
        UserAvatarBackgroundColor = owner.AvatarColor,
        UserId = owner.Id == worker.Id ? "ME" : owner.Id,
        WorkingPayment = firm.Wage,
        MaxStocks = firm.Capacity,
        CurrentStocks = firm.Stock,
        ProductionCost = firm.ProductionCost,
    };

    /// <summary>
    /// At the top level this gives the top level again, so the Next figures never ask for a level
    /// that does not exist.
    /// </summary>
    private static int After(int level) => Math.Min(Firm.TopLevel, level + 1);
}
