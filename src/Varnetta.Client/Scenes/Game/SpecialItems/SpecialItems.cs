/*
 * Runs one dialog that ShowDialog turns into a characteristic page or the money page. The chosen
 * page is kept in _page and steers the header, the offers and ShowValue. The offer tiles check
 * Holds before a trade, then use Trade or EarnWithVideo, which talk to the server and report
 * failure as false. GameData's world and inventory are the shared state: Trade replaces both from
 * the reply, and after a video the caller alters the held world and calls ShowValue itself.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Raises a characteristic for packs or a video, and changes bars into money.</summary>
public sealed partial class SpecialItems : Dialog
{
    private readonly Picture _icon = new() { Name = "Icon" };
    private readonly Label _value = new() { Name = "Value", Style = Fonts.Heading };
    private readonly Bar _bar = new() { Grow = 1, Height = 44, Glides = true };
    private readonly Label _desc = new() { Name = "Desc", Style = Fonts.Body, Wrap = true };
    private readonly Picture _bank = new("buildings/bank") { Width = 380, Height = 280 };
    private readonly Row _offers = new() { Gap = 28, AlignItems = Align.Stretch };

    // Null on the money page.
    private PackPage? _page;

    public SpecialItems(GameApp app)
        : base(app, "", 2300)
    {
        Name = "dlgSpecialItems";
        var medallion = new Node { Square = 280, Padding = 60, Background = StarSkin.Medallion, Children = { _icon } };
        var facts = new Column { Grow = 1, Gap = 12, Children = { new Row { Gap = 48, Children = { _value, _bar } }, _desc } };
        var info = new Row { Gap = 48, Padding = Edges.Of(48, 24), Background = Skins.Info, Children = { medallion, facts, _bank } };
        Body.Children.Add([info, _offers]);
    }

    public enum DialogType
    {
        Health = 1,
        Happiness = 2,
        Smartness = 3,
        Look = 4,
        Money = 5,
    }

    public void ShowDialog(DialogType type)
    {
        // Set before the rest, since the lines below and ShowValue read it.
        _page = PackPage.Of(type);
        Title = _page?.Title ?? "پول";
        _icon.Sprite = _page?.Icon ?? "items/coin";
        _desc.Text = _page?.Description ?? "";
        _desc.Active = _bar.Active = _page is not null;
        _bank.Active = _page is null;
        _offers.Children.ReplaceWith(_page is null ? MoneyButtons() : PackButtons(_page));
        ShowValue();
        Open();
        Analytics.DesignEvent($"DIALOG:OPEN:SPECIAL_ITEMS:{type}");
    }

    private void ShowValue()
    {
        if (GameData.world is not { } world)
        {
            return;
        }

        // Zero on the money page, where the bar is hidden. Level 40 fills the bar to 0.4; the
        // division needs its float, as whole numbers would give 0 below 100.
        var level = _page?.Read(world) ?? 0;
        _value.Text = "میزان فعلی: " + (_page is null ? world.Money.WithSeparators() : $"{level}%");
        (_bar.Value, _bar.Color) = (level / 100f, ProgressRow.GetProgressColor(level));
    }

    private bool Holds(InventoryItemType item, int quantity) => GameData.Inventory.GetValue(item) >= quantity;

    private async Task<bool> Trade(TradeType trade)
    {
        var reply = await WithLoading(Game.Trade_Inventory(GameData.Current_World_ID, trade));
        // Both parts must have come back; otherwise the held world and inventory stay untouched.
        if (reply.Response is not { World: { } world, Inventory: { } inventory })
        {
            GameManager.ShowErrorToast();
            return false;
        }

        (GameData.world, GameData.Inventory) = (world, inventory);
        ShowValue();
        return true;
    }

    /// <summary>True when the server has paid for a video. Its reply has no world, so the caller changes the held one.</summary>
    private async Task<bool> EarnWithVideo(AdsPlacement placement, InventoryItemType? item, long money)
    {
        if (!AdsManager.CanSeeRewardAd(placement))
        {
            GameManager.ShowToast("متأسفانه در حال حاضر امکان دیدن تبلیغ وجود ندارد! لطفا چند دقیقه دیگر تلاش نمایید.");
            return false;
        }

        // Read before the video, so the reward goes to the world that was current when it began.
        var worldId = GameData.Current_World_ID;
        // The second request is made only if the first gave true, as the validation id comes from
        // it.
        return await WithLoading(AdsManager.PlayRewarded(placement)) is (true, var validationId)
            && (await WithLoading(AdsManager.Redeem(Game.AdsVideoReward(validationId, item, worldId, money)))).Success;
    }
}
