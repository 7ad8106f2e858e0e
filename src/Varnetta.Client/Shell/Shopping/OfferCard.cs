/*
 * Builds the shop tile for one offer, choosing its layout by whether StoreOrder counts the
 * inventory as a bundle. A bundle shows its own title and a grid of its contents; a single offer
 * is named and drawn after its first item with a positive quantity. Both get a price strip, and a
 * tag if a known gift card comes with them. CanShow is static, so an offer can be tested before a
 * card is built for it.
 */
namespace Varnetta.Client;

/// <summary>One offer of the shop: a heap of one item, or the contents of a bundle.</summary>
internal sealed class OfferCard : TileButton
{
    public const float CardHeight = 540;

    public OfferCard(ClientStoreItem offer)
    {
        var isBundle = StoreOrder.IsMultiStoreItem(offer.Inventory);
        // For a bundle these values go unused.
        var (kind, quantity) = FirstItem(offer);
        Name = offer.SKU ?? "";
        Height = CardHeight;
        // Must be set before TitlePart runs below, because that method reads Title for its label.
        Title = isBundle ? offer.Title ?? "" : $"{quantity.WithSeparators()} {ShoppingManager.GetItemTitle(kind)}";
        Icon = isBundle ? "items/lootbox2" : ShoppingManager.GetSprite(kind);
        Face.Padding = 16;
        var goods = new Node { Name = "Numbers", Grow = 1, Children = { isBundle ? Bundle(offer) : Heap(kind, quantity) } };
        if (GiftCardKind.Of(offer.GiftCardType) is { } gift)
        {
            goods.Children.Add(new Tag($"هدیه: {gift.Name}", Palette.Cost, "items/card") { Name = "GiftCard", AlignY = Align.End });
        }

        Face.Children.Add(new Column { Gap = 12, Children = { TitlePart(isBundle), goods, Bottom(offer.Price) } });
    }

    public string Title { get; }

    public Sprite Icon { get; }

    /// <summary>A single offer is listed only when it holds something that the shop has a name for.</summary>
    public static bool CanShow(ClientStoreItem offer) =>
        StoreOrder.IsMultiStoreItem(offer.Inventory)
        || (FirstItem(offer) is (var kind, > 0) && ShoppingManager.GetItemTitle(kind) != ShoppingManager.UnknownItemTitle);

    /// <summary>
    /// A null inventory counts as empty. With no positive quantity the result is the default pair,
    /// whose quantity of 0 makes CanShow reject a single offer. For quantities 0 and 30, the second
    /// entry is returned.
    /// </summary>
    private static (InventoryItemType Type, int Quantity) FirstItem(ClientStoreItem offer) =>
        (offer.Inventory ?? []).FirstOrDefault(pair => pair.Quantity > 0);

    /// <summary>
    /// Names the grid slot of a kind; null keeps that kind out of a bundle's grid.
    /// </summary>
    private static string? SlotOf(InventoryItemType kind) => kind switch
    {
        InventoryItemType.LifeElixir => "Elixir",
        InventoryItemType.HealthPack => "Health",
        InventoryItemType.HappinessPack => "Happiness",
        InventoryItemType.SmartnessPack => "Smartness",
        InventoryItemType.LookPack => "Look",
        InventoryItemType.MoneyPack3 => "Gold",
        _ => null,
    };

    /// <summary>
    /// Called only for bundles, and needs a non-null inventory. Kinds without a slot are left out,
    /// and a kind listed twice shows only its first entry: 5 and then 10 of one kind appears as 5.
    /// </summary>
    private static Grid Bundle(ClientStoreItem offer) => new(3)
    {
        Gap = 10,
        AlignY = Align.Start,
        CentersLastRow = true,
        Children = { offer.Inventory!.Where(pair => SlotOf(pair.Type) is not null).DistinctBy(pair => pair.Type).Select(Slot) },
    };

    /// <summary>
    /// Takes only kinds for which SlotOf gives a name; Bundle filters out the rest.
    /// </summary>
    private static Row Slot((InventoryItemType Type, int Quantity) item) => new()
    {
        Name = SlotOf(item.Type)!,
        Height = 112,
        Padding = Edges.Of(6, 0),
        Background = new Plate(Palette.Pastel((int)item.Type).Lighter(0.3f), Metrics.FieldRadius),
        Children =
        {
            new Picture(ShoppingManager.GetSprite(item.Type)) { Square = 96 },
            new Label(item.Quantity.WithSeparators()) { Style = Fonts.Label, Align = Align.Center, Grow = 1 },
        },
    };

    // A larger quantity makes a larger heap.
    private static Node Heap(InventoryItemType kind, int quantity)
    {
        var sprite = ShoppingManager.GetSprite(kind);
        var heap = new Node { Background = ArchSkin.Pale(Palette.Pastel((int)kind + 1)), Width = 440, CatchesPointer = false };
        // Horizontal places of the side pictures. With the centre one, a quantity of 19 shows one
        // picture, 20 shows three and 100 shows five.
        float[] places = quantity switch { < 20 => [], < 100 => [-110, 110], _ => [-190, 190, -105, 105] };
        // Pictures further out get a larger vertical offset: 20 + 110 / 5 = 42 at 110, and 58 at
        // 190. The outer pair comes before the inner one, and the larger centre picture is added
        // last, so that it overlaps them.
        heap.Children.Add(places.Select(x => new Picture(sprite) { Square = 160, Offset = new SKPoint(x, 20 + (Math.Abs(x) / 5)) }));
        heap.Children.Add(new Picture(sprite) { Name = "Icon", Square = 230, Offset = new SKPoint(0, 8) });
        return heap;
    }

    private static Node Bottom(int price) => new()
    {
        Name = "Bottom",
        Height = 96,
        Padding = new Edges(Bottom: 8),
        Background = ButtonLook.Income.Skin(ButtonState.Normal, Metrics.FieldRadius, 8),
        Children =
        {
            new Label(PriceText.Of(price)) { Name = "Price", IsMarkup = true, Style = Fonts.Button.OnDark(), Align = Align.Center },
        },
    };

    /// <summary>
    /// Not static, unlike the other builders, because it reads Title. Only a bundle gets a coloured
    /// band, with dark-background text to match.
    /// </summary>
    private Node TitlePart(bool isBundle) => new()
    {
        Name = "TitlePart",
        Height = 80,
        Padding = Edges.Of(16, 0),
        Background = isBundle ? Skins.Lapis with { Top = Palette.HeaderLight, Bottom = Palette.Header, Radius = Metrics.SignRadius } : null,
        Children = { new Label(Title) { Name = "Text", Style = isBundle ? Fonts.Label.OnDark() : Fonts.Label, Align = Align.Center } },
    };
}
