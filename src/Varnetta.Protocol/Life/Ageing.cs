/*
 * Ages a life, with or without a video's validation code, or only reads it. The ageing reply and
 * the reading reply agree in keys 0 and 1, and the first adds Characteristic at key 2.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiAgeWorldPayload
{
    [Key(0)] public string? Id { get; set; }
}

[MessagePackObject]
public sealed class ApiAgeWorldWithVideoPayload
{
    /// <summary>
    /// Same key as in the plain ageing payload; ValidationCode is the only addition.
    /// </summary>
    [Key(0)] public string? Id { get; set; }
    [Key(1)] public string? ValidationCode { get; set; }
}

[MessagePackObject]
public sealed class ApiAgeWorldResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
    [Key(1)] public InventoryItem[]? Inventory { get; set; }

    /// <summary>What kind of person the character has been, for the death screen.</summary>
    [Key(2)] public string? Characteristic { get; set; }
}

[MessagePackObject]
public sealed class ApiReadWorldDataPayload
{
    [Key(0)] public string? Id { get; set; }
}

[MessagePackObject]
public sealed class ApiReadWorldDataResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
    [Key(1)] public InventoryItem[]? Inventory { get; set; }
}
