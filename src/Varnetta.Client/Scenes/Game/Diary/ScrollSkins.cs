/*
 * Paints two backgrounds, a framed sheet and a rolled-up scroll, from shapes computed out of the
 * given size. Each Paint works from back to front, so the order of its canvas calls decides what
 * covers what.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Parchment inside the ruled gold and turquoise frame of a manuscript.</summary>
internal sealed record PaperSkin : Skin
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paper = Shapes.Rounded(SKRect.Create(size), 0);
        canvas.Shade(paper, Palette.Ground, Palette.Panel, Palette.Panel, Palette.Panel, Palette.Ground);
        canvas.Lattice(paper, Palette.Lip.WithAlpha(14), 120);
        // Each band is 36 wide and centred 36 from its side, so it covers 18 to 54. It runs 10
        // past the top and bottom, which puts the short ends of its stroke outside the sheet.
        foreach (var x in (float[])[36, size.Width - 36])
        {
            using var band = Shapes.Rounded(new SKRect(x - 18, -10, x + 18, size.Height + 10), 0);
            canvas.Fill(band, Palette.TileBand);
            canvas.Stroke(band, Palette.Primary, 5);
            for (var y = 20f; y < size.Height; y += 44)
            {
                canvas.Star(x, y, 12, Palette.AccentLight);
            }
        }
    }
}

/// <summary>Rolled-up paper on a rod with gilded knobs.</summary>
public sealed record RodSkin : Skin
{
    public const float KnobSize = 68;

    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // The rod's ends at 30 lie beneath the knobs, which cover 0 to 68; the roll starts at 88,
        // so 20 units of bare rod show on each side.
        using var rod = Shapes.Rounded(new SKRect(30, size.Height * 0.3f, size.Width - 30, size.Height * 0.7f), 0);
        using var roll = Shapes.Rounded(new SKRect(88, 0, size.Width - 88, size.Height), 20);
        canvas.Shade(rod, Palette.Bronze, Palette.OnPrimary);
        canvas.Shadow(roll, 8);
        canvas.Shade(roll, Palette.Ground, Palette.Panel, Palette.Ground, Palette.Lip);
        foreach (var left in (float[])[0, size.Width - KnobSize])
        {
            using var knob = Shapes.Rounded(SKRect.Create(left, (size.Height - KnobSize) / 2, KnobSize, KnobSize), Metrics.Round);
            canvas.Shade(knob, Palette.PrimaryLight, Palette.Primary, Palette.PrimaryLip);
        }
    }
}
