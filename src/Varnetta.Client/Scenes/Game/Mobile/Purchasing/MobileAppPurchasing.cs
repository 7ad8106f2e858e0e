/*
 * Shows one shelf of the shop at a time on a single page whose title, icon and list are swapped by
 * OpenPage. Each tile leads to OnItemClick, which checks gold, then money, then asks for
 * confirmation before Purchase calls the server. A successful reply replaces the phone's data, the
 * price is taken from the held gold and money, and the list is rebuilt from the new data. The
 * purse in the page's bar picks up the new amounts by itself.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The phone's shop: equipment, studios and people, one list at a time.</summary>
internal sealed class MobileAppPurchasing : Component
{
    private const InventoryItemType Gold = InventoryItemType.MoneyPack3;

    private readonly MobileScreen _phone;
    private readonly GameScene _scene;
    private readonly ListView _list = new("فعلاً چیزی برای خرید نیست.", "🛍️", columns: 5, gap: 32);
    private readonly PhoneAppPage _page;
    /// <summary>
    /// The shelf on show. RefreshItems takes its items from it and the confirmation takes its verb.
    /// </summary>
    private ShopShelf _shelf = ShopShelf.All[0];

    public MobileAppPurchasing(GameApp app, MobileScreen phone, GameScene scene)
        : base(app)
    {
        Name = "Purchasing";
        (_phone, _scene) = (phone, scene);
        _page = Children.Add(new PhoneAppPage(_shelf.Title, _shelf.Icon, Palette.TileBand, _list));
        _page.Bar.Children.Add(new PhonePurse(app));
    }

    public void OpenPage(ShopShelf shelf)
    {
        // Set before RefreshItems, which reads the field and would otherwise list the previous
        // shelf.
        _shelf = shelf;
        (_page.Title.Text, _page.Icon.Sprite) = (shelf.Title, shelf.Icon);
        RefreshItems(keepPosition: false);
        _phone.ShowPage(PhonePage.Shop);
    }

    private static Tag Check() =>
        new("", Palette.Income) { Name = "Check", Gap = 0, Children = { GlyphSkin.Node(Glyph.Check, Palette.White, 48) } };

    /// <summary>
    /// A purchased item shows a check mark whatever its price. Otherwise a gold price is tested
    /// first, and the price in money is the fallback.
    /// </summary>
    private static Tag Price(PurchasableItem item) =>
        item.Purchased ? Check()
        : item.GoldBars > 0 ? new Tag(item.GoldBars.WithSeparators(), Palette.Header, "items/gold") { Name = "Cost" }
        : new Tag(item.Cost.AsMoneyString(false), Palette.Cost, "items/coin") { Name = "Cost" };

    /// <summary>
    /// Rebuilds all tiles from the catalogue and the phone's present data, so a change in either
    /// shows only after this is called.
    /// </summary>
    private void RefreshItems(bool keepPosition) =>
        _list.Show(_shelf.Items(TemporaryData.SocialAppsItems, _phone.Data).Select(Tile), keepPosition);

    /// <summary>
    /// The position in the list picks the pastel behind the icon. A purchased item is marked as
    /// chosen and cannot be clicked again.
    /// </summary>
    private TileButton Tile(PurchasableItem item, int index)
    {
        var niche = new Niche(null, Palette.Pastel(index), 250);
        LoadInto(niche.Icon, item.Icon);
        var price = Price(item);
        (price.Height, price.MinWidth) = (68, 180);
        var title = new Label(item.Title ?? "") { Name = "Title", Style = Fonts.Label.In(Palette.Text), Align = Align.Center };
        return new TileButton(new Column { Gap = 14, Justify = Align.Center, Children = { niche, title, price } })
        {
            Name = $"Item{item.Id}",
            Height = 462,
            IsChosen = item.Purchased,
            Interactable = !item.Purchased,
            OnClick = Flow(() => OnItemClick(item)),
        };
    }

    private async Task OnItemClick(PurchasableItem item)
    {
        // Compared with the gold held before any question is asked: with 3 bars and a price of 5,
        // the dialog opens and no purchase is sent.
        if (GameData.Inventory.GetValue(Gold) < item.GoldBars)
        {
            GameManager.ShowNotEnoughDialog(Gold);
        }
        else if (item.Cost > 0 && GameData.world!.Money < item.Cost)
        {
            _scene.NotEnoughMoney(item.Cost);
        }
        else if (await GameManager.ConfirmDialog($"آیا مطمئن به {_shelf.Verb} {item.Title} هستید؟"))
        {
            await Purchase(item);
        }
    }

    private async Task Purchase(PurchasableItem item)
    {
        var reply = await WithLoading(SocialApps.PurchaseItem(GameData.Current_World_ID, item.Id, item.Type));
        // A reply without data counts as a failure. Returning here leaves gold, money and tiles as
        // they were.
        if (reply.Response is not { Data: { } data })
        {
            Log.LogWarning("Error purchasing");
            GameManager.ShowErrorToast();
            return;
        }

        // Has to come before RefreshItems, since the shelf reads the purchased ids from this data.
        _phone.Data = data;
        // Takes no more than is held and nothing for a negative price: a price of 5 with 3 held
        // takes 3, and a price of -1 takes 0.
        GameData.Inventory.AddValue(Gold, -Math.Clamp(item.GoldBars, 0, GameData.Inventory.GetValue(Gold)));
        // A negative cost means no price, and without the Max it would add money.
        GameData.world!.Money -= Math.Max(0, item.Cost);
        RefreshItems(keepPosition: true);
    }
}
