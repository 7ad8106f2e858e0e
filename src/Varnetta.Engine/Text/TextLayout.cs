namespace Varnetta.Engine;

/// <summary>Set text, ready to paint in any colour.</summary>
internal sealed class TextLayout(IReadOnlyList<ShapedLine> lines, TextStyle style)
{
    // Layout hands back the width that was measured, give or take rounding.
    public const float Tolerance = 0.5f;

    public IReadOnlyList<ShapedLine> Lines => lines;

    public TextStyle Style => style;

    public float Width { get; } = lines.Max(line => line.Width);

    public float Height { get; } = lines.Sum(line => line.Size) * style.Leading;

    /// <summary>Whether the end of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; set; }

    public float HeightOf(int lineCount) => lines.Take(lineCount).Sum(line => line.Size) * style.Leading;

    /// <summary>The air above the first line and below the last may stick out of the box.</summary>
    public bool Fits(SKSize box, int maxLines) =>
        Width <= box.Width + Tolerance
        && Height - (Math.Max(0, style.Leading - 1) * style.Size) <= box.Height + Tolerance
        && lines.Count <= maxLines;

    /// <summary>Each line with the left end of its baseline, when the text is centred vertically in the box.</summary>
    public IEnumerable<(ShapedLine Line, SKPoint Origin)> Place(SKRect box, Align align)
    {
        var top = box.MidY - (Height / 2);
        foreach (var line in lines)
        {
            var left = align switch
            {
                Align.Center => box.MidX - (line.Width / 2),
                Align.End => box.Left,
                _ => box.Right - line.Width,
            };
            yield return (line, new SKPoint(left, top + (line.Size * ((style.Leading / 2) + style.BaselineBelowMiddle))));
            top += line.Size * style.Leading;
        }
    }
}
