/*
 * Holds up to two cards for a new life. A press runs CardClicked, which asks the menu's shared
 * CardPick for a card or empties the slot, and SetCard then updates the stored card and the slot's
 * face together. The dialogs read Cards when the player starts; whether two cards go together is
 * not checked here but in MainMenu.StartLife.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The two card slots of a new-life dialog, "Card1" and "Card2". A press fills an empty slot and empties a full one.</summary>
public sealed class CardSlots : Component
{
    private const float CardWidth = 264;

    private readonly MainMenu _menu;
    /// <summary>
    /// Slot and card share an index: _cards[0] belongs to "Card1".
    /// </summary>
    private readonly FreeButton[] _slots = [new() { Name = "Card1" }, new() { Name = "Card2" }];
    private readonly ClientCard?[] _cards = new ClientCard?[2];

    public CardSlots(GameApp app, MainMenu menu)
        : base(app)
    {
        _menu = menu;
        Name = "CardBox";
        Width = 640;
        Padding = 36;
        Background = Skins.Lapis;
        // The loop variable is new on each pass, so each handler keeps its own index.
        foreach (var (index, slot) in _slots.Index())
        {
            slot.OnClick = Flow(() => CardClicked(index));
        }

        Children.Add(new Column
        {
            Gap = 36,
            Justify = Align.Center,
            Children =
            {
                new Label("کارت‌های زندگی") { Style = Fonts.Button.OnDark(), Align = Align.Center },
                new Row { Gap = 28, Justify = Align.Center, Children = { _slots } },
                new Label("اگر بخواهی، می‌توانی تا دو کارت را با خودت به این زندگی ببری.")
                {
                    Style = (Fonts.Caption with { Size = 36 }).OnDark(),
                    Align = Align.Center,
                    Wrap = true,
                },
            },
        });
        // Puts the empty frames in; until then the slots have no face.
        Clear();
    }

    /// <summary>The cards of the filled slots, the first slot's first.</summary>
    public ClientCard[] Cards => [.. _cards.OfType<ClientCard>()];

    public void Clear()
    {
        SetCard(0, null);
        SetCard(1, null);
    }

    /// <summary>
    /// A full slot gets null at once, without opening the list. An empty slot waits for PickCard
    /// and stays empty if that returns null.
    /// </summary>
    private async Task CardClicked(int index) => SetCard(index, _cards[index] is null ? await _menu.CardPick.PickCard() : null);

    /// <summary>
    /// The one place that writes _cards, so what is shown and what Cards returns cannot differ.
    /// </summary>
    private void SetCard(int index, ClientCard? card)
    {
        _cards[index] = card;
        _slots[index].Face.Children.ReplaceWith(card is null ? EmptyFrame() : new CardView(App, card, CardWidth));
    }

    /// <summary>
    /// As wide as a CardView in the slot, so filling it keeps the width; the height is 264 × 1.36,
    /// about 359.
    /// </summary>
    private static Column EmptyFrame() => new()
    {
        Name = "FrameE",
        Width = CardWidth,
        Height = CardWidth * 1.36f,
        Gap = 20,
        Justify = Align.Center,
        Background = new Plate(Palette.HeaderLight, Palette.Header, Metrics.FieldRadius) { Border = Palette.PrimaryLight, BorderWidth = 4 },
        Children =
        {
            new Node { Square = 140, Background = StarSkin.Medallion, Children = { GlyphSkin.Node(Glyph.Plus, Palette.TileBand, 72) } },
            new Label("انتخاب کارت") { Name = "txtSelect", Style = Fonts.Sign.OnDark(), Align = Align.Center },
        },
    };
}
