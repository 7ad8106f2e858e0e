/*
 * Sends buy and sell orders for stocks to the host and checks the money, the holdings and which
 * orders are refused. The base class supplies the host, the player, a life and its Fortune. How
 * far a price may lie from the last one traded depends on the time between, so the tests move the
 * host's clock by hand and it stands still otherwise.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Market;

public sealed class MarketTests : AdultBench
{
    // Its base price is 3,000, and events move it between -25 and +30 percent.
    private const int Cat = 2;

    [Fact]
    public async Task Holdings_are_paid_for_count_as_wealth_and_cannot_be_oversold()
    {
        var wealth = Life.World.Wealth;
        await Player.CallAsync(Routes.BuyStock, Buy(1000, 3000));
        // 1000 shares at 3000 cost 3,000,000, which moves from money into stock and leaves the
        // wealth as it was.
        Assert.Equal((Fortune - 3_000_000, wealth), ((await Life.ReadAsync()).Money, Life.World.Wealth));

        await Player.RefusedAsync(Routes.SellStock, Sell(1001, 3000));
        await Player.RefusedAsync(Routes.SellStock, Sell(-1, 3000));
        // This price is refused now and taken below, once eight seconds have passed and the order
        // names an event.
        await Player.RefusedAsync(Routes.SellStock, Sell(1000, 3900));
        Host.Time.Advance(TimeSpan.FromSeconds(8));
        // The event's ceiling is 30 percent over 3000, which is 3900, so 3950 stays out of reach
        // however long the wait.
        await Player.RefusedAsync(Routes.SellStock, Sell(1000, 3950, eventId: 3));
        await Player.CallAsync(Routes.SellStock, Sell(1000, 3900, eventId: 3));
        // The gain is 1000 times the 900 between the two prices.
        Assert.Equal(Fortune + 900_000, (await Life.ReadAsync()).Money);
        Assert.Empty(Life.World.Stocks!);
    }

    [Fact]
    public async Task A_price_moves_from_the_last_one_traded_no_faster_than_the_game_moves_it()
    {
        (float First, int Seconds, float Then, int EventId, bool Taken)[] cases =
        [
            (3000, 0, 3000, 0, true), // twice within one step
            (3000, 0, 3060, 0, true), // a step between the two
            (3000, 0, 3370, 0, true), // the first order was five seconds on its way
            (3000, 10, 3650, 3, true), // ten seconds of a rise
            (3000, 9, 2250, 4, true), // a fall to its level
            (2300, 2, 3000, 0, true), // a new scene, whose prices start at the base
            (3000, 0, 3900, 0, false),
            (3000, 5, 3900, 3, false),
            (3000, 0, 2250, 4, false),
        ];
        foreach (var (first, seconds, then, eventId, taken) in cases)
        {
            // A new life for each case, so that no last price is left from the case before.
            var life = await TestLife.BeginAsync(Host, Player);
            await life.ChangeAsync(state => (state.Age, state.Money) = (30, Fortune));
            await Player.CallAsync(Routes.BuyStock, Buy(100, first, life: life.Id));
            Host.Time.Advance(TimeSpan.FromSeconds(seconds));
            // The order is sent for its bare status, because the table holds both outcomes: 200 is
            // taken and 300 refused.
            var status = await Player.StatusAsync(Routes.SellStock, Sell(100, then, eventId, life: life.Id));
            Assert.True(status == (taken ? 200 : 300), $"{first} then {then} after {seconds} s: {status}");
        }
    }

    [Fact]
    public async Task Ten_round_trips_at_once_earn_no_more_than_the_first()
    {
        await Player.CallAsync(Routes.BuyStock, Buy(10_000, 2250));
        await Player.CallAsync(Routes.SellStock, Sell(10_000, 3000));
        for (var trip = 0; trip < 10; trip++)
        {
            // The sale left the last price at 3000 and the clock has not moved, so 2250 cannot be
            // reached again. The one trip earned 10,000 times 750.
            await Player.RefusedAsync(Routes.BuyStock, Buy(10_000, 2250));
        }

        Assert.Equal(Fortune + 7_500_000, (await Life.ReadAsync()).Money);
    }

    [Fact]
    public async Task A_holding_stored_without_a_last_price_takes_any_price_of_the_stock()
    {
        await Player.CallAsync(Routes.BuyStock, Buy(1000, 3000));
        // Puts the table back to the shape of version 1, so that the restart finds a holding that
        // has no last price.
        await Host.TransactAsync(call => call.Db.Execute("""
            ALTER TABLE Holdings DROP COLUMN Price;
            ALTER TABLE Holdings DROP COLUMN PriceSince;
            UPDATE SchemaVersions SET Version = 1 WHERE Feature = 'market';
            """));
        await Host.RestartAsync();

        // The first sale may name any price of the stock and sets the last price by it, so the
        // second cannot drop to 2250 in the same instant.
        await Player.CallAsync(Routes.SellStock, Sell(500, 3900, eventId: 3));
        await Player.RefusedAsync(Routes.SellStock, Sell(500, 2250, eventId: 4));
    }

    [Fact]
    public async Task Impossible_orders_are_refused()
    {
        // The quantities include one whose cost overflows a long and one that Fortune would pay
        // for at 2999 but not at 3000. The prices include one just under the floor of 2250, and
        // NaN, for which every range comparison is false.
        ApiBuyStocksPayload[] orders =
        [
            Buy(0, 3000), Buy(-5, 3000), Buy(long.MaxValue, 3000), Buy(Fortune / 2999, 3000),
            Buy(1, 2200), Buy(1, 0), Buy(1, -3000), Buy(1, float.NaN), Buy(1, float.PositiveInfinity),
            Buy(1, 3000, stock: 99), Buy(1, 3000, eventId: 99),
        ];
        foreach (var order in orders)
        {
            await Player.RefusedAsync(Routes.BuyStock, order);
        }

        // The order itself is a good one; only the sentence makes it refused.
        await Life.ChangeAsync(life => life.Sentence = 1);
        await Player.RefusedAsync(Routes.BuyStock, Buy(1, 3000));
    }

    /// <summary>
    /// The defaults make a plain order for the test's own life, so that each call names just what
    /// it varies.
    /// </summary>
    private ApiBuyStocksPayload Buy(long qty, float price, int stock = Cat, int eventId = 0, string? life = null) =>
        new() { WorldId = life ?? Life.Id, StockId = stock, Qty = qty, Price = price, EventId = eventId };

    private ApiSellStocksPayload Sell(long qty, float price, int eventId = 0, string? life = null) =>
        new() { WorldId = life ?? Life.Id, StockId = Cat, Qty = qty, Price = price, EventId = eventId };
}
