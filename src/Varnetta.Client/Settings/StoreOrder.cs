/*
 * Sorts shop items in place by a key of three parts, compared from the left, so the display order
 * counts only between items with equal bundle flag and rank.
 */
namespace Varnetta.Client;

/// <summary>The order of the shop: bundles, then single items by kind, then by the server's display order.</summary>
public static class StoreOrder
{
    public static void SortStoreItems(ClientStoreItem[] items) => ExchangeSort.Sort(items, (x, y) => Key(x).CompareTo(Key(y)) > 0);

    /// <summary>
    /// Entries at 0 do not count, so quantities 3 and 0 make no bundle, and neither does null.
    /// </summary>
    public static bool IsMultiStoreItem((InventoryItemType Type, int Quantity)[]? inventory) =>
        inventory?.Count(pair => pair.Quantity > 0) > 1;

    private static (bool IsBundle, int Rank, short DisplayOrder) Key(ClientStoreItem item) =>
        IsMultiStoreItem(item.Inventory) ? (true, 0, item.DisplayOrder) : (false, GetSingleOrder(item.Inventory), item.DisplayOrder);

    /// <summary>
    /// Without a positive quantity, FirstOrDefault gives a pair with quantity 0, which must be
    /// caught before its type is matched.
    /// </summary>
    private static int GetSingleOrder((InventoryItemType Type, int Quantity)[]? inventory) =>
        inventory?.FirstOrDefault(pair => pair.Quantity > 0) switch
        {
            null or (_, 0) => 0,
            (InventoryItemType.MoneyPack3, _) => 8,
            (InventoryItemType.LifeElixir, _) => 7,
            (InventoryItemType.HealthPack, _) => 6,
            (InventoryItemType.HappinessPack, _) => 5,
            (InventoryItemType.SmartnessPack, _) => 4,
            (InventoryItemType.LookPack, _) => 3,
            (InventoryItemType.OnlineMiniGameTicket, _) => 2,
            _ => 0,
        };
}
