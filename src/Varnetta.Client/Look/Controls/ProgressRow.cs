/*
 * Lays a title of fixed width beside a bar, so that the bars of several rows line up. The value
 * sets both the length and the colour. Rows pairs two arrays, stops at the shorter one and gives
 * no rows if either is null.
 */
namespace Varnetta.Client.Look;

/// <summary>A titled bar for a value from 0 to 100, coloured from red through yellow to green.</summary>
public sealed class ProgressRow : Row
{
    public static readonly SKColor Green = new(1, 241, 44);
    public static readonly SKColor Yellow = new(255, 241, 44);
    public static readonly SKColor RedLight = new(255, 0, 0);
    public static readonly SKColor RedDark = new(179, 0, 0);

    public ProgressRow(string? title, byte value, float titleWidth = 200)
    {
        Gap = 20;
        Title = Children.Add(new Label(title ?? "") { Name = "Title", Style = Fonts.Strong with { Size = 36 }, Width = titleWidth });
        // Bar clamps its value, so anything above 100 shows as full.
        Bar = Children.Add(new Bar(value / 100f) { Name = "ProgressBar", Grow = 1, Color = GetProgressColor(value) });
    }

    public Label Title { get; }

    public Bar Bar { get; }

    /// <summary>
    /// Blends between flat zones: 65 is halfway from yellow to green, 25 halfway from red to
    /// yellow.
    /// </summary>
    public static SKColor GetProgressColor(byte value) => value switch
    {
        >= 70 => Green,
        > 60 => Yellow.Mix(Green, (value - 60) / 10f),
        > 30 => Yellow,
        > 20 => RedLight.Mix(Yellow, (value - 20) / 10f),
        _ => RedLight,
    };

    /// <summary>"ProgressItem1" and so on, one for each title that has a value.</summary>
    public static IEnumerable<ProgressRow> Rows(string[]? titles, byte[]? values, int most, float titleWidth = 200) =>
        (titles ?? []).Zip(values ?? []).Take(most)
            .Select((row, index) => new ProgressRow(row.First, row.Second, titleWidth) { Name = $"ProgressItem{index + 1}" });
}
