/*
 * Switches between the list of symbols and the page of one symbol beneath a shared news line. The
 * list calls ShowStockSymbol with an id; the back button and Escape return through ShowAllItems.
 * Both views are created once and only activated or deactivated, so a symbol's page has to be
 * given its stock each time before it appears.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The trade centre's dialog: the news line over either the list of symbols or one of them.</summary>
internal sealed class TradeDialog : Dialog
{
    private readonly TradeCenter _center;
    private readonly AllItems _all;
    private readonly SymbolDetails _details;
    private readonly PushButton _back;
    private readonly Label _news = new() { Name = "News", Style = Fonts.Strong.OnDark(), Grow = 1 };

    public TradeDialog(GameApp app, TradeCenter center)
        : base(app, "بورس راز ارز", FullWidth, FullHeight)
    {
        (Name, _center) = ("dlgTradeCenter", center);
        _all = new AllItems(app, center, ShowStockSymbol) { Grow = 1 };
        _details = new SymbolDetails(app, center) { Grow = 1 };
        _back = new PushButton("بازگشت", ButtonLook.Plain) { Name = "BackButton", Glyph = Glyph.Back, OnClick = ShowAllItems };
        var news = new Row
        {
            Grow = 1,
            Height = Metrics.ButtonHeight,
            Gap = 24,
            Padding = Edges.Of(36, 0),
            Background = Skins.Lapis,
            Children = { new Picture("📰") { Square = 80 }, new Label("خبر بازار") { Style = Fonts.Label.In(Palette.Primary) }, _news },
        };
        Body.Children.Add([new Row { Gap = 28, Children = { _back, news } }, _all, _details]);
    }

    /// <summary>
    /// The three flags change together: the back button is there only while a symbol is shown.
    /// </summary>
    public void ShowAllItems() => (_all.Active, _details.Active, _back.Active) = (true, false, false);

    /// <summary>
    /// Copied at each update, so news that changes while the dialog is open appears without any
    /// notification.
    /// </summary>
    protected override void Update(float deltaTime) => _news.Text = _center.NewsText;

    // Like the back button, Escape leaves a symbol for the list, and only the list for the town.
    protected override void Back()
    {
        if (_details.Active)
        {
            ShowAllItems();
        }
        else
        {
            base.Back();
        }
    }

    private void ShowStockSymbol(int stockId)
    {
        // An id no longer among the stocks leaves the current view as it is.
        if (Array.Find(GameData.Stocks, stock => stock.Id == stockId) is { } symbol)
        {
            // Filled before it is activated, so the page does not come up with the previous symbol
            // on it.
            _details.Show(symbol);
            (_all.Active, _details.Active, _back.Active) = (false, true, true);
        }
    }
}
