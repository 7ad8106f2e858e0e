using MessagePack;

namespace Varnetta.Protocol;

/// <summary>A destination of the terminal.</summary>
[MessagePackObject]
public sealed class TravelItem
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }

    /// <summary>The line under the trip's photo.</summary>
    [Key(2)] public string? Credit { get; set; }

    [Key(3)] public string? Image { get; set; }
    [Key(4)] public bool IsDomestic { get; set; }
}

[MessagePackObject]
public sealed class ApiTravelPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int DestinationId { get; set; }

    /// <summary>The travel class, as the terminal numbers it.</summary>
    [Key(2)] public byte Type { get; set; }

    [Key(3)] public byte Companion { get; set; }

    /// <summary>Always sent as true.</summary>
    [Key(4)] public bool NewVersion { get; set; }
}

[MessagePackObject]
public sealed class ApiImmigratePayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int DestinationCityId { get; set; }
}
