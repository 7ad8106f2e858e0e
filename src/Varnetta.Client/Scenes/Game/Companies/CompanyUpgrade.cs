namespace Varnetta.Client.Scenes.Game;

internal enum UpgradeKind
{
    Product,
    ProductionLevel,
    SalesLevel,
    StocksLevel,
}

/// <summary>One of the four ways to improve a company, as it stands for that company now.</summary>
/// <param name="Measure">What the upgrade changes from <paramref name="Current"/> to <paramref name="New"/>.</param>
internal sealed record CompanyUpgrade(UpgradeKind Kind, string Title, string Measure, Sprite Icon, long Cost, string Current, string New)
{
    /// <summary>A cost of 0 or 1 means that no further level exists.</summary>
    public bool IsOffered { get; init; } = Cost > 1;

    /// <summary>Server images, which take the place of <see cref="Icon"/>.</summary>
    public string? CurrentImage { get; init; }

    public string? NewImage { get; init; }

    public static CompanyUpgrade[] Of(ShortCompanyData company, string productName, ClientCompanyProduct? next) =>
    [
        new(UpgradeKind.Product, "ارتقای محصول", "محصول شرکت", "🏆", company.UpgradeCostProduct, productName, next?.Title ?? "")
        {
            IsOffered = next is not null,
            CurrentImage = company.Icon,
            NewImage = next?.Icon,
        },
        new(UpgradeKind.ProductionLevel, "ارتقای تولید", "هزینه‌ی تولید هر کالا", "⚙️", company.UpgradeCostProduction,
            company.CurrentProductionCost.WithSeparators(), company.NextProductionCost.WithSeparators()),
        new(UpgradeKind.SalesLevel, "ارتقای فروش", "قیمت فروش هر کالا", "📣", company.UpgradeCostSales,
            company.CurrentSalesPrice.WithSeparators(), company.NextSalesPrice.WithSeparators()),
        new(UpgradeKind.StocksLevel, "ارتقای انبار", "ظرفیت انبار", "📦", company.UpgradeCostStocks,
            company.MaxStocks.WithSeparators(), company.NextMaxStocks.WithSeparators()),
    ];
}
