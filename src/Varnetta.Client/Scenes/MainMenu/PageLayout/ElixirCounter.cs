/*
 * Shows the inventory's life elixir count in a pill, beside a button that calls the given shop
 * action. The count is polled on update, while a nested Refill runs the countdown and fetches the
 * free elixir by itself. What Refill stores in GameData.Inventory is picked up here at the next
 * update.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The life elixir that the player holds, the wait for the next free one, and the way to the shop.</summary>
internal sealed class ElixirCounter : Component
{
    private readonly Label _count = new() { Name = "txtElixir", Style = Fonts.Button.In(Palette.Cost), Grow = 1 };
    /// <summary>
    /// Null until the first update, so that even a count of 0 differs from it and gets written.
    /// </summary>
    private long? _shown;

    public ElixirCounter(GameApp app, Action openShop)
        : base(app)
    {
        Name = "Elixir";
        var title = new Row { Gap = 14, Children = { new Label("اکسیر زندگی:") { Style = Fonts.Sign with { Size = 44 } }, _count } };
        Children.Add(new Row
        {
            Width = 600,
            Height = ProfileHeader.PillHeight,
            Margin = new Edges(Right: 70),
            Padding = new Edges(0, 100, 10, 26),
            Background = ProfileHeader.Pill,
            Children =
            {
                new Column { Grow = 1, Children = { title, new Refill(app) } },
                new IconButton(Glyph.Plus, ButtonLook.Accent, 88) { Name = "btnBuyElixir", OnClick = openShop },
            },
        });
        Children.Add(new Picture("items/elixir") { Square = 188, AlignX = Align.Start, Margin = new Edges(Right: -14) });
        // Fills the label at once, rather than leaving it blank until the first update.
        Update(0);
    }

    protected override void Update(float deltaTime)
    {
        var count = GameData.Inventory.GetValue(InventoryItemType.LifeElixir);
        if (count != _shown)
        {
            _shown = count;
            _count.Text = $"{count}";
        }
    }
}
