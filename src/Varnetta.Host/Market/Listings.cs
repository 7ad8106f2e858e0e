using System.Globalization;
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Market;

/// <summary>The stocks and the events from which clients simulate prices.</summary>
internal sealed class Listings(ContentNode root)
{
    // The simulation wanders one percent around its target. The rest allows for single precision.
    private const double Wander = 0.0101;

    public static Listings BuiltIn { get; } = new(ContentFiles.ParseEmbedded("market"));

    public SystemStock[] Stocks { get; } = [.. root["stocks"].Items.Select(ReadStock)];

    public SystemStockEvent[] Events { get; } = [.. root["events"].Items.Select(ReadEvent)];

    public SystemStock? Find(int stockId) => Array.Find(Stocks, stock => stock.Id == stockId);

    /// <summary>
    /// Whether a simulation could show this price while the event runs. A price takes a while to walk from the level
    /// of an event that has ended to that of the one that has begun, so any of the stock's levels may explain it, not
    /// only that of the event named.
    /// </summary>
    public bool CouldReach(SystemStock stock, float price, int eventId)
    {
        int[] effects = [0, .. Events.Where(news => news.StockIds!.Contains(stock.Id)).Select(news => news.Effect)];
        var percent = 100.0 * price / stock.BasePrice;
        return (eventId == 0 || Array.Exists(Events, news => news.Id == eventId))
            && percent >= (100 + effects.Min()) * (1 - Wander)
            && percent <= (100 + effects.Max()) * (1 + Wander);
    }

    /// <summary>Where the price wanders while no event moves it, as it does when a simulation starts.</summary>
    public static (double Low, double High) Calm(SystemStock stock) => (stock.BasePrice * (1 - Wander), stock.BasePrice * (1 + Wander));

    private static SystemStock ReadStock(ContentNode node) => new()
    {
        Id = node["id"].Number,
        Title = node["title"].Text,
        Icon = ImageId.Of(node["icon"].Text),
        BasePrice = float.TryParse(node["price"].Text, CultureInfo.InvariantCulture, out var price) && price > 0
            ? price
            : throw node.Error("a price must be a number above 0"),
    };

    private static SystemStockEvent ReadEvent(ContentNode node) => new()
    {
        Id = node["id"].Number,
        Text = node["text"].Text,
        StockIds = [.. node["stocks"].Items.Select(id => id.Number)],
        Effect = (short)(node.Find("rise")?.Number ?? -node["fall"].Number),
    };
}
