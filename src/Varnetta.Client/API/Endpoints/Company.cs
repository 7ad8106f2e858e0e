/*
 * Turns company actions into single requests through the shared Base. Most return a typed record
 * from the server, while AddBudget and Report give only a status. Nothing is kept between calls,
 * so the caller passes the world and company ids each time they are needed.
 */
namespace Varnetta.Client;

/// <summary>The character's own companies, and temporary work for those of others.</summary>
public sealed class Company(Base api)
{
    /// <summary>
    /// The caller passes the budget it currently knows along with the amount to add; neither is
    /// looked up or checked here.
    /// </summary>
    public Task<API_Response> AddBudget(string worldId, long companyId, long amount, long currentBudget) =>
        api.Send_Request(Routes.CompanyAddBudget, new ApiAddBudgetRequest
        {
            WorldId = worldId,
            CompanyId = companyId,
            Amount = amount,
            CurrentBudget = currentBudget,
        });

    /// <summary>
    /// Both type arguments are written out because C# cannot infer the reply type from the
    /// arguments; new() then takes the request type.
    /// </summary>
    public Task<API_Response<ApiCreateNewCompanyResponse>> CreateNew(string worldId, int productId, string companyName) =>
        api.Send_Request<ApiCreateNewCompanyRequest, ApiCreateNewCompanyResponse>(
            Routes.CompanyCreateNew, new() { WorldId = worldId, ProductId = productId, CompanyName = companyName });

    public Task<API_Response<ApiDissolveCompanyResponse>> Dissolve(string worldId, long companyId) =>
        api.Send_Request<ApiDissolveCompanyRequest, ApiDissolveCompanyResponse>(
            Routes.CompanyDissolve, new() { WorldId = worldId, CompanyId = companyId });

    /// <summary>
    /// There is no province parameter: the request holds the world id alone.
    /// </summary>
    public Task<API_Response<ApiGetProvinceCompaniesResponse>> GetProvinceCompanies(string worldId) =>
        api.Send_Request<ApiGetProvinceCompaniesRequest, ApiGetProvinceCompaniesResponse>(
            Routes.CompanyGetProvinceCompanies, new() { WorldId = worldId });

    public Task<API_Response<ApiGetWorldCompaniesResponse>> GetWorldCompanies(string worldId) =>
        api.Send_Request<ApiGetWorldCompaniesRequest, ApiGetWorldCompaniesResponse>(
            Routes.CompanyGetWorldCompanies, new() { WorldId = worldId });

    /// <summary>
    /// Needs no world id, unlike the other calls here that name a company.
    /// </summary>
    public Task<API_Response> Report(long companyId) =>
        api.Send_Request(Routes.CompanyReport, new ApiReportCompanyRequest { CompanyId = companyId });

    public Task<API_Response<ApiSellProducedItemsResponse>> SellProducedItems(string worldId, long companyId) =>
        api.Send_Request<ApiSellProducedItemsRequest, ApiSellProducedItemsResponse>(
            Routes.CompanySellProducedItems, new() { WorldId = worldId, CompanyId = companyId });

    /// <summary>
    /// One request can carry several upgrades. Upgrade(world, 7, upgradeSales: true) sends Sales as
    /// true and the other three flags as false. Name the flags at the call, since four neighbouring
    /// bools are easily swapped without a compile error.
    /// </summary>
    public Task<API_Response<ApiUpgradeCompanyResponse>> Upgrade(
        string worldId, long companyId,
        bool upgradeProduct = false, bool upgradeProduction = false, bool upgradeSales = false, bool upgradeStocks = false) =>
        api.Send_Request<ApiUpgradeCompanyRequest, ApiUpgradeCompanyResponse>(Routes.CompanyUpgrade, new()
        {
            WorldId = worldId,
            CompanyId = companyId,
            UpgradeProduct = upgradeProduct,
            UpgradeProduction = upgradeProduction,
            UpgradeSales = upgradeSales,
            UpgradeStocks = upgradeStocks,
        });

    public Task<API_Response<ApiWorkForCompanyResponse>> WorkForCompany(string worldId, long companyId) =>
        api.Send_Request<ApiWorkForCompanyRequest, ApiWorkForCompanyResponse>(
            Routes.CompanyWorkForCompany, new() { WorldId = worldId, CompanyId = companyId });
}
