/*
 * Checks the simulated prices and the event draw of StockMarket without a game around it. The
 * random source has a fixed seed, so a run repeats exactly. Tick refreshes the market once per
 * simulated second, checks each step on the way and then the level reached. One test feeds it a
 * quiet spell, an event and another quiet spell on the same market, so each spell starts from the
 * prices that the last one left.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class StockMarketTests
{
    /// <summary>
    /// Only stock 1 belongs to the slump: -20 percent takes it from 1000 to 800. Stock 2 is the
    /// control and must stay within 990 to 1010 throughout.
    /// </summary>
    private static readonly SystemStock[] Stocks = [new() { Id = 1, BasePrice = 1000 }, new() { Id = 2, BasePrice = 1000 }];
    private static readonly SystemStockEvent Slump = new() { Id = 7, StockIds = [1], Effect = -20 };

    private readonly StockMarket _market = new(new Random(1));

    [Fact]
    public void An_event_walks_its_own_stocks_to_a_new_level_and_they_walk_back()
    {
        Assert.Equal(0, _market.GetLastPrice(1).Price);
        Tick(30, null, 1000);
        Tick(30, Slump, 800);
        Tick(30, null, 1000);
    }

    [Fact]
    public void Three_draws_in_ten_bring_an_event()
    {
        var events = Enumerable.Range(0, 2000).Count(_ =>
        {
            _market.RefreshStocksEvent([Slump]);
            return _market.CurrentEventId == Slump.Id;
        });
        // 2000 draws at three in ten give 600 on average; the band leaves 70 either way for
        // chance.
        Assert.InRange(events, 530, 670);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "1.0000")]
    [InlineData(2, "2.00")]
    [InlineData(100, "100.0")]
    [InlineData(1234.4, "1,234")]
    public void Small_prices_show_more_decimals(float price, string text) => Assert.Equal(text, new Trend(price, true).PriceText);

    private void Tick(int seconds, SystemStockEvent? news, float level)
    {
        for (var i = 0; i < seconds; i++)
        {
            var before = _market.GetLastPrice(1).Price;
            _market.RefreshPrices(Stocks, news);
            var now = _market.GetLastPrice(1);
            // Before the first refresh the price is 0 and there is nothing to divide by. After
            // that a step may be 2 percent at most, with a little slack for float rounding.
            Assert.True(before == 0 || (Math.Abs((now.Price / before) - 1) <= 0.0201 && now.IsUp == now.Price >= before));
            Assert.InRange(_market.GetLastPrice(2).Price, 990, 1010);
        }

        Assert.InRange(_market.GetLastPrice(1).Price, level * 0.99f, level * 1.01f);
    }
}
