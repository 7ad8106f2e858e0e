using MessagePack;

namespace Varnetta.Protocol;

/// <summary>A purchase at the demonstration checkout, which charges nothing.</summary>
[MessagePackObject]
public sealed class ApiDemoPurchasePayload
{
    [Key(0)] public string? SKU { get; set; }

    /// <summary>Chosen by the client, so that a request which is sent twice is credited once.</summary>
    [Key(1)] public long OrderId { get; set; }
}

[MessagePackObject]
public sealed class ApiDemoPurchaseResponse
{
    [Key(0)] public InventoryItem[]? Inventory { get; set; }

    /// <summary>Like <see cref="CardCode"/>, empty when no card came with the offer.</summary>
    [Key(1)] public string? GiftCardType { get; set; }

    [Key(2)] public string? CardCode { get; set; }
}
