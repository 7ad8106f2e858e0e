/*
 * Shows the player's items as a row of tiles above a panel that describes the chosen one. The
 * constructor makes one tile for each entry of Goods.All, and that shared position links tile,
 * goods and click handler from then on. ShowDialog refreshes the counts, selects the first item
 * and then opens, so each opening starts from current stock. Clicking a tile runs ShowItemInfo,
 * which moves the highlight and refills the panel.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>How much of each kind of item the player holds, and what the chosen one is good for.</summary>
internal sealed class Inventory : Dialog
{
    private static readonly SKColor InactiveFrame = new(0xFF9A9A9A);

    private readonly Goods[] _goods;
    private readonly Tile[] _tiles;
    private readonly Picture _icon = new() { Name = "Icon", Margin = new Edges(110, 40, 30, 40) };
    private readonly Label _title = new() { Name = "Title", Style = Fonts.Title.OnDark(), Grow = 1 };
    // A capsule this tall has a glint in its round end, which the figure keeps clear of.
    private readonly Tag _stock = new("", Palette.TileBand)
    {
        Name = "Stock",
        Height = 84,
        Padding = Edges.Of(48, 0),
        Value = { Style = Fonts.Label.OnDark() },
    };
    private readonly Label _description = new()
    {
        Name = "Description",
        Style = Fonts.Body with { Size = 44 },
        Wrap = true,
        IsMarkup = true,
    };

    public Inventory(GameApp app)
        : base(app, "دارایی‌ها", FullWidth)
    {
        Name = "dlgInventory";
        // The list is made once, so the rates quoted in the bars' texts are those held when the
        // dialog was constructed.
        _goods = Goods.All(GameData.ServerSettings);
        // Each lambda captures its own n, the index that ShowItemInfo uses for both _tiles and
        // _goods.
        _tiles = [.. _goods.Select((goods, n) => new Tile(goods, n) { OnClick = () => ShowItemInfo(n) })];
        Body.Gap = Metrics.GridGap;
        Body.Children.Add([new Grid(_tiles.Length) { Name = "Items", Gap = 24, Children = { _tiles } }, InfoPanel()]);
    }

    public void ShowDialog()
    {
        // Tile counts are written here and not on selection, so they stay as they were at opening
        // until ShowDialog runs again.
        SetItemsCount();
        ShowItemInfo(0);
        Open();
        Analytics.DesignEvent("DIALOG:OPEN:INVENTORY");
    }

    private void SetItemsCount()
    {
        foreach (var (tile, goods) in _tiles.Zip(_goods))
        {
            tile.Stock.Text = GameData.Inventory.GetValue(goods.Type).WithSeparators();
        }
    }

    private void ShowItemInfo(int n)
    {
        foreach (var (index, tile) in _tiles.Index())
        {
            // Every tile is visited, which also clears the highlight of the one chosen before.
            tile.Highlight(index == n);
        }

        var goods = _goods[n];
        (_icon.Sprite, _title.Text) = (goods.Picture, goods.Name);
        // Read from the inventory again at each selection, not copied from the tile.
        _stock.Text = $"موجودی: {GameData.Inventory.GetValue(goods.Type)}";
        _description.Text = $"<b>استفاده:</b> {goods.ItemUsage}\r\n\r\n<b>توضیحات:</b> {goods.ItemDescription}";
        // Scales the new icon up from 0.7 to full size; halfway, at t = 0.5, the scale is 0.85.
        // Lerp does not clamp, so an eased t above 1 takes the icon briefly past full size.
        _icon.Animate(0.25f, t => _icon.Scale = float.Lerp(0.7f, 1, t), Ease.OutBack);
    }

    private Row InfoPanel()
    {
        var texts = new Column
        {
            Grow = 1,
            Gap = 16,
            Children =
            {
                new Row { Children = { _title, _stock } },
                new Node { Grow = 1, Padding = Edges.Of(44, 20), Background = Skins.Panel, Children = { _description } },
            },
        };
        return new Row
        {
            Name = "Info",
            Height = 620,
            Gap = 56,
            Padding = Metrics.PanelPadding,
            AlignItems = Align.Stretch,
            Background = Skins.Lapis,
            Children = { new Node { Width = 480, Background = ArchSkin.Tiled(), Children = { _icon } }, texts },
        };
    }

    private sealed class Tile : TileButton
    {
        private readonly Niche _niche;
        /// <summary>
        /// Kept because Highlight has to restore this tile's own colour when another tile is
        /// chosen.
        /// </summary>
        private readonly SKColor _pale;

        public Tile(Goods goods, int index)
        {
            Name = $"Item{index}";
            _pale = Palette.Pastel(index);
            _niche = new Niche(goods.Picture, _pale, 220) { Width = null };
            var name = new Label(goods.Name) { Style = Fonts.Sign, Align = Align.Center };
            Face.Padding = 20;
            Face.Children.Add(new Column { Gap = 12, Children = { _niche, name, Stock } });
        }

        /// <summary>
        /// The initializer runs before the constructor's body, so the tag already exists when it is
        /// added to the face.
        /// </summary>
        public Tag Stock { get; } = new("", Palette.TileBand) { Name = "Stock", MinWidth = 140, Padding = Edges.Of(14, 0) };

        public void Highlight(bool isChosen)
        {
            IsChosen = isChosen;
            _niche.Background = isChosen ? ArchSkin.Tiled() : ArchSkin.Pale(_pale) with { Border = InactiveFrame };
        }
    }
}
