/*
 * Builds a clickable tile from an offer, whose derived properties decide the price text, the
 * currency icon and whether a countdown is shown. The constructor lays everything out once;
 * afterwards only the countdown changes, rewritten on each fixed update.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>One offer's tile: its card, how many, the price and the time that is left.</summary>
internal sealed class CardBazaar : Component
{
    private readonly CardOffer _offer;
    private readonly Label _timer = new() { Name = "Timer", Style = Fonts.Strong with { Size = 32 } };

    public CardBazaar(GameApp app, CardOffer offer, Action clicked)
        : base(app)
    {
        _offer = offer;
        Name = $"CardBazaar{offer.Terms.Id}";
        var quantity = new Tag($"{offer.Terms.Quantity}", Palette.TileBand, "items/card")
        {
            Name = "Qty",
            Floats = true,
            AlignX = Align.Start,
            AlignY = Align.Start,
            Margin = new Edges(Top: 16, Right: 12),
            Padding = new Edges(Right: 22, Left: 18),
        };
        var content = new Column { Gap = 18, Padding = Edges.Of(0, 6), Children = { new CardView(app, offer.Card, 252), InfoPanel() } };
        Children.Add(new TileButton(content, quantity) { OnClick = clicked });
    }

    /// <summary>
    /// Fills the countdown at once, so the tile does not appear with an empty time before the first
    /// fixed update.
    /// </summary>
    protected override void OnEnable() => FixedUpdate();

    protected override void FixedUpdate()
    {
        // Must match the condition in InfoPanel: the countdown label is only in the tree for
        // offers that end.
        if (!_offer.IsUnlimited)
        {
            _timer.Text = _offer.TranslateExpire(UtcNow);
        }
    }

    private Row InfoPanel()
    {
        // Any rank other than gold or silver takes the bronze colours, just as CardOffer gives
        // such ranks no currency.
        var metal = _offer.Card.Rank switch { CardRank.Gold => Palette.Gold, CardRank.Silver => Palette.Silver, _ => Palette.Bronze };
        var panel = new Row
        {
            Height = 88,
            Gap = 8,
            Padding = Edges.Of(20, 0),
            Justify = Align.Center,
            Background = new Plate(metal.Lighter(0.75f), metal.Lighter(0.45f), Metrics.FieldRadius) { Border = metal },
        };
        if (_offer.Currency is { } currency)
        {
            panel.Children.Add(new Picture(ShoppingManager.GetSprite(currency)) { Square = 68 });
        }

        // Cost would spell out the currency's name, which the icon already shows, so a paid offer
        // prints the bare number. Without a currency, Cost is the word for free.
        var price = _offer.Currency is null ? _offer.Cost : _offer.Terms.Price.WithSeparators();
        panel.Children.Add(new Label(price) { Name = "Price", Style = Fonts.Label });
        if (!_offer.IsUnlimited)
        {
            panel.Children.Add([new Spacer(), new Picture("⏳") { Square = 44 }, _timer]);
        }

        return panel;
    }
}
