/*
 * Paints a finished TextLayout in layers from back to front: shadow, outline, letters, then icons.
 * The glyph layers share PaintGlyphs and one paint, whose stroke style is set before each needs
 * it. Place supplies the line origins throughout, so the layers and the cursor line up. Visible is
 * compared with cluster indices, which lets text appear bit by bit without being set again.
 */
namespace Varnetta.Engine;

/// <summary>Paints set text with its shadow, outline and icons.</summary>
internal sealed class TextPainter(TextLayout layout, TextStyle style, SKRect box, Align align)
{
    private const float ShadowDrop = 0.06f;
    private const float IconShareOfCell = 0.92f;
    private const float IconMiddleAboveBaseline = 0.28f;

    /// <summary>How many characters are shown, from the start.</summary>
    public int Visible { get; init; } = int.MaxValue;

    public float Opacity { get; init; } = 1;

    /// <summary>
    /// Comes from the layout, since fitting may have shrunk the text below the size in style;
    /// outline, shadow and cursor shrink with it.
    /// </summary>
    private float Size => layout.Style.Size;

    public void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        // A stroke is centred on the glyph's edge, so it is twice the outline's width: 0.05 at
        // size 40 strokes 4 and shows 2 outside.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.OutlineWidth * Size };
        paint.Style = style.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
        if (style.Shadow is { } shadow)
        {
            PaintGlyphs(canvas, paint, shadow, ShadowDrop * Size);
        }

        if (style.Outline is { } outline)
        {
            PaintGlyphs(canvas, paint, outline);
        }

        // Plain fill again, so the letters cover the inner half of the outline.
        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(canvas, paint, null);
        PaintIcons(painter, paint);
    }

    /// <summary>Underlines the place of the next character, as a typewriter's cursor.</summary>
    public void PaintCursor(SKCanvas canvas)
    {
        // Starts at the right end of the first line, for when nothing is shown yet. After that the
        // last line with a shown cell wins, at its leftmost one.
        var at = layout.Place(box, align).Select(placed => placed.Origin + new SKPoint(placed.Line.Width, 0)).First();
        foreach (var (line, origin) in layout.Place(box, align))
        {
            var shown = line.Cells.Where(cell => cell.Cluster.Index < Visible).ToArray();
            at = shown.Length > 0 ? origin + new SKPoint(shown.Min(cell => cell.Left), 0) : at;
        }

        using var paint = new SKPaint { IsAntialias = true, Color = Faded(style.Color, 255) };
        canvas.DrawRect(at.X - (0.65f * Size), at.Y + (0.05f * Size), 0.5f * Size, 0.08f * Size, paint);
    }

    private void PaintGlyphs(SKCanvas canvas, SKPaint paint, SKColor? backing, float drop = 0)
    {
        foreach (var (line, origin) in layout.Place(box, align))
        {
            foreach (var run in line.Runs)
            {
                // The style's alpha fades everything, and a shadow is as faint as the letters that cast it.
                var own = run.Color is { } tagged ? Faded(tagged, style.Color.Alpha) : Faded(style.Color, 255);
                // A shadow of alpha 128 behind letters of alpha 128 gets 128 * 128 / 255 = 64.
                // Opacity is already within own.
                paint.Color = backing is { } color ? color.WithAlpha((byte)(color.Alpha * own.Alpha / 255)) : own;
                run.Draw(canvas, origin + new SKPoint(0, drop), paint, Visible);
            }
        }
    }

    private void PaintIcons(Painter painter, SKPaint paint)
    {
        paint.Color = Faded(style.Color, 255);
        foreach (var (line, origin) in layout.Place(box, align))
        {
            foreach (var cell in line.Icons.Where(cell => cell.Cluster.Index < Visible))
            {
                var middle = origin + new SKPoint((cell.From + cell.To) / 2, -IconMiddleAboveBaseline * line.Size);
                // Half the side of a square: a cell 50 wide gives 23, so an icon of 46.
                var reach = IconShareOfCell * (cell.Right - cell.Left) / 2;
                var place = SKRect.Inflate(SKRect.Create(middle, SKSize.Empty), reach, reach);
                painter.Draw(cell.Cluster.Icon!, place, paint);
            }
        }
    }

    /// <summary>
    /// An alpha of 255 leaves the colour's own alpha to Opacity alone; 200 with 128 and an Opacity
    /// of 0.5 gives 50.
    /// </summary>
    private SKColor Faded(SKColor color, byte alpha) => color.WithAlpha((byte)(color.Alpha * alpha / 255f * Opacity));
}
