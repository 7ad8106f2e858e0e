/*
 * Keeps signs as SVG path data and draws them at any size in one colour. Glyph holds the strokes
 * and the filled shapes apart, and GlyphSkin parses and paints whichever of the two is not empty.
 * PushButton and DropDown show the result as a node's background.
 */
namespace Varnetta.Client.Look;

/// <summary>A one-colour sign, as an SVG path in a box of 24 units.</summary>
public sealed record Glyph(string Lines, string Solid = "")
{
    /// <summary>
    /// Shared by both sound signs, which differ only in the strokes beside it.
    /// </summary>
    private const string Speaker = "M3 9.5h3.5L11.5 5v14l-5-4.5H3z";

    public static readonly Glyph Close = new("M6 6l12 12M18 6L6 18");
    public static readonly Glyph Check = new("M5 13l4.5 4.5L19 7");
    public static readonly Glyph Plus = new("M12 5v14M5 12h14");
    public static readonly Glyph Menu = new("M4 6h16M4 12h16M4 18h16");
    public static readonly Glyph More = new("M12 5v.1M12 12v.1M12 19v.1");

    /// <summary>Points right, which is back in a right-to-left world.</summary>
    public static readonly Glyph Back = new("M4 12h16M13 5l7 7-7 7");
    public static readonly Glyph Left = new("M15 5l-7 7 7 7");
    public static readonly Glyph Right = new("M9 5l7 7-7 7");
    public static readonly Glyph Up = new("M5 15l7-7 7 7");
    public static readonly Glyph Down = new("M5 9l7 7 7-7");
    public static readonly Glyph Play = new("", "M8 5l11 7-11 7z");
    public static readonly Glyph Send = new("", "M21 4L3 12l18 8-3-8z");
    public static readonly Glyph Edit = new("", "M4 20l1-4.5L16 4.5 19.5 8l-11 11z");
    public static readonly Glyph Refresh = new("M19 13a7 7 0 1 1-2.5-6.4M18 3v4.5h-4.5");
    public static readonly Glyph Help = new("M16 8.5C16 3 8 3 8 8.2c0 3.3 4 3.3 4 6.8M12 20v.1");
    public static readonly Glyph SoundOn = new("M15.5 9.5q2 2.5 0 5M19 6q5 6 0 12", Speaker);
    public static readonly Glyph SoundOff = new("M16.5 9.5l5 5M21.5 9.5l-5 5", Speaker);
}

public sealed record GlyphSkin(Glyph Glyph, SKColor Color) : Skin
{
    public override float Bleed => 4;

    /// <summary>A node of that size that shows the glyph.</summary>
    public static Node Node(Glyph glyph, SKColor color, float size) =>
        new() { Square = size, Background = new GlyphSkin(glyph, color), CatchesPointer = false };

    /// <summary>
    /// Works in the glyph's 24 units, so line widths grow with the sign: a width of 3.6 comes out
    /// as 7.2 at size 48.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Fits the largest centred square: 60 by 40 gives a side of 40, moved 10 to the right.
        var side = Math.Min(size.Width, size.Height);
        canvas.Save();
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 24);
        if (Glyph.Solid.Length > 0)
        {
            using var solid = SKPath.ParseSvgPathData(Glyph.Solid);
            canvas.Fill(solid, Color);
            canvas.Stroke(solid, Color, 2);
        }

        // Both parts can run for one glyph: the sound signs fill the speaker first, then stroke
        // the rest with the thinner line.
        if (Glyph.Lines.Length > 0)
        {
            using var lines = SKPath.ParseSvgPathData(Glyph.Lines);
            canvas.Stroke(lines, Color, Glyph.Solid.Length > 0 ? 2.4f : 3.6f);
        }

        canvas.Restore();
    }
}
