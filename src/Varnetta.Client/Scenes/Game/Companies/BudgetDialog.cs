/*
 * Offers fixed amounts as tiles and hands the chosen one to the callback it was built with; it
 * moves no money itself. The owner of the dialog sets Budget whenever the company's budget
 * changes, which keeps the line below the tiles current.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The three amounts by which the owner can raise a company's budget.</summary>
internal sealed class BudgetDialog : Dialog
{
    private static readonly long[] Amounts = [1_000_000_000, 10_000_000_000, 100_000_000_000];

    private readonly Label _budget = new() { Name = "Budget", Style = Fonts.Label, Align = Align.Center };

    public BudgetDialog(GameApp app, Action<long> add)
        : base(app, "افزایش دارایی", 1600)
    {
        Name = "dlgChangeBudget";
        // The place in Amounts decides the tile's picture, colour and name as well as its amount,
        // so reordering the amounts also moves Option1 to Option3 onto other sums.
        var tiles = Amounts.Select((amount, index) => Tile(index, () => add(amount)));
        Body.Children.Add([
            new Label("چقدر از پول خودت را به حساب شرکت می‌ریزی؟") { Style = Fonts.Story, Align = Align.Center },
            new Grid(Amounts.Length) { Gap = Metrics.GridGap, Children = { tiles } },
            new Node { Padding = 24, Background = Skins.Info, Children = { _budget } },
        ]);
    }

    public long Budget { set => _budget.Text = $"دارایی شرکت: {value.AsMoneyString(true)}"; }

    private static TileButton Tile(int index, Action onClick)
    {
        var niche = new Niche(index switch { 0 => "items/coin", 1 => "👛", _ => "💎" }, Palette.Pastel(index), 250) { AlignX = Align.Center };
        var amount = new Label(Amounts[index].AsMoneyString(true)) { Style = Fonts.Button, Align = Align.Center };
        return new(new Column { Gap = 16, Padding = 16, Children = { niche, amount } }) { Name = $"Option{index + 1}", OnClick = onClick };
    }
}
