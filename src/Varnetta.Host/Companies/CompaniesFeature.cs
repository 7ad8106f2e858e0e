using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

/// <summary>The companies of a life, which the client asks for after every year.</summary>
internal sealed class CompaniesFeature : Feature
{
    public override string Name => "companies";

    public override void Map(RouteTable routes) => routes.Map<ApiGetWorldCompaniesRequest, ApiGetWorldCompaniesResponse>(
        Routes.CompanyGetWorldCompanies, (_, _) => new() { Companies = [] });
}
