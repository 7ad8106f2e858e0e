/*
 * Drives the shop through the game's own buttons and checks what a purchase changes: the player's
 * inventory, the calls on the wire and the logged shopping events. Each test starts in the main
 * menu of a fresh world, notes the amounts held, buys, and compares. Some tests first alter the
 * wire so that it refuses a purchase, swaps the store's items or holds a reply back. OffersFor
 * reads which offers the shop lists when an item has run out.
 */
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Not readonly, because a restart yields another game that the rest of the test must use.
    /// </summary>
    private TestGame _game;

    public ShopTests() => _game = _world.GameInMenu();

    private long Gold => _game.GameData.Inventory.GetValue(MoneyPack3);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_bundle_is_bought_at_the_checkout_and_its_gift_card_is_revealed()
    {
        var (gold, cards) = (Gold, _game.GameData.CardsInventory.Sum(card => card.Qty));
        _game.Press("btnShop");
        _game.Snap("shop");
        _game.Press("tokens_5000");
        // Cancelling must send no purchase, though opening the checkout already logs a
        // SHOPPING:START event, which the list at the end expects.
        _game.Press("dlgCheckout/btnCancel");
        _game.Snap("shop-bottom");
        Assert.Equal(0, _game.Wire.Count(Routes.DemoPurchase));

        _game.Press("bundle_royal");
        _game.Snap("shop-checkout");
        _game.Press("dlgCheckout/btnBuy");
        _game.WaitFor("giftCardPopup");
        _world.Wait(0.4);
        _game.Snap("shop-gift-back", settle: false);
        _game.PressKey(Key.Escape);
        _game.Snap("shop-gift");
        _game.Press("giftCardPopup/btnClose");
        _game.Press("DialogShopping/btnClose");

        // Sums quantities rather than counting entries, so a second card of a kind already held
        // would count too.
        Assert.Equal((gold + 250, cards + 1), (Gold, _game.GameData.CardsInventory.Sum(card => card.Qty)));
        Assert.Equal(
            ["DIALOG:OPEN:SHOPPING", "SHOPPING:START:tokens_5000", "SHOPPING:START:bundle_royal", "DIALOG:CLOSE:SHOPPING"],
            _game.Device.Events.Where(name => name.Contains("SHOPPING")));
    }

    [Fact]
    public void The_promotion_opens_by_itself_and_stays_until_it_is_bought()
    {
        var gold = Gold;
        _game = _game.StartRandomLife().Restart();
        _game.Press("PromotionDialog/btnClose");
        _game.Press("PromotionIcon");
        _game.WaitFor("PromotionDialog");
        _game.Snap("promotion");

        // The refusal that follows is meant to fail, so the log is told beforehand to expect it.
        _world.Log.ExpectFailedCalls();
        _game.Wire.Refuse(Routes.DemoPurchase);
        Buy();
        _game.WaitForToast("ممکن نیست");
        Assert.NotNull(_game.GameData.Promotion);

        _game.Wire.Mend();
        Buy();
        _game.WaitGone("PromotionDialog");
        // Loads the player anew, so that the gold and the missing icon are checked against what
        // the server holds.
        _game.ReloadPlayer();
        Assert.Equal((gold + 100, false), (Gold, _game.Shows("PromotionIcon")));

        void Buy()
        {
            _game.Press("PromotionDialog/btnBuy");
            _game.Press("dlgCheckout/btnBuy");
        }
    }

    [Fact]
    public void A_missing_item_opens_the_offers_that_hold_it_and_unnamed_ones_are_never_listed()
    {
        (InventoryItemType, int)[] mixed = [(LifeElixir, 2), (HealthPack, 0), (MoneyPack3, 5), (PrizeTicket, 1)];
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record => record.StoreItems =
        [
            new() { SKU = "bundle", Title = "بسته", Price = 1_000_000, Inventory = mixed },
            new() { SKU = "single", Price = 900, Inventory = [(LifeElixir, 0), (MoneyPack3, 5)], GiftCardType = "vip" },
            new() { SKU = "unnamed", Price = 1000, Inventory = [(MoneyPack1, 5)] },
            new() { SKU = "empty" },
        ]);
        _game.ReloadPlayer();

        // The cheaper offer comes first, 900 before 1,000,000, although the store lists them the
        // other way round.
        Assert.Equal(["single", "bundle"], OffersFor(MoneyPack3));
        Assert.Equal(["5 شمش طلا", "هدیه: کارت VIP", "900 تومان"], _game.TextOf("single").Split('\n'));
        // Only the first three of the four contents are shown, a zero among them; the prize ticket
        // is left out.
        Assert.Equal(["بسته", "2", "0", "5", "1,000<size=70%>,000</size> تومان"], _game.TextOf("bundle").Split('\n'));
        // An offer counts only if it holds more than zero: "single" lists this item with 0, so
        // "bundle" alone remains.
        Assert.Equal(["bundle"], OffersFor(LifeElixir));
        Assert.Empty(OffersFor(MoneyPack1));
        Assert.Empty(OffersFor(HealthPack));
        _game.Snap("shop-empty");
    }

    [Fact]
    public void The_race_menu_opens_the_shop_at_the_tokens()
    {
        var tokens = _game.GameData.Inventory.GetValue(OnlineMiniGameTicket);
        _game.Press("btnHorseRiding");
        _game.WaitForScene(SceneNames.HorseRiding);
        _game.Press("btnShop");
        _game.Settle();
        // Both offers belong to the same shop, so only the place it opens at makes one pressable
        // and the other not.
        Assert.Equal((true, false), (_game.CanPress("tokens_5000"), _game.CanPress("bundle_royal")));

        _game.Press("tokens_5000");
        _game.Press("dlgCheckout/btnBuy");
        _game.Press("DialogShopping/btnClose");
        _game.Settle();
        Assert.Equal(tokens + 5000, _game.GameData.Inventory.GetValue(OnlineMiniGameTicket));
    }

    [Fact]
    public void A_reload_under_way_at_the_checkout_cannot_take_the_goods_back()
    {
        var tokens = _game.GameData.Inventory.GetValue(OnlineMiniGameTicket);
        var arrival = new TaskCompletionSource();
        var reloads = 0;
        // Holds back only the first reload until arrival is completed; later ones pass straight
        // through. The counter sees both kinds.
        _game.Wire.On(Routes.GetUserData, (forward, _) => reloads++ == 0 ? _game.Wire.Delay(forward, arrival.Task) : forward());
        _game.Press("btnShop");
        _game.Press("tokens_5000");
        _game.Do(() => _game.App.Run(_game.App.GameManager.ReloadUserData));
        _game.Press("dlgCheckout/btnBuy");
        _world.Wait(1);
        Assert.Equal(1, _game.Wire.Count(Routes.DemoPurchase));

        // The held reply lands only now, after the purchase was sent. The tokens must still be
        // there, and the count of 2 shows that one more reload followed.
        arrival.SetResult();
        _game.WaitForToast("اضافه شد");
        _game.Settle();
        Assert.Equal((tokens + 5000, 2), (_game.GameData.Inventory.GetValue(OnlineMiniGameTicket), reloads));
    }

    /// <summary>
    /// Opens the shop as a shortage of the item would, and returns the names of the listed cards in
    /// their order on screen; the list is empty when nothing is offered.
    /// </summary>
    private List<string> OffersFor(InventoryItemType item)
    {
        _game.Do(() => _game.App.GameManager.ShowNotEnoughDialog(item));
        return [.. _game.FindAll<Node>("Items/Content").SelectMany(list => list.Children).Select(card => card.Name)];
    }
}
