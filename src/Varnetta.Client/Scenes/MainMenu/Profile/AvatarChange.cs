/*
 * Lets the player try on a picture and a background colour, both held in _avatar and _color until
 * saved. A click on a tile or swatch goes through Choose, which updates the two fields, refreshes
 * the ticks and passes the pair to the dialog's preview. The base pane's save button runs TrySave,
 * which checks the price and sends the choice to the server.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The choice of the profile's picture and of the colour behind it. Some pictures are bought once, with amber.</summary>
internal sealed class AvatarChange : ProfilePane
{
    private readonly ListView _list = new("آواتاری برای انتخاب نیست.", "🎭", columns: 7) { Name = "Avatars", Grow = 1 };
    private readonly Row _colors = new() { Name = "Colors", Gap = 36, Justify = Align.Center, Padding = 20, Background = Skins.Section };
    /// <summary>
    /// One action for each tile and swatch, which compares its own picture or colour with the
    /// current choice. They are run together, so the former choice loses its tick as the new one
    /// gains it.
    /// </summary>
    private readonly List<Action> _highlights = [];
    private readonly Action<string?, SKColor> _preview;
    private ClientProfileAvatar? _avatar;
    private SKColor _color;

    public AvatarChange(GameApp app, Action leave, Action<string?, SKColor> preview)
        : base(app, "تغییر آواتار", leave)
    {
        Name = "AvatarState";
        _preview = preview;
        var avatars = Settings.Data.ProfileAvatars.Present();
        // Falls back to the first picture when the player's own is not in the list, and to null
        // when the list is empty.
        _avatar = avatars.LastOrDefault(avatar => avatar.Avatar == GameData.Avatar) ?? avatars.FirstOrDefault();
        _color = GameData.Avatar_Background_Color;
        _list.Show(avatars.Select(AvatarIcon));
        _colors.Children.Add(Palette.AvatarColors.Select(Swatch));
        Content.Children.Add([_list, _colors]);
        // TrySave relies on this: it uses _avatar without a null check.
        SaveButton.Interactable = _avatar is not null;
        // Must follow the building of tiles and swatches, which fills the list.
        _highlights.ForEach(highlight => highlight());
    }

    protected override async Task<bool> TrySave()
    {
        // A free or already bought picture costs 0 and so passes with an empty balance. The dialog
        // tells the player the reason here, so Passes is not needed.
        if (GameData.Inventory.GetValue(InventoryItemType.LookPack) < CostOf(_avatar!))
        {
            GameManager.ShowNotEnoughDialog(InventoryItemType.LookPack);
            return false;
        }

        var reply = await WithLoading(Auth.SetAvatar(_color.ToInt(), _avatar!.Id));
        return Passes(reply.Success ? null : "متأسفانه امکان تغییر آواتار وجود ندارد!");
    }

    private int CostOf(ClientProfileAvatar avatar) => GameData.PurchasedAvatars.Contains(avatar.Id) ? 0 : avatar.AmberCost;

    private TileButton AvatarIcon(ClientProfileAvatar avatar, int index)
    {
        // The order matters, since CostOf gives 0 for free pictures too. With a price of 50, a
        // picture shows "50" until its id is among the purchased ones, then the bought tag.
        var cost = avatar.AmberCost == 0 ? new Tag("رایگان", Palette.Income)
            : CostOf(avatar) == 0 ? new Tag("خرید شده", Palette.TileBand)
            : new Tag($"{avatar.AmberCost}", Palette.Header, ShoppingManager.GetSprite(InventoryItemType.LookPack));
        cost.Name = "Cost";
        var picture = LoadInto(new Picture { Height = 160 }, avatar.Avatar);
        var tick = new Tick(60) { Margin = 8 };
        var icon = new TileButton(new Column { Gap = 8, Children = { picture, cost } }, tick) { Name = $"Item{index}" };
        // _color is read at the click, not when the tile is built, so a colour picked meanwhile is
        // kept.
        icon.OnClick = () => Choose(avatar, _color);
        _highlights.Add(() => icon.IsChosen = tick.Active = avatar == _avatar);
        return icon;
    }

    private FreeButton Swatch(SKColor color, int index)
    {
        var paint = Skins.Capsule(color) with { Border = Palette.White, BorderWidth = 7, Shadow = 3 };
        var disc = new Node { Square = 104, Background = paint };
        var tick = new Tick(60) { Margin = -14 };
        _highlights.Add(() => tick.Active = color == _color);
        return new FreeButton(disc, tick) { Name = $"Color{index}", OnClick = () => Choose(_avatar, color) };
    }

    private void Choose(ClientProfileAvatar? avatar, SKColor color)
    {
        (_avatar, _color) = (avatar, color);
        // Runs after the fields are set, because the highlights read them.
        _highlights.ForEach(highlight => highlight());
        _preview(avatar?.Avatar, color);
    }
}
