namespace Varnetta.Client;

/// <summary>The operator's accounts with the two advertising networks.</summary>
public sealed record AdvertOptions
{
    public const int PlacementCount = 11;

    public string AdiveryAppID { get; init; } = "3f0e9c1d-7b2a-4c6e-9d81-0a2b3c4d5e6f";

    /// <summary>One ad unit for each placement, in the order of their numbers.</summary>
    public IReadOnlyList<string> AdiveryUnits { get; init; } = ForEachPlacement(n => $"00000000-0000-4000-8000-{n:x12}");

    public string TapsellAppKey { get; init; } = "qwzkvmxnrpqwzkvmxnrpqwzkvmxnrpqwzkvmxnrpqwzkvmxnrpqwzkvmxnrpqwzkvmxnrp";

    /// <summary>One zone for each placement, in the order of their numbers.</summary>
    public IReadOnlyList<string> TapsellZones { get; init; } = ForEachPlacement(n => $"{n:x24}");

    public string BannerZone { get; init; } = $"{PlacementCount:x24}";

    private static string[] ForEachPlacement(Func<int, string> id) => [.. Enumerable.Range(0, PlacementCount).Select(id)];
}
