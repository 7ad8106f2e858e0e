/*
 * Lays out a terminal tab as a growing column of questions above a row with the cost and the
 * confirm button. A subclass adds its questions through Ask, fills a drop-down through
 * OfferAtRandom, and implements RecalculateCost to assign RequiredMoney, which also rewrites the
 * cost label.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>What the terminal's two tabs share: questions one below the other, then the fare and the button that pays it.</summary>
internal abstract class TerminalPage : Component
{
    private readonly Column _questions = new() { Grow = 1, Gap = 12 };
    private readonly Label _cost = new("0") { Name = "Cost", Style = Fonts.Heading.In(Palette.Cost), Grow = 1 };

    protected TerminalPage(GameApp app, string confirm, Action onConfirm)
        : base(app)
    {
        var fare = new Row
        {
            Gap = 20,
            Padding = Edges.Of(36, 20),
            Background = Skins.Section,
            Children =
            {
                new Picture("items/coin") { Square = 88 },
                new Label("هزینه:") { Style = Fonts.Label },
                _cost,
                new PushButton(confirm, ButtonLook.Primary) { Name = "btnConfirm", Width = 460, OnClick = onConfirm },
            },
        };
        Children.Add(new Column { Gap = 24, Children = { _questions, fare } });
    }

    /// <summary>The cost last worked out.</summary>
    public long RequiredMoney
    {
        get;
        // Storing and formatting happen in one expression, so the label cannot lag behind the
        // number.
        protected set => _cost.Text = (field = value).WithSeparators();
    }

    public abstract void RecalculateCost();

    protected void Ask(string question, Node answer) => _questions.Children.Add([new Divider(question), answer, new Spacer()]);

    protected void OfferAtRandom(DropDown dropDown, IEnumerable<string?> titles)
    {
        dropDown.Options = [.. titles.Select(title => new DropDownOption(title ?? ""))];
        // The upper bound is excluded, so the pick is a valid index: three options give 0, 1 or 2.
        // An empty list gives 0.
        dropDown.Value = Random.Next(dropDown.Options.Count);
    }
}
