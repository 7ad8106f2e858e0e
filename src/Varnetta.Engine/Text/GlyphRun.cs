namespace Varnetta.Engine;

/// <summary>Glyphs of one face, size and colour, each with the index of the character that it shows.</summary>
internal sealed class GlyphRun(SKTypeface typeface, float size, SKColor? color, ushort[] glyphs, SKPoint[] positions, int[] indexes)
{
    private readonly int _lastIndex = indexes.DefaultIfEmpty().Max();
    private SKTextBlob? _whole;

    public SKColor? Color => color;

    public GlyphRun Moved(float right) =>
        new(typeface, size, color, glyphs, [.. positions.Select(position => new SKPoint(position.X + right, position.Y))], indexes);

    /// <summary>Draws the glyphs of the first <paramref name="visible"/> characters, as they stand in the whole text.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint, int visible)
    {
        var isWhole = visible > _lastIndex;
        using var part = isWhole ? null : Build(visible);
        if ((isWhole ? _whole ??= Build(visible) : part) is { } blob)
        {
            canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }

    private SKTextBlob? Build(int visible)
    {
        var shown = Enumerable.Range(0, glyphs.Length).Where(i => indexes[i] < visible).ToArray();
        if (shown.Length == 0)
        {
            return null;
        }

        // Hinting would pull joined letters apart once the canvas is scaled.
        using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. shown.Select(i => glyphs[i])], font, [.. shown.Select(i => positions[i])]);
        return builder.Build();
    }
}
