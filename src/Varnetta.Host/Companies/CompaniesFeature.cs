/*
 * Plugs companies into the host: their table, routes and product list, and the tiles a life sees.
 * Owners' routes go to OwnerCalls and workers' routes to WorkerCalls, which hold the rules that
 * Show also asks when it draws the tiles. A company is tied to its life by WorldId, which holds
 * the life's id, so NewYear and Ended work on one life at a time.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

/// <summary>Companies, which belong to a life and end with it, and the temporary work that they offer.</summary>
internal sealed class CompaniesFeature(HostServices host) : Feature, ILifeFeature
{
    // The client adds a tile for each of the life's companies to the tab that holds the founding tile.
    private const string Tab = "شرکت‌ها";

    private readonly IReadOnlyList<Product> _products = Product.All;

    public override string Name => "companies";

    public override IReadOnlyList<string> Schema => [Firms.Tables];

    public override void Map(RouteTable routes)
    {
        // Found, Dissolve and Work are called on instances built with Worlds; the other company
        // routes go to static methods.
        var owners = new OwnerCalls(new Worlds(host));
        routes.Map<ApiGetWorldCompaniesRequest, ApiGetWorldCompaniesResponse>(Routes.CompanyGetWorldCompanies, OwnerCalls.List);
        routes.Map<ApiCreateNewCompanyRequest, ApiCreateNewCompanyResponse>(Routes.CompanyCreateNew, owners.Found);
        routes.Map<ApiAddBudgetRequest>(Routes.CompanyAddBudget, OwnerCalls.AddBudget);
        routes.Map<ApiSellProducedItemsRequest, ApiSellProducedItemsResponse>(Routes.CompanySellProducedItems, OwnerCalls.Sell);
        routes.Map<ApiUpgradeCompanyRequest, ApiUpgradeCompanyResponse>(Routes.CompanyUpgrade, OwnerCalls.Improve);
        routes.Map<ApiDissolveCompanyRequest, ApiDissolveCompanyResponse>(Routes.CompanyDissolve, owners.Dissolve);

        var workers = new WorkerCalls(new Worlds(host));
        routes.Map<ApiGetProvinceCompaniesRequest, ApiGetProvinceCompaniesResponse>(Routes.CompanyGetProvinceCompanies, WorkerCalls.List);
        routes.Map<ApiWorkForCompanyRequest, ApiWorkForCompanyResponse>(Routes.CompanyWorkForCompany, workers.Work);
        routes.Map<ApiReportCompanyRequest>(Routes.CompanyReport, WorkerCalls.Report);
    }

    public override void Start(Call call) => ResidentFirms.Seed(call);

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info) =>
        info.CompanyProducts = [.. _products.Select(product => product.ToWire())];

    public void NewYear(PlayerCall call, Moment moment) => OwnerCalls.Appraise(call, moment.Life);

    /// <summary>
    /// Residents' companies have a null WorldId, which this comparison never matches, so they stay.
    /// Nothing is paid out here: budget and stock vanish with the row.
    /// </summary>
    public void Ended(PlayerCall call, Life life) => call.Db.Execute("DELETE FROM Companies WHERE WorldId = @Id", new { life.Id });

    public void Show(PlayerCall call, WorldView view)
    {
        var life = view.Moment.Life;
        // A life that may not work gets neither tile, even if MayFound would allow founding.
        if (WorkerCalls.MayWork(life))
        {
            // The count is queried only if the life may found at all. At the limit the founding
            // tile is disabled rather than left out, since the client hangs the tiles of existing
            // companies on the tab that holds it.
            var mayFound = OwnerCalls.MayFound(life) && Firms.Of(call, life.Id).Count < OwnerCalls.MostCompanies;
            view.Add(Tile(ActionType.WorkForCompanies, "کار موقت", "🧰", isOpen: !WorkerCalls.IsTired(life)));
            view.Add(Tile(ActionType.NewCompany, "تأسیس شرکت", "🏭", mayFound));
        }
    }

    /// <summary>
    /// Both tiles must share Group, or they would land in different tabs. The flag is turned round
    /// on the way out: a tired life gives isOpen false, and so Disabled true.
    /// </summary>
    private static ClientActionIcon Tile(ActionType action, string title, string icon, bool isOpen) => new()
    {
        Building = Building.Work,
        Group = Tab,
        ActionType = action,
        Title = title,
        Icon = ImageId.Of(icon),
        BParam = [],
        Disabled = !isOpen,
    };
}
