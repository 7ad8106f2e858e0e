using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ClientStoreItem
{
    [Key(0)] public string? SKU { get; set; }
    [Key(1)] public string? Title { get; set; }

    /// <summary>In toman.</summary>
    [Key(2)] public int Price { get; set; }

    [Key(3)] public int PriceWithoutDiscount { get; set; }
    [Key(4)] public short DisplayOrder { get; set; }
    [Key(5)] public TimeSpan? ExpiresAt { get; set; }
    [Key(6)] public (InventoryItemType Type, int Quantity)[]? Inventory { get; set; }

    /// <summary>"VIP", "MARKET" or "JOB", in any letter case, when a card comes with the offer.</summary>
    [Key(7)] public string? GiftCardType { get; set; }
}

[MessagePackObject]
public sealed class PromotionData
{
    [Key(0)] public int ID { get; set; }
    [Key(1)] public string? SKU { get; set; }
    [Key(2)] public string? BannerImage { get; set; }

    /// <summary>The time that was left when the record arrived.</summary>
    [Key(3)] public TimeSpan ExpireTill { get; set; }

    [Key(4)] public long Price { get; set; }
}
