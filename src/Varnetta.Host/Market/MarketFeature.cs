using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Market;

/// <summary>The trade centre. Clients simulate the prices and send them; the host checks them and keeps the holdings.</summary>
internal sealed class MarketFeature : Feature, ILifeFeature
{
    // The most that one holding may be worth, far enough from the limits of every sum that it enters.
    private const double MostWorth = 1e15;

    private const string Table = """
        CREATE TABLE Holdings (
            WorldId TEXT NOT NULL,
            StockId INTEGER NOT NULL,
            Qty INTEGER NOT NULL CHECK (Qty >= 0),
            PRIMARY KEY (WorldId, StockId));
        """;

    // The last price traded, kept with the row even once nothing is held. A row without one takes any price that the
    // stock can show, as the first trade of a stock in a life does.
    private const string Quotes = """
        ALTER TABLE Holdings ADD COLUMN Price REAL;
        ALTER TABLE Holdings ADD COLUMN PriceSince TEXT;
        """;

    private readonly Listings _listings = Listings.BuiltIn;

    public override string Name => "market";

    public override IReadOnlyList<string> Schema => [Table, Quotes];

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiBuyStocksPayload>(Routes.BuyStock, Buy);
        routes.Map<ApiSellStocksPayload>(Routes.SellStock, Sell);
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data) =>
        (data.AvailableStocks, data.StockEvents) = (_listings.Stocks, _listings.Events);

    public void Ended(PlayerCall call, Life life) => call.Db.Execute("DELETE FROM Holdings WHERE WorldId = @Id", new { life.Id });

    public void Show(PlayerCall call, WorldView view)
    {
        view.World.CanBuyStocks = view.World.CanSellStocks = MayTrade(view.Moment.Life);
        view.World.Stocks = [.. Holdings(call, view.Moment.Life)];
    }

    private static bool MayTrade(Life life) => life is { IsAdult: true, InPrison: false };

    private static List<ClientStock> Holdings(Call call, Life life) =>
        call.Db.Query<ClientStock>("SELECT StockId, Qty FROM Holdings WHERE WorldId = @Id AND Qty > 0 ORDER BY StockId", new { life.Id });

    private void Buy(PlayerCall call, ApiBuyStocksPayload order)
    {
        var (moment, stock, held, quote) = Open(call, order.WorldId, order.StockId, order.Price, order.EventId);
        var cost = Math.Ceiling((double)order.Qty * order.Price);
        Refusal.Unless(order.Qty > 0 && ((double)held + order.Qty) * stock.BasePrice <= MostWorth);
        Refusal.Unless(cost <= moment.Life.Money);
        moment.Life.Money -= (long)cost;
        Hold(call, moment, stock, held + order.Qty, quote);
    }

    private void Sell(PlayerCall call, ApiSellStocksPayload order)
    {
        var (moment, stock, held, quote) = Open(call, order.WorldId, order.StockId, order.Price, order.EventId);
        Refusal.Unless(order.Qty > 0 && order.Qty <= held);
        moment.Life.Money += (long)((double)order.Qty * order.Price);
        Hold(call, moment, stock, held - order.Qty, quote);
    }

    /// <summary>Refuses a price that the game's own simulation cannot have shown, whatever the event named.</summary>
    private (Moment Moment, SystemStock Stock, long Held, Quote Quote) Open(
        PlayerCall call, string? worldId, int stockId, float price, int eventId)
    {
        var (moment, stock) = (Worlds.Open(call, worldId), _listings.Find(stockId));
        Refusal.Unless(MayTrade(moment.Life) && stock is not null && _listings.CouldReach(stock, price, eventId));
        var row = call.Db.First<Position>(
            "SELECT Qty, Price, PriceSince FROM Holdings WHERE WorldId = @Id AND StockId = @stockId", new { moment.Life.Id, stockId });
        var quote = row is { Price: { } last, PriceSince: { } since }
            ? new Quote(last, since).Next(price, Listings.Calm(stock), call.Now)
            : Quote.First(price, call.Now);
        Refusal.Unless(quote.HasValue);
        return (moment, stock, row?.Qty ?? 0, quote.Value);
    }

    private void Hold(PlayerCall call, Moment moment, SystemStock stock, long qty, Quote quote)
    {
        var life = moment.Life;
        call.Db.Execute(
            "INSERT OR REPLACE INTO Holdings (WorldId, StockId, Qty, Price, PriceSince) VALUES (@Id, @stockId, @qty, @Price, @Since)",
            new { life.Id, stockId = stock.Id, qty, quote.Price, quote.Since });
        life.OtherAssets["stocks"] = Holdings(call, life)
            .Sum(held => (long)((double)held.Qty * (_listings.Find(held.StockId)?.BasePrice ?? 0)));
        Worlds.SaveUnseen(call, life);
    }

    private sealed record Position
    {
        public long Qty { get; init; }

        public double? Price { get; init; }

        public DateTime? PriceSince { get; init; }
    }
}
