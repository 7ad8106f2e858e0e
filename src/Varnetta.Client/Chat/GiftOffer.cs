/*
 * Holds the fixed list of gifts, where an offer's position is also its number, so reordering the
 * list changes what a number means.
 */
namespace Varnetta.Client;

/// <summary>One button of the gift pane.</summary>
public sealed record GiftOffer(InventoryItemType Item, int Count)
{
    public static IReadOnlyList<GiftOffer> All { get; } =
    [
        new(InventoryItemType.LifeElixir, 5),
        new(InventoryItemType.HealthPack, 5),
        new(InventoryItemType.HappinessPack, 5),
        new(InventoryItemType.LookPack, 5),
        new(InventoryItemType.SmartnessPack, 5),
        new(InventoryItemType.OnlineMiniGameTicket, 500),
        new(InventoryItemType.MoneyPack3, 5),
        new(InventoryItemType.MoneyPack3, 20),
        new(InventoryItemType.MoneyPack3, 100),
    ];

    /// <summary>
    /// An index outside the list, such as -1 or 9, gives the first offer instead of throwing.
    /// </summary>
    public static GiftOffer Of(int itemNo) => All.ElementAtOrDefault(itemNo) ?? All[0];
}
