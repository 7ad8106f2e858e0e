/*
 * Shows one offer and carries out its purchase. Show fills the dialog and ties the button to that
 * offer; Buy checks the held data, asks the server, and only after a success does AddToInventory
 * repeat the change in the held data.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>An offer in full, with the button that buys it.</summary>
internal sealed class CardDetail : Dialog
{
    private readonly Node _card = new() { Width = 600, Padding = Edges.Of(0, 64), Background = Skins.Lapis };
    private readonly Label _description = new() { Name = "Description", Style = Fonts.Story, Wrap = true };
    private readonly PushButton _buy = new("", ButtonLook.Primary) { Name = "btnBuy", Width = 560 };

    public CardDetail(GameApp app)
        : base(app, "", 1900)
    {
        Name = "dlgDetail";
        DefaultButton = _buy;
        var text = new Node { Grow = 1, Padding = Edges.Of(44, 24), Background = Skins.Info, Children = { _description } };
        var terms = new Column { Grow = 1, Gap = 32, Children = { text, ButtonRow(_buy) } };
        Body.Children.Add(new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { _card, terms } });
    }

    /// <summary>
    /// The dialog can be shown again for another offer, so everything that depends on the offer is
    /// replaced here. The remaining time is worked out once and does not count down while the
    /// dialog is open.
    /// </summary>
    public void Show(CardOffer offer)
    {
        Title = offer.Card.Title ?? "";
        _card.Children.ReplaceWith(new CardView(App, offer.Card, 472));
        _description.Text = offer.Describe(UtcNow);
        _buy.Text = offer.Currency is null ? "دریافت کارت" : "خرید کارت";
        // Replaces the previous handler, so the button buys the offer on display and not an
        // earlier one.
        _buy.OnClick = Flow(() => Buy(offer));
        Open();
    }

    private async Task Buy(CardOffer offer)
    {
        // The bazaar filters taken offers only when its list is built, so this catches a one-time
        // offer taken since then. Both this check and the balance check come before the request.
        if (offer.Terms.OneTime && GameData.CardBazaarsPurchased.Contains(offer.Terms.Id))
        {
            GameManager.ShowToast("شما تنها یک‌بار قادر به دریافت این قلم هستید!");
        }
        else if (offer.Currency is { } currency && GameData.Inventory.GetValue(currency) < offer.Terms.Price)
        {
            GameManager.ShowNotEnoughDialog(currency);
        }
        else if (await WithLoading(Purchase(offer)))
        {
            // Must follow the server's success: after a failure the held cards and balance have to
            // stay as they were.
            AddToInventory(offer);
            Close();
            GameManager.ShowToast("کارت با موفقیت دریافت شد.");
        }
        else
        {
            GameManager.ShowToast("متأسفانه دریافت کارت با شکست مواجه شد!");
        }
    }

    // A reload that crossed the purchase would either undo it in the held record or have it counted twice.
    private async Task<bool> Purchase(CardOffer offer)
    {
        await Until(() => !GameManager.IsReloadingUserData);
        return (await Card.Purchase(offer.Terms.Id)).Success;
    }

    private void AddToInventory(CardOffer offer)
    {
        var (terms, code) = (offer.Terms, offer.Card.Code);
        if (terms.OneTime)
        {
            // This id is what hides the offer from the next listing and makes Buy refuse it.
            GameData.CardBazaarsPurchased.Add(terms.Id);
        }

        // Codes are compared without regard to case, so a different spelling does not create a
        // second entry. Holding 2 and receiving 3 makes 5; a card not yet held gets an entry of
        // its own.
        if (GameData.CardsInventory.Find(card => string.Equals(card.CardCode, code, StringComparison.OrdinalIgnoreCase)) is { } held)
        {
            held.Qty += terms.Quantity;
        }
        else
        {
            GameData.CardsInventory.Add(new UserCardInventoryItem { CardCode = code, Qty = terms.Quantity });
        }

        // A card without a currency costs nothing even when its terms carry a price, matching the
        // balance check in Buy, which skips it too.
        if (offer.Currency is { } currency && terms.Price > 0)
        {
            GameData.Inventory.AddValue(currency, -terms.Price);
        }
    }
}
