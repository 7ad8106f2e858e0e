namespace Varnetta.Engine;

/// <summary>One line of set text. Positions are measured from its left end, on the baseline.</summary>
/// <param name="Size">The size of its largest letters.</param>
internal sealed record ShapedLine(float Width, float Size, GlyphRun[] Runs, TextCell[] Cells)
{
    public TextCell[] Icons { get; } = [.. Cells.Where(cell => cell.Cluster.Icon is not null)];
}

/// <summary>The place of a cluster on its line: where a reader enters it and where they leave it.</summary>
internal readonly record struct TextCell(Cluster Cluster, float From, float To, bool IsRightToLeft)
{
    public float Left => Math.Min(From, To);

    public float Right => Math.Max(From, To);
}
