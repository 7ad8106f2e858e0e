/*
 * Plays the trade center through its buttons, against a test host, and compares the screen with
 * the requests sent and the stocks held. The constructor opens the building in a town with a known
 * sum of money, and each test then picks a symbol with ShowAll and its id. Trade presses a button
 * and lets the game settle, so that holdings can be read straight after it. The wire is told to
 * refuse or alter replies where a test needs a failure or an odd stock list.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class TradeJourneyTests : IDisposable
{
    private const long Money = 2_000_000_000;
    private const int Rocket = 8;

    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public TradeJourneyTests() => _game = _world.GameInTown(money: Money).OpenBuilding(Building.TradeCenter);

    private TradeCenter Center => _game.Town().TradeCenter;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Stocks_are_bought_and_sold_at_the_simulated_price_during_an_event()
    {
        // Events come by chance, so the wait is long; trading starts only once one is running,
        // because the order must carry its id.
        _game.Until(() => Center.Market.CurrentEventId != 0, seconds: 900);
        _game.Press($"ShowAll/{Rocket}");
        _world.Wait(21);
        Assert.Equal(100, _game.Find<LineChart>("Chart").Points.Count);
        Assert.Equal(Center.Market.CurrentEvent(_game.GameData.StockEvents)!.Text, _game.TextOf("News"));
        Assert.False(_game.CanPress("Sell4"));

        Trade("Buy4");
        _game.WaitForToast("پول برای خرید");
        Trade("Buy3");
        // A single request proves that Buy4, which the player could not afford, was stopped before
        // it reached the wire.
        var order = Assert.Single(_game.Wire.Sent<ApiBuyStocksPayload>(Routes.BuyStock));
        Assert.Equal((order.Qty, Center.Market.CurrentEventId), (Center.GetCurrentStock(Rocket), order.EventId));
        // Buy3 spends half the money. Only whole units are bought, so up to 3 may be left over
        // above the half.
        Assert.InRange(_game.GameData.world!.Money, Money / 2, (Money / 2) + 3);
        _game.Snap("trade-symbol");

        // The label is read before the sale, since the amounts offered change with the holding.
        var shown = _game.TextOf("Sell3/Quantity");
        Trade("Sell3");
        Assert.Equal(shown, (order.Qty - Center.GetCurrentStock(Rocket)).WithSeparators());
        _game.Press("dlgTradeCenter/BackButton");
        _game.Snap("trade-list");
        _game.Press($"ShowAll/{Rocket}");
        Trade("Sell4");
        Assert.Equal(0, Center.GetCurrentStock(Rocket));
    }

    [Fact]
    public void Holdings_follow_only_the_trades_that_the_host_took()
    {
        _world.Wait(2);
        _game.Press("ShowAll/6");
        // With the world data refused, the new holding cannot come from a later read and has to
        // follow from the purchase itself.
        _game.Wire.Refuse(Routes.ReadWorldData);
        Trade("Buy1");
        var held = Center.GetCurrentStock(6);
        Assert.InRange(held, 7, 8);

        // Now the trades themselves are refused, so neither the purchase nor the sale may move the
        // holding.
        _game.Wire.Refuse(Routes.BuyStock);
        _game.Wire.Refuse(Routes.SellStock);
        Trade("Buy1");
        _game.WaitForToast("خطا!");
        Trade("Sell4");
        Assert.Equal(held, Center.GetCurrentStock(6));
    }

    [Fact]
    public void Nothing_is_traded_without_a_price_and_small_holdings_skip_tiers()
    {
        // Stock 50 is listed for the player but has no price, which must keep both buying and
        // selling off the wire.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, data => data.AvailableStocks = [new() { Id = 50, Title = "هیچ" }]);
        _game.ReloadPlayer();
        Center.AddStockQuantity(50, 2);
        _game.Press("ShowAll/50");
        // Of two units the second tier offers 1 and the fourth all 2; the other tiers stay blank
        // and Sell3 cannot be pressed.
        Assert.Equal(["", "1", "", "2"], Enumerable.Range(1, 4).Select(no => _game.Find<Label>($"Sell{no}/Quantity").Text));
        Assert.False(_game.CanPress("Sell3"));
        Trade("Buy1");
        Trade("Sell1");
        Assert.Equal(0, _game.Wire.Count(Routes.BuyStock) + _game.Wire.Count(Routes.SellStock));

        // A missing list must show the empty row, just as the screen has to survive a null here.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, data => data.AvailableStocks = null);
        _game.ReloadPlayer();
        _game.Press("dlgTradeCenter/BackButton");
        _game.WaitFor("ShowAll/Empty");
        _game.Snap("trade-empty");
    }

    [Fact]
    public void Escape_leaves_a_symbol_for_the_list_and_the_list_for_the_town()
    {
        _game.Press("ShowAll/6");
        _game.WaitFor("ShowItem");
        _game.PressKey(Key.Escape);
        _game.WaitFor("ShowAll/6");
        // The first Escape closes only the symbol: the dialog stays open and the list has no back
        // button of its own.
        Assert.Equal((true, false, false), (_game.Shows("dlgTradeCenter"), _game.Shows("ShowItem"), _game.Shows("BackButton")));

        _game.PressKey(Key.Escape);
        _game.WaitGone("dlgTradeCenter");
    }

    private void Trade(string button)
    {
        _game.Press(button);
        _game.Settle();
    }
}
