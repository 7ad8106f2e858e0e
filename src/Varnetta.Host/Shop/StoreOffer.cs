using Varnetta.Protocol;

namespace Varnetta.Host.Shop;

/// <param name="Price">In toman. It is shown and never charged.</param>
internal sealed record StoreOffer(string Sku, int Price, params (InventoryItemType Type, int Quantity)[] Items)
{
    /// <summary>Only a bundle needs one: clients name a single offer by its item.</summary>
    public string Title { get; init; } = "";

    public string GiftCardType { get; init; } = "";

    public ClientStoreItem ToWire(int displayOrder) => new()
    {
        SKU = Sku,
        Title = Title,
        Price = Price,
        PriceWithoutDiscount = Price,
        DisplayOrder = (short)displayOrder,
        Inventory = Items,
        GiftCardType = GiftCardType,
    };
}
