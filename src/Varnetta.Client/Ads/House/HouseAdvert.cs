/*
 * Holds a fixed table of adverts and picks one at random, each entry being equally likely. The
 * item ties an advert to the shop: it supplies the picture here and selects the dialog that a
 * click on a banner opens.
 */
namespace Varnetta.Client;

/// <summary>One of the game's own adverts, each for something that the shop sells.</summary>
internal sealed record HouseAdvert(string Title, string Slogan, InventoryItemType Item, Sprite Scenery, SKColor Color)
{
    private static readonly HouseAdvert[] All =
    [
        new("زعفران سرگل", "یک نوک قاشق، یک سال خنده", InventoryItemType.HappinessPack, "trips/desert", Palette.Cost),
        new("ریواس کوهی", "از دامنه‌ی دماوند، برای تن سالم", InventoryItemType.HealthPack, "trips/peak", Palette.Income),
        new("اکسیر زندگی", "یک جرعه تا یک زندگی تازه", InventoryItemType.LifeElixir, "trips/caspian", Palette.TileBand),
        new("زرگری بازار", "شمش طلا، کلید هر در بسته", InventoryItemType.MoneyPack3, "trips/bazaar", Palette.Header),
        new("کندر عطاری", "حافظه‌ای به بلندای تاریخ", InventoryItemType.SmartnessPack, "trips/columns", Palette.Confirm),
        new("کهربای ناب", "بدرخش، مثل آفتاب جنوب", InventoryItemType.LookPack, "trips/island", Palette.PrimaryLip),
    ];

    public Sprite Picture => ShoppingManager.GetSprite(Item);

    /// <summary>
    /// The upper bound of Next is exclusive, so six entries give indexes 0 to 5. A new entry joins
    /// the draw by itself, but an empty table would make this throw.
    /// </summary>
    public static HouseAdvert Pick(Random random) => All[random.Next(All.Length)];
}
