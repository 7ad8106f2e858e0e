/*
 * Shows one symbol and trades it in four sizes. Show selects the symbol, and from then on
 * FixedUpdate redraws when the market's price differs from the one last drawn. A press turns its
 * tier into a quantity through TradeTiers and sends the order; Trade then adjusts the holding,
 * reads the world again and redraws. The price, holding and orders all depend on _stockId, so Show
 * has to come before the component is used.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One symbol: its chart and price, the holding, and the buttons that buy and sell it.</summary>
internal sealed class SymbolDetails : Component
{
    private static readonly string[] Shares = ["25٪", "50٪", "75٪", "همه"];

    private readonly TradeCenter _center;
    private readonly TradeChart _chart;
    private readonly TradeButton[] _buy;
    private readonly TradeButton[] _sell;
    private readonly Niche _icon = new(null, Palette.Butter, 170);
    private readonly Label _title = new() { Name = "Title", Style = Fonts.Heading };
    private readonly Label _current = new() { Name = "Current", Style = Fonts.Body.In(Palette.SoftText) };
    private readonly PriceTicker _ticker = new("LastPrice", Fonts.Title);
    private int _stockId;
    /// <summary>
    /// The price the buttons were last worked out with. Refresh must keep it current, or
    /// FixedUpdate would redraw at every step.
    /// </summary>
    private float _currentPrice;

    public SymbolDetails(GameApp app, TradeCenter center)
        : base(app)
    {
        (Name, _center) = ("ShowItem", center);
        // The chart gets a function, not a number, so it follows whichever symbol _stockId names
        // at the time.
        _chart = new TradeChart(() => Trend.Price) { Grow = 1 };
        _buy = Buttons("Buy", no => TradeTiers.BuyAmount(no).AsMoneyString(false), ButtonLook.Income, BuyButtonClicked);
        // Tiers count from 1 and the captions from 0, hence the shift.
        _sell = Buttons("Sell", no => Shares[no - 1], ButtonLook.Refuse, SellButtonClicked);
        // Set once, because Refresh rewrites only the quantity of a buy button. A sell button uses
        // the same label for its value.
        Array.ForEach(_buy, button => button.Price.Text = "واحد");
        var orders = new Column { Width = 1300, Gap = 28, Children = { Section("Buy", "خرید", _buy), Section("Sell", "فروش", _sell) } };
        Children.Add(new Row { Gap = 32, AlignItems = Align.Stretch, Children = { ChartArea(), orders } });
    }

    private Trend Trend => _center.Market.GetLastPrice(_stockId);

    private long Holding => _center.GetCurrentStock(_stockId);

    public void Show(SystemStock stock)
    {
        (_stockId, _title.Text) = (stock.Id, stock.Title ?? "");
        LoadInto(_icon.Icon, stock.Icon);
        // Needs the new _stockId, since the chart reads its starting price through it; the old
        // symbol's curve is dropped here.
        _chart.Reset();
        Refresh();
    }

    protected override void FixedUpdate()
    {
        if (Trend.Price != _currentPrice)
        {
            Refresh();
        }
    }

    private static Column Section(string name, string title, TradeButton[] buttons) => new()
    {
        Name = name,
        Grow = 1,
        Gap = 16,
        Padding = Edges.Of(28, 16),
        Justify = Align.Center,
        Background = Skins.Section,
        Children = { new Divider(title), new Grid(2) { Gap = 24, Children = { buttons } } },
    };

    private Column ChartArea() => new()
    {
        Name = "ChartArea",
        Grow = 1,
        Gap = 40,
        Padding = new Edges(32, 40, 56, 40),
        Background = Skins.Tile,
        Children =
        {
            new Row { Gap = 28, Children = { _icon, new Column { Grow = 1, Children = { _title, _current } }, _ticker } },
            _chart,
        },
    };

    private TradeButton[] Buttons(string name, Func<int, string> caption, ButtonLook look, Func<int, Task> trade) =>
    [
        .. Enumerable.Range(1, TradeTiers.Count)
            .Select(no => new TradeButton(caption(no), look) { Name = $"{name}{no}", OnClick = Flow(() => trade(no)) }),
    ];

    private void Refresh()
    {
        // Read once for the whole redraw: while a symbol has a single price, GetLastPrice picks
        // the direction at random on each call.
        var trend = Trend;
        _currentPrice = trend.Price;
        _ticker.Show(trend);
        _current.Text = _center.HoldingText(_stockId);
        for (var no = 1; no <= TradeTiers.Count; no++)
        {
            // How many units the tier's fixed amount pays for, rounded down: tier 1 is 10,000,000,
            // so a price of 2,500 gives 4,000. Without a price it is 0.
            _buy[no - 1].Quantity.Text = TradeTiers.BuyQuantity(no, _currentPrice).WithSeparators();
            // Does not look at the money at hand; a shortage is reported by BuyButtonClicked when
            // the button is pressed.
            _buy[no - 1].Interactable = GameData.world?.CanBuyStocks == true;
            SetSellButton(no, Holding);
        }
    }

    // A tier that adds nothing to the one before it stays blank.
    private void SetSellButton(int no, long holding)
    {
        var (button, quantity) = (_sell[no - 1], TradeTiers.SellQuantity(no, holding));
        var value = TradeTiers.SellValue(no, holding, _currentPrice);
        // Values are cut to whole numbers, so a tier can add units without adding value: one unit
        // at a price of 0.4 is worth 0, and its value stays blank. For tier 1 the comparison is
        // with tier 0, which sells nothing.
        var fetchesMore = value > TradeTiers.SellValue(no - 1, holding, _currentPrice);
        // With a holding of 2 the four tiers come to 0, 1, 1 and 2, so only the second and the
        // fourth show a quantity.
        var sellsMore = quantity > TradeTiers.SellQuantity(no - 1, holding);
        button.Interactable = no == 1 ? holding > 0 : sellsMore;
        button.Quantity.Text = sellsMore ? quantity.WithSeparators() : "";
        button.Price.Text = holding <= 0 ? "-" : fetchesMore ? $"ارزش: {value.WithSeparators()}" : "";
    }

    private async Task BuyButtonClicked(int no)
    {
        // One reading serves both the quantity and the order, so the two agree.
        var price = Trend.Price;
        if (GameData.world?.Money < TradeTiers.BuyAmount(no))
        {
            GameManager.ShowToast("شما به اندازه کافی پول برای خرید راز ارز ندارید.");
        }
        else if (TradeTiers.BuyQuantity(no, price) is > 0 and var quantity)
        {
            await Trade(Game.BuyStock(GameData.Current_World_ID, _stockId, quantity, _center.Market.CurrentEventId, price), quantity);
        }
    }

    private async Task SellButtonClicked(int no)
    {
        // Sends nothing when the tier rounds down to 0 units or the symbol has no price yet.
        if (TradeTiers.SellQuantity(no, Holding) is > 0 and var quantity && Trend.Price is > 0 and var price)
        {
            await Trade(Game.SellStock(GameData.Current_World_ID, _stockId, quantity, _center.Market.CurrentEventId, price), -quantity);
        }
    }

    /// <summary>
    /// The order is already under way when it is passed in. The change is what a success does to
    /// the holding: positive for a purchase, negative for a sale.
    /// </summary>
    private async Task Trade(Task<API_Response> order, long change)
    {
        if ((await WithLoading(order)).Success)
        {
            // Stands in for the host's figure in case the world cannot be read.
            _center.AddStockQuantity(_stockId, change);
            GameManager.PlayAudio(Sounds.Coins);
        }
        else
        {
            GameManager.ShowErrorToast();
        }

        // Read after a failed order as well. If no world comes back the current one stays,
        // including the quantity adjusted above.
        var read = await WithLoading(Game.Read_World_Data(GameData.Current_World_ID));
        GameData.world = read.Response?.World ?? GameData.world;
        Refresh();
    }
}
