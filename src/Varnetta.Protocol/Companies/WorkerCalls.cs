/*
 * Records for working at companies of the province and for reporting one. The list request needs
 * just a world, and the Id of a listed company is a long, as is CompanyId here.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiGetProvinceCompaniesRequest
{
    [Key(0)] public string? WorldId { get; set; }
}

[MessagePackObject]
public sealed class ApiGetProvinceCompaniesResponse
{
    [Key(0)] public ProvinceClientCompany[]? Companies { get; set; }
}

[MessagePackObject]
public sealed class ApiWorkForCompanyRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public long CompanyId { get; set; }
}

[MessagePackObject]
public sealed class ApiWorkForCompanyResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
}

[MessagePackObject]
public sealed class ApiReportCompanyRequest
{
    /// <summary>
    /// Unlike the work request, a report names no world.
    /// </summary>
    [Key(0)] public long CompanyId { get; set; }
}
