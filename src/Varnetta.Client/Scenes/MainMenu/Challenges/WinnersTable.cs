/*
 * Lists the winners of finished challenges under a header line. SetWinners decides how many
 * columns this set of winners needs, then builds the header and the rows through the same Line
 * method with the same column count, which keeps headings and cells aligned. Header and rows are
 * rebuilt on each call.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The winners of past weeks. The column of mobile numbers is there only when the server publishes any.</summary>
internal sealed class WinnersTable : Column
{
    public static readonly SKColor ColWinnerRowOdd = (SKColor)new SKColorF(0.877f, 0.877f, 0.877f);
    public static readonly SKColor ColWinnerRowEven = (SKColor)new SKColorF(0.953f, 0.953f, 0.953f);

    private const float IconSize = 80;

    private static readonly string[] Headings = ["دوره", "برنده", "جایزه", "شهر", "شماره همراه"];
    /// <summary>
    /// Relative column widths, matched to the headings and cells by position. Zip stops at the
    /// shorter side, so a new column without a share here would not be drawn.
    /// </summary>
    private static readonly float[] Shares = [3, 3, 2, 2, 2];

    private readonly Node _header = new() { Background = Skins.Lapis with { Top = Palette.HeaderLight, Radius = Metrics.FieldRadius } };
    private readonly ListView _list = new("هنوز هیچ چالشی به پایان نرسیده است.", "🏆", gap: 8) { Name = "Winners", Grow = 1 };

    public WinnersTable()
    {
        Gap = 20;
        Children.Add([_header, _list]);
    }

    public void SetWinners(WeeklyChallengeWinners[] winners)
    {
        // One winner with a number is enough to give every row the fifth column. Take cuts from
        // the end, so the mobile number must stay last in both Headings and the cells.
        var columns = winners.Any(winner => !string.IsNullOrEmpty(winner.Mobile)) ? Headings.Length : Headings.Length - 1;
        _header.Children.ReplaceWith(Line("🏆", Headings.Take(columns).Select(text => new Label(text) { Style = Fonts.Label.OnDark() })));
        _list.Show(winners.Select((winner, index) => RowOf(winner, index, columns)));
    }

    private static Row RowOf(WeeklyChallengeWinners winner, int index, int columns)
    {
        // The cells follow the order of Headings, and missing texts become empty labels so that
        // later cells don't shift.
        Label[] cells =
        [
            new(winner.PeriodTitle ?? "") { Style = Fonts.Body },
            new(Bidi.Name(winner.Fullname)) { Style = Fonts.Label },
            new(winner.Reward ?? "") { Style = Fonts.Strong.In(Palette.TileBand) },
            new(winner.City ?? "") { Style = Fonts.Body },
            new(Bidi.LeftToRight(winner.Mobile ?? "")) { Style = Fonts.Body, DigitsAsWritten = true },
        ];
        var row = Line("🏅", cells.Take(columns));
        row.Name = $"Winner{index + 1}";
        // Index 0 counts as even, so the first winner gets the lighter shade.
        row.Background = new Fill(index % 2 == 0 ? ColWinnerRowEven : ColWinnerRowOdd, Metrics.FieldRadius);
        return row;
    }

    private static Row Line(Sprite icon, IEnumerable<Label> cells)
    {
        var row = new Row { Height = 106, Gap = 24, Padding = Edges.Of(28, 0), Children = { new Picture(icon) { Square = IconSize } } };
        foreach (var (cell, share) in cells.Zip(Shares))
        {
            row.Children.Add(cell).Grow = share;
        }

        return row;
    }
}
