/*
 * Lists the offers that are still open, each as a tile that leads to its detail dialog. The filter
 * runs only in Show, against the catalogue and purchases held at that moment, so a list on screen
 * does not drop offers that expire or are taken meanwhile.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The card offers that came with the start-up catalogue and can still be taken.</summary>
internal sealed class CardBazaarDialog : Dialog
{
    private const float EmptyWidth = 2000;
    private const float EmptyHeight = 760;
    private const string NoOffers = "بساط امروز جمع شده است. دفعه‌ی بعد که بازی را باز کنی، کارت‌های تازه می‌رسد.";

    private readonly MainMenu _menu;
    private readonly ListView _list = new(NoOffers, "menu/cards", columns: 5, gap: 28) { Grow = 1 };

    public CardBazaarDialog(GameApp app, MainMenu menu)
        : base(app, "بازارچه کارت", FullWidth, FullHeight)
    {
        Name = "dlgCardBazaar";
        _menu = menu;
        Body.Children.Add(_list);
    }

    public void Show()
    {
        // An offer without a card code, or with a code the catalogue lacks, is dropped, since a
        // tile cannot be drawn without its card. One-time offers vanish once their id is among the
        // purchases; repeatable ones stay.
        _list.Show(
            from terms in TemporaryData.CardBazaars
            where terms.ExpireUtc > UtcNow && !(terms.OneTime && GameData.CardBazaarsPurchased.Contains(terms.Id))
            let card = TemporaryData.Cards.GetValueOrDefault(terms.CardCode ?? "")
            where card is not null
            let offer = new CardOffer(terms, card)
            select new CardBazaar(App, offer, () => _menu.DialogOf(() => new CardDetail(App)).Show(offer)));
        (Panel.Width, Panel.Height) = _list.Items.Children.Count == 0 ? (EmptyWidth, EmptyHeight) : (FullWidth, FullHeight);
        Open();
    }
}
