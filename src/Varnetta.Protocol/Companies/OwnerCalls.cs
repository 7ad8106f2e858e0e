/*
 * Request and reply records for what a player does with their own companies: list, found, fund,
 * sell, upgrade and dissolve. A request names the world and, once a company exists, its id.
 * Replies bring back the changed state as a world, a company list or both. Key numbers are array
 * slots, so the two sides must agree on them.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiGetWorldCompaniesRequest
{
    [Key(0)] public string? WorldId { get; set; }
}

[MessagePackObject]
public sealed class ApiGetWorldCompaniesResponse
{
    [Key(0)] public ShortCompanyData[]? Companies { get; set; }
}

[MessagePackObject]
public sealed class ApiCreateNewCompanyRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int ProductId { get; set; }
    [Key(2)] public string? CompanyName { get; set; }
}

[MessagePackObject]
public sealed class ApiCreateNewCompanyResponse
{
    /// <summary>
    /// The reply has no company list, unlike the sell, upgrade and dissolve replies.
    /// </summary>
    [Key(0)] public ClientWorld? World { get; set; }
}

[MessagePackObject]
public sealed class ApiAddBudgetRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public long CompanyId { get; set; }
    /// <summary>
    /// A signed number that the record does not check, so zero and negative amounts decode too.
    /// </summary>
    [Key(2)] public long Amount { get; set; }

    /// <summary>The budget that the player saw before adding to it.</summary>
    [Key(3)] public long CurrentBudget { get; set; }
}

[MessagePackObject]
public sealed class ApiSellProducedItemsRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public long CompanyId { get; set; }
}

[MessagePackObject]
public sealed class ApiSellProducedItemsResponse
{
    [Key(0)] public ShortCompanyData[]? Companies { get; set; }
}

/// <summary>Exactly one of the four flags is set.</summary>
[MessagePackObject]
public sealed class ApiUpgradeCompanyRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public long CompanyId { get; set; }
    /// <summary>
    /// The type itself can hold none or several of these flags, so the sender must set one and a
    /// receiver has to count them.
    /// </summary>
    [Key(2)] public bool UpgradeProduct { get; set; }
    [Key(3)] public bool UpgradeProduction { get; set; }
    [Key(4)] public bool UpgradeSales { get; set; }
    [Key(5)] public bool UpgradeStocks { get; set; }
}

[MessagePackObject]
public sealed class ApiUpgradeCompanyResponse
{
    [Key(0)] public ShortCompanyData[]? Companies { get; set; }
}

[MessagePackObject]
public sealed class ApiDissolveCompanyRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public long CompanyId { get; set; }
}

[MessagePackObject]
public sealed class ApiDissolveCompanyResponse
{
    /// <summary>
    /// Both parts can be null on their own, so test them separately.
    /// </summary>
    [Key(0)] public ClientWorld? World { get; set; }
    [Key(1)] public ShortCompanyData[]? Companies { get; set; }
}
