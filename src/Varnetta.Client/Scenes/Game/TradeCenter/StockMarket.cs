namespace Varnetta.Client.Scenes.Game;

/// <summary>The price simulation. Each price wanders around its base price, or around the level to which an event pushes it.</summary>
public sealed class StockMarket(Random rnd)
{
    private const int MAX_POINT_PER_STOCK = 3;
    private const int NO_EVENT_PROB = 70;

    private readonly Dictionary<int, List<float>> _stockPrices = [];

    /// <summary>0 while there is no event.</summary>
    public int CurrentEventId { get; private set; }

    public SystemStockEvent? CurrentEvent(SystemStockEvent[] events) =>
        CurrentEventId == 0 ? null : Array.Find(events, news => news.Id == CurrentEventId);

    public void RefreshStocksEvent(SystemStockEvent[] events) =>
        CurrentEventId = events.Length > 0 && rnd.Next(100) >= NO_EVENT_PROB ? events[rnd.Next(events.Length)].Id : 0;

    public void RefreshPrices(SystemStock[] stocks, SystemStockEvent? curEvent)
    {
        foreach (var stock in stocks)
        {
            var earlier = _stockPrices.GetValueOrDefault(stock.Id, []);
            _stockPrices[stock.Id] = [.. earlier.TakeLast(MAX_POINT_PER_STOCK - 1), CalculateNewPrice(stock, curEvent)];
        }
    }

    /// <summary>The price is 0 until the first refresh.</summary>
    public Trend GetLastPrice(int id) => _stockPrices.GetValueOrDefault(id) switch
    {
        [.., var before, var last] => new(last, last >= before),
        [var only] => new(only, rnd.Next(2) == 1),
        _ => default,
    };

    private float CalculateNewPrice(SystemStock stock, SystemStockEvent? curEvent)
    {
        double last = _stockPrices.TryGetValue(stock.Id, out var prices) ? prices[^1] : stock.BasePrice;
        var factor = curEvent?.StockIds?.Contains(stock.Id) == true ? 100f + curEvent.Effect : 100f;
        var candidate = ((rnd.NextDouble() * 0.02) + 0.99) * (factor * stock.BasePrice / 100);

        // A price far from its target walks there by one or two percent a step.
        return (float)(candidate > last * 1.02 ? ((rnd.NextDouble() * 0.01) + 1.01) * last
            : candidate < last * 0.98 ? ((rnd.NextDouble() * 0.01) + 0.98) * last
            : candidate);
    }
}
