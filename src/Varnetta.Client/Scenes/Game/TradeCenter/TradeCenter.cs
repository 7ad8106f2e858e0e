/*
 * Moves the market on at each step of its ticker and answers for the character's holdings, which
 * live in GameData.world and not here. The list and the symbol's page read prices through Market,
 * and the dialog copies NewsText. The market runs whether or not the dialog has been opened.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Runs the market for as long as the scene lasts, and keeps the character's holdings.</summary>
public sealed class TradeCenter : Component
{
    private const int EVENT_REFRESH_TIME = 30;
    private const string NoEventText = "بازار راز ارزها در ثبات به سر می‌برد.";

    private readonly GameScene _scene;
    private readonly SecondTicker _ticker = new();
    private int _secondsSinceEvent;

    public TradeCenter(GameApp app, GameScene scene)
        : base(app) => (_scene, Market, IgnoresPointer) = (scene, new StockMarket(Random), true);

    public StockMarket Market { get; }

    public string NewsText { get; private set; } = NoEventText;

    /// <summary>
    /// Created the first time it is asked for, then kept and reused.
    /// </summary>
    private TradeDialog Dialog => field ??= _scene.Dialogs.Children.Add(new TradeDialog(App, this));

    public void ShowDialog()
    {
        Dialog.ShowAllItems();
        Dialog.Open();
    }

    public long GetCurrentStock(int stockId) => Holding(stockId)?.Qty ?? 0;

    public string HoldingText(int stockId) => $"موجودی: {GetCurrentStock(stockId).WithSeparators()}";

    /// <summary>
    /// Takes a signed change. Selling 5 from a holding of 3 leaves 0, not -2; a stock not yet held
    /// gets a new entry only when the change is positive.
    /// </summary>
    public void AddStockQuantity(int stockId, long qty)
    {
        if (Holding(stockId) is { } holding)
        {
            holding.Qty = Math.Max(0, holding.Qty + qty);
        }
        else if (qty > 0 && GameData.world is { } world)
        {
            world.Stocks = [.. world.Stocks ?? [], new ClientStock { StockId = stockId, Qty = qty }];
        }
    }

    protected override void FixedUpdate()
    {
        if (!_ticker.Step())
        {
            return;
        }

        // Prices move before a new event is drawn, so an event first affects them on the next
        // step, after its news is out.
        Market.RefreshPrices(GameData.Stocks, Market.CurrentEvent(GameData.StockEvents));
        if (++_secondsSinceEvent == EVENT_REFRESH_TIME)
        {
            _secondsSinceEvent = 0;
            Market.RefreshStocksEvent(GameData.StockEvents);
            NewsText = Market.CurrentEvent(GameData.StockEvents)?.Text ?? NoEventText;
        }
    }

    private ClientStock? Holding(int stockId) => GameData.world?.Stocks?.FirstOrDefault(holding => holding?.StockId == stockId);
}
