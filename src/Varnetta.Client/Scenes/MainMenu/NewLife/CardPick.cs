/*
 * Turns a dialog into a question that can be awaited. PickCard rebuilds the rows, opens the dialog
 * and waits until it is closed; a pressed row stores its card in _selectedCard and closes it.
 * Closing in another way leaves the field null, which is the answer for no choice.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The list of the player's cards, from which a slot of a new life is filled.</summary>
public sealed class CardPick : Dialog
{
    private const float OneRowHeight = 680;
    private const float TwoRowHeight = 1030;

    private readonly ListView _list = new("کارتی برای استفاده نمانده است. سری به بازارچه کارت بزن!", "menu/cards", columns: 2, gap: 28)
    {
        Grow = 1,
    };

    private ClientCard? _selectedCard;

    public CardPick(GameApp app)
        : base(app, "انتخاب کارت", 2200)
    {
        Name = "dlgCardPick";
        Body.Children.Add(_list);
    }

    /// <summary>Opens the list and waits for the pressed card. Null when it was closed, or when the player holds no cards.</summary>
    public async Task<ClientCard?> PickCard()
    {
        // The dialog is reused, so without this an earlier pick would be returned after a close
        // without a choice.
        _selectedCard = null;
        if (GameData.CardsInventory.Count == 0)
        {
            GameManager.ShowToast("ابتدا جهت دریافت کارت به بازارچه کارت مراجعه نمایید.");
            return null;
        }

        ResetDialog();
        // Must follow ResetDialog, whose rows it counts. With two columns, 1 or 2 cards need one
        // row, 3 or 4 need two, and 5 or more get the full height.
        Panel.Height = _list.Items.Children.Count switch { > 4 => FullHeight, > 2 => TwoRowHeight, _ => OneRowHeight };
        Open();
        await Until(() => !IsOpen);
        return _selectedCard;
    }

    /// <summary>
    /// Leaves out cards with no quantity and codes that the catalogue does not know, so the list
    /// can be empty even when CardsInventory is not.
    /// </summary>
    private void ResetDialog() => _list.Show(
        from held in GameData.CardsInventory
        let card = TemporaryData.Cards.GetValueOrDefault(held.CardCode ?? "")
        where held.Qty > 0 && card is not null
        select CardRow(card, held.Qty));

    private TileButton CardRow(ClientCard card, int quantity)
    {
        var texts = new Column
        {
            Grow = 1,
            Gap = 12,
            Children =
            {
                new Label(card.Title ?? "") { Style = Fonts.Button },
                new Label(card.Description ?? "") { Style = Fonts.Caption with { Size = 36 }, Wrap = true },
                new Tag(quantity.WithSeparators(), Palette.TileBand, "items/card") { Name = "Qty", AlignX = Align.Start },
            },
        };
        return new TileButton(new Row { Gap = 32, Padding = Edges.Of(0, 10), Children = { new CardView(App, card, 244), texts } })
        {
            Name = $"Card_{card.Code}",
            OnClick = () =>
            {
                // Stored before closing, because PickCard reads it once the dialog is no longer
                // open.
                _selectedCard = card;
                Close();
            },
        };
    }
}
