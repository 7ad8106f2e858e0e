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
        Assert.Equal((Fortune - 3_000_000, wealth), ((await Life.ReadAsync()).Money, Life.World.Wealth));

        await Player.RefusedAsync(Routes.SellStock, Sell(1001, 3000));
        await Player.RefusedAsync(Routes.SellStock, Sell(-1, 3000));
        await Player.RefusedAsync(Routes.SellStock, Sell(1000, 3950));
        await Player.CallAsync(Routes.SellStock, Sell(1000, 3900));
        Assert.Equal(Fortune + 900_000, (await Life.ReadAsync()).Money);
        Assert.Empty(Life.World.Stocks!);
    }

    [Fact]
    public async Task Impossible_orders_are_refused()
    {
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

        await Life.ChangeAsync(life => life.Sentence = 1);
        await Player.RefusedAsync(Routes.BuyStock, Buy(1, 3000));
    }

    private ApiBuyStocksPayload Buy(long qty, float price, int stock = Cat, int eventId = 0) =>
        new() { WorldId = Life.Id, StockId = stock, Qty = qty, Price = price, EventId = eventId };

    private ApiSellStocksPayload Sell(long qty, float price) => new() { WorldId = Life.Id, StockId = Cat, Qty = qty, Price = price };
}
