using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

/// <summary>The host checks the prices that the game simulates. Whatever the game shows, it must take.</summary>
public sealed class HonestTradeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;
    private readonly Random _chance = new(5);
    private ClientWorld _life;

    public HonestTradeTests()
    {
        _game = _world.GameInTown(money: 20_000_000_000);
        _life = _game.GameData.world!;
    }

    private Game Game => _game.App.Services.Game;

    private string LifeId => _game.GameData.Current_World_ID;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_order_at_the_simulated_price_is_taken()
    {
        // An hour of the simulation in tenths of a second, with its events and a new scene now and then. Orders go one
        // at a time, as the game sends them, and take up to five seconds to arrive.
        var (stocks, events, start) = (_game.GameData.Stocks, _game.GameData.StockEvents, _world.Clock.GetUtcNow());
        var (market, steps, orders, walking) = (new StockMarket(new Random(6)), 0, 0, 0);
        (Func<Task<API_Response>> Send, int At)? pending = null;
        for (var tenth = 1; tenth <= 36_000; tenth++)
        {
            var lag = start + TimeSpan.FromSeconds(tenth * 0.1) - _world.Clock.GetUtcNow();
            _world.Clock.Advance(lag > TimeSpan.Zero ? lag : TimeSpan.Zero);
            if (tenth % 10 == 0)
            {
                market.RefreshPrices(stocks, market.CurrentEvent(events));
                if (++steps % 30 == 0)
                {
                    market.RefreshStocksEvent(events);
                }
            }

            if (pending is { } order && order.At <= tenth)
            {
                Assert.Equal(200, _game.Await(order.Send).Status_Code);
                _life = _game.Await(() => Game.Read_World_Data(LifeId)).Response!.World!;
                (pending, orders) = (null, orders + 1);
            }
            else if (pending is null && _chance.Next(20) == 0)
            {
                var stock = stocks[_chance.Next(stocks.Length)];
                var price = market.GetLastPrice(stock.Id).Price;
                pending = Press(stock.Id, price, market.CurrentEventId) is { } send ? (send, tenth + _chance.Next(50)) : null;
                walking += pending is not null && !AtLevel(stock, market.CurrentEvent(events), price) ? 1 : 0;
            }
            else if (_chance.Next(3000) == 0)
            {
                (market, steps) = (new StockMarket(new Random(_chance.Next())), 0);
            }
        }

        // Some of them while a price walked from the level of one event to that of the next.
        Assert.InRange(orders, 500, 1000);
        Assert.InRange(walking, 20, orders);
    }

    // Where an event, or no event, holds a price once it has walked there.
    private static bool AtLevel(SystemStock stock, SystemStockEvent? news, float price)
    {
        var level = stock.BasePrice * (100 + (news?.StockIds?.Contains(stock.Id) == true ? news.Effect : 0)) / 100;
        return price >= level * 0.99f && price <= level * 1.01f;
    }

    /// <summary>What the game sends for a press of one of its buttons, if anything.</summary>
    private Func<Task<API_Response>>? Press(int stock, float price, int eventId)
    {
        var no = _chance.Next(1, TradeTiers.Count + 1);
        var sells = TradeTiers.SellQuantity(no, _life.Stocks?.FirstOrDefault(holding => holding.StockId == stock)?.Qty ?? 0);
        var buys = _life.Money >= TradeTiers.BuyAmount(no) ? TradeTiers.BuyQuantity(no, price) : 0;
        return (sells > 0 && price > 0 && _chance.Next(2) == 0, buys > 0) switch
        {
            (true, _) => () => Game.SellStock(LifeId, stock, sells, eventId, price),
            (_, true) => () => Game.BuyStock(LifeId, stock, buys, eventId, price),
            _ => null,
        };
    }
}
