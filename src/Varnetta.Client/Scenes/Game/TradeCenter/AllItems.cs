/*
 * Lists the symbols as tiles, each of which hands its stock id to the open callback when pressed.
 * Refresh runs when the component is enabled and then at each step of the ticker. It builds new
 * rows only when the stock array has been replaced; otherwise it rewrites the holding and price in
 * the rows already there, taking both from the trade center.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Every symbol with its holding and price, brought up to date once a second.</summary>
internal sealed class AllItems : Component
{
    private readonly TradeCenter _center;
    private readonly Action<int> _open;
    private readonly SecondTicker _ticker = new();
    private readonly ListView _list = new("امروز بازار تعطیل است.", "📉", columns: 2, gap: 28);
    private SystemStock[]? _symbols;

    public AllItems(GameApp app, TradeCenter center, Action<int> open)
        : base(app)
    {
        (Name, _center, _open) = ("ShowAll", center, open);
        Children.Add(_list);
    }

    protected override void OnEnable() => Refresh();

    protected override void FixedUpdate()
    {
        if (_ticker.Step())
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // Compares array references, not contents: a stock edited inside the same array would not
        // rebuild its row. Null at first, so the first loaded array is shown.
        if (_symbols != GameData.Stocks)
        {
            _symbols = GameData.Stocks;
            _list.Show(_symbols.Select(NewRow), keepPosition: true);
        }

        foreach (var row in _list.Items.Children.Cast<SymbolRow>())
        {
            row.Current.Text = _center.HoldingText(row.StockId);
            row.Ticker.Show(_center.Market.GetLastPrice(row.StockId));
        }
    }

    private SymbolRow NewRow(SystemStock stock, int place)
    {
        // Each group of four starts one colour further on: places 0 to 3 give 0 to 3, and place 4
        // gives 5.
        var niche = new Niche(null, Palette.Pastel(place + (place / 4)), 170);
        LoadInto(niche.Icon, stock.Icon);
        return new SymbolRow(stock, niche) { OnClick = () => _open(stock.Id) };
    }

    private sealed class SymbolRow : TileButton
    {
        public SymbolRow(SystemStock stock, Niche icon)
        {
            (Name, StockId, Height) = ($"{stock.Id}", stock.Id, 230);
            var title = new Label(stock.Title ?? "") { Name = "Title", Style = Fonts.Button };
            Face.Children.Add(new Row { Gap = 32, Children = { icon, new Column { Grow = 1, Children = { title, Current } }, Ticker } });
        }

        public int StockId { get; }

        public Label Current { get; } = new() { Name = "Current", Style = Fonts.Body.In(Palette.SoftText) };

        public PriceTicker Ticker { get; } = new("Price", Fonts.Heading) { Width = 420, Justify = Align.End };
    }
}
