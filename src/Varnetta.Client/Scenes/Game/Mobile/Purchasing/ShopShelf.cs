/*
 * Describes a shelf by its item type and its texts, and turns the server's catalogue into shop
 * tiles for that type. Items picks the matching catalogue list and the matching list of purchased
 * ids, then joins them into PurchasableItem records.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One of the shop's three lists.</summary>
/// <param name="Caption">The short name, under its icon.</param>
/// <param name="Verb">What the confirmation calls a purchase from it.</param>
internal sealed record ShopShelf(SocialAppItemType Type, string Title, string Caption, string Verb, Sprite Icon)
{
    /// <summary>
    /// The order counts: the home page lays out its icons in it, and the shop starts with the first
    /// entry.
    /// </summary>
    public static readonly IReadOnlyList<ShopShelf> All =
    [
        new(SocialAppItemType.Equipment, "خرید تجهیزات", "تجهیزات", "خرید", "phone/equipment"),
        new(SocialAppItemType.Studio, "خرید استودیو", "استودیو", "خرید", "phone/studio"),
        new(SocialAppItemType.People, "استخدام افراد", "استخدام", "استخدام", "phone/people"),
    ];

    public IEnumerable<PurchasableItem> Items(SocialAppsItems catalogue, SocialAppsData data)
    {
        // Each list is reduced to the same tuple, so one query serves all three. A type other than
        // the first two falls to the people.
        var (entries, purchased) = Type switch
        {
            SocialAppItemType.Equipment =>
                (catalogue.Equipments?.Select(e => (e.Id, e.Title, e.Icon, e.Cost, e.GoldBars)), data.PurchasedEquipments),
            SocialAppItemType.Studio =>
                (catalogue.Studios?.Select(e => (e.Id, e.Title, e.Icon, e.Cost, e.GoldBars)), data.PurchasedStudios),
            _ => (catalogue.People?.Select(e => (e.Id, e.Title, e.Icon, e.Cost, e.GoldBars)), data.PurchasedPeople),
        };
        // A missing catalogue list gives no tiles, and a missing purchased list means nothing is
        // bought yet.
        return from entry in entries ?? []
               let bought = purchased?.Contains(entry.Id) ?? false
               select new PurchasableItem(entry.Id, entry.Title, entry.Icon, entry.Cost, entry.GoldBars, Type, bought);
    }
}
