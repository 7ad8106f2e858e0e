/*
 * Describes the map as a tree: a country holds provinces, a province counties, and a county its
 * cities. Each level links only downwards and its array may be null, so a search for a city has to
 * start at the top and check each step.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class API_Country
{
    /// <summary>
    /// A short, while the ids of the lower levels are int.
    /// </summary>
    [Key(0)] public short ID { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public API_Province[]? Provinces { get; set; }
}

[MessagePackObject]
public sealed class API_Province
{
    [Key(0)] public int ID { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public API_County[]? Counties { get; set; }
}

[MessagePackObject]
public sealed class API_County
{
    [Key(0)] public int ID { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public API_City[]? Cities { get; set; }
}

[MessagePackObject]
public sealed class API_City
{
    [Key(0)] public int ID { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public CityType Type { get; set; }
    [Key(3)] public string? TravelImage { get; set; }
}

/// <summary>
/// Has no member for 0, so a city whose type was left unset matches none of these sizes.
/// </summary>
public enum CityType : short
{
    Small = 1,
    Medium = 2,
    Large = 3,
    Big = 4,
    Huge = 5,
}
