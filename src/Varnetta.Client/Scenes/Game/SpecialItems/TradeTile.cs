/*
 * Draws a single offer and keeps the line under its caption current. A tile with an item shows the
 * held stock, and a tile without one shows the wait until the next video. The constructor builds
 * the face once, while Refresh rewrites only the stock tag, on enabling and whenever FixedUpdate
 * sees a reason. The click is left to the given callback, even when the stock is too small.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One button of the special items. Under its caption it says how many the player holds, or when a video is due.</summary>
internal sealed class TradeTile : Component
{
    private readonly InventoryItemType? _item;
    private readonly int _quantity;
    private readonly Tag _stock = new("", Palette.Income) { Name = "Stock" };
    private readonly SecondTicker _second = new();
    private long? _held;

    /// <param name="item">What the trade spends; null for a video.</param>
    public TradeTile(GameApp app, string name, string text, Action onClick, InventoryItemType? item = null, int quantity = 1)
        : base(app)
    {
        (_item, _quantity) = (item, quantity);
        Grow = 1;
        var caption = new Label(text) { Name = "Text", IsMarkup = true, Style = Fonts.Story.In(Palette.Header), Align = Align.Center };
        var face = new Column { Gap = 16, Padding = Edges.Of(0, 16), Children = { Heap(), caption, _stock } };
        Children.Add(new TileButton(face) { Name = name, OnClick = onClick });
    }

    protected override void OnEnable() => Refresh();

    protected override void FixedUpdate()
    {
        // Item tiles follow the inventory wherever it was changed; video tiles have no stock to
        // compare and go by the ticker.
        if (_item is { } item ? GameData.Inventory.GetValue(item) != _held : _second.Step())
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // A held count matches first, even zero, so the video wait matters only without an item.
        // With 2 held of 3 needed, the tag takes the Cost colour.
        _held = _item is { } item ? GameData.Inventory.GetValue(item) : null;
        (_stock.Text, _stock.Color) = (_held, AdsManager.TimeToAds()) switch
        {
            ({ } held, _) => ($"موجودی: {held.WithSeparators()}", held >= _quantity ? Palette.TileBand : Palette.Cost),
            (_, "") => ("رایگان", Palette.Income),
            (_, var wait) => (wait, Palette.SoftText),
        };
    }

    private Niche Heap()
    {
        var (icon, color) = _item switch
        {
            null => ("📺", Palette.Sky),
            InventoryItemType.MoneyPack1 => ("items/bronze", Palette.Rose),
            InventoryItemType.MoneyPack2 => ("items/silver", Palette.Sky),
            { } item => (ShoppingManager.GetSprite(item), _quantity > 1 ? Palette.Butter : Palette.Mint),
        };
        var niche = new Niche(icon, color, 260);
        // Small copies around the main picture: none for 1, two for 3 or 10, four for 100.
        SKPoint[] others = _quantity switch
        {
            1 => [],
            < 100 => [new(-90, 62), new(90, 62)],
            _ => [new(-100, 72), new(100, 72), new(-70, -20), new(70, -20)],
        };
        foreach (var place in others)
        {
            niche.Children.Insert(0, new Picture(icon) { Square = 140, Offset = place });
        }

        return niche;
    }
}
