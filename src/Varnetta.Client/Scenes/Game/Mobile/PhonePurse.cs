/*
 * Compares the money and gold held with the pair last shown on each update, and formats the two
 * tags again only when either amount differs.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The money and the gold bars that the player holds, since the phone covers the top bar.</summary>
internal sealed class PhonePurse : Component
{
    private readonly Tag _money = Pill("Money", "items/coin");
    private readonly Tag _gold = Pill("Gold", "items/gold");
    /// <summary>
    /// Null until the first update, so even a holding of 0 and 0 differs from it and gets written.
    /// </summary>
    private (long Money, long Gold)? _shown;

    public PhonePurse(GameApp app)
        : base(app)
    {
        Name = "Purse";
        Children.Add(new Row { Gap = 20, Children = { _money, _gold } });
    }

    protected override void Update(float deltaTime)
    {
        // Without a world the money counts as 0.
        var held = (Money: GameData.world?.Money ?? 0, Gold: GameData.Inventory.GetValue(InventoryItemType.MoneyPack3));
        if (held != _shown)
        {
            _shown = held;
            (_money.Text, _gold.Text) = (held.Money.AsMoneyString(true), held.Gold.WithSeparators());
        }
    }

    private static Tag Pill(string name, Sprite icon) => new("", Palette.Night, icon) { Name = name, Height = 72, MinWidth = 150 };
}
