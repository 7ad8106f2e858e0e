using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ClientCard
{
    [Key(0)] public string? Code { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Description { get; set; }
    [Key(3)] public string? Image { get; set; }
    [Key(4)] public CardRank Rank { get; set; }
    [Key(5)] public string? Group { get; set; }
}

public enum CardRank
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
}

/// <summary>An offer of the card bazaar.</summary>
[MessagePackObject]
public sealed class ClientCardBazaar
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? CardCode { get; set; }

    /// <summary>Sent by the host's clock. The client moves it to its own on arrival.</summary>
    [Key(2)] public DateTime ExpireUtc { get; set; }

    [Key(3)] public bool OneTime { get; set; }
    [Key(4)] public byte Quantity { get; set; }

    /// <summary>In the currency that the card's rank sets.</summary>
    [Key(5)] public int Price { get; set; }
}

[MessagePackObject]
public sealed class UserCardInventoryItem
{
    [Key(0)] public string? CardCode { get; set; }
    [Key(1)] public int Qty { get; set; }
}

[MessagePackObject]
public sealed class ApiCardPurchasePayload
{
    [Key(0)] public int CardBazaarId { get; set; }
}
