namespace Varnetta.Client;

/// <summary>The shop: the offers of the player's record as cards, all of them or those that hold one kind of item.</summary>
public sealed partial class ShoppingManager : Dialog
{
    private const int Columns = 4;
    private const float Gap = 32;
    private const float SheetTrim = 190;
    private const string NothingForSale = "فعلاً چیزی برای فروش نداریم.";

    /// <summary>A host whose checkout is off offers nothing at all.</summary>
    private const string Closed = "خرید روی این سرور ممکن نیست.";

    private readonly ListView _list = new(NothingForSale, "🛍️", Columns, Gap) { Name = "Items", Grow = 1 };

    public ShoppingManager(GameApp app)
        : base(app, "فروشگاه", FullWidth, FullHeight)
    {
        Name = "DialogShopping";
        _list.Items.CentersLastRow = true;
        Body.Children.Add(_list);
    }

    /// <summary>Which of the shop buttons was pressed last.</summary>
    public string LastItemCartType { get; set; } = "";

    private GiftCardPopup GiftCard => GameManager.DialogOf(() => new GiftCardPopup(App));

    /// <summary>Opens on the offers that hold an item, single ones first.</summary>
    public void ShowShoppingDialog(InventoryItemType item) => Show(
        GameData.StoreItems.Where(offer => offer.Inventory?.Any(pair => pair.Type == item && pair.Quantity > 0) == true)
            .OrderBy(offer => StoreOrder.IsMultiStoreItem(offer.Inventory)));

    public void ShowShoppingDialog(bool scrollToBottom)
    {
        Show(GameData.StoreItems);
        if (scrollToBottom)
        {
            Stage?.Layout();
            _list.Scroll.ScrollToEnd();
        }
    }

    public void ShoppingDialogClose()
    {
        Analytics.DesignEvent("DIALOG:CLOSE:SHOPPING");
        Close();
    }

    /// <summary>True when the current promotion was bought, or when there is none.</summary>
    public async Task<bool> PurchasePromotion() => GameData.Promotion switch
    {
        null => true,
        { SKU: { Length: > 1 } sku } promotion => await Purchase(new Order(sku, "پیشنهاد ویژه", promotion.Price, "items/lootbox3")),
        _ => false,
    };

    public Task ShowGiftCard(string? giftCardType, string? cardCode) => GiftCard.Show(giftCardType, cardCode);

    protected override void Back() => ShoppingDialogClose();

    private void Show(IEnumerable<ClientStoreItem> offers)
    {
        GiftCard.Close();
        Analytics.DesignEvent("DIALOG:OPEN:SHOPPING");
        _list.Empty.Message.Text = GameData.StoreItems.Length == 0 ? Closed : NothingForSale;
        _list.Show(offers.Where(OfferCard.CanShow).Select(CardOf));
        FitTo(_list.Items.Children.Count);
        Open();
    }

    // A short list gets a smaller sheet, so that it never stands half empty.
    private void FitTo(int cards)
    {
        var columns = _list.Items.Columns = cards is Columns or > 6 ? Columns : 3;
        var rows = Math.Max(1, (cards + columns - 1) / columns);
        Panel.Width = FullWidth * columns / Columns;
        Panel.Height = Math.Min(FullHeight, (rows * (OfferCard.CardHeight + Gap)) + SheetTrim);
    }

    private OfferCard CardOf(ClientStoreItem offer)
    {
        var card = new OfferCard(offer);
        card.OnClick = Flow(() => Purchase(new Order(offer.SKU ?? "", card.Title, offer.Price, card.Icon)));
        return card;
    }

    private Task<bool> Purchase(Order order)
    {
        Analytics.DesignEvent("SHOPPING:START:" + order.Sku);
        return GameManager.DialogOf(() => new DemoCheckout(App)).Purchase(order);
    }
}
