namespace Varnetta.Engine;

/// <summary>A place between characters. Where the direction changes one index has two places, so it says which side it keeps to.</summary>
internal readonly record struct Caret(int Index, bool FollowsPrevious = true);

/// <summary>Translates between carets and places on a line, measured from the line's left end.</summary>
internal sealed class CaretMap(ShapedLine line)
{
    private const float Hair = 0.01f;

    private readonly TextCell[] _cells = [.. line.Cells.Where(cell => cell.Cluster.Length > 0).OrderBy(cell => cell.Left)];

    public float X(Caret caret)
    {
        var previous = _cells.Where(cell => End(cell) == caret.Index).Select(cell => (float?)cell.To).FirstOrDefault();
        var next = _cells.Where(cell => cell.Cluster.Index == caret.Index).Select(cell => (float?)cell.From).FirstOrDefault();
        return (caret.FollowsPrevious ? previous ?? next : next ?? previous) ?? line.Width;
    }

    public Caret Nearest(float x)
    {
        if (_cells.Length == 0)
        {
            return default;
        }

        var cell = _cells.MinBy(cell => Math.Max(cell.Left - x, x - cell.Right));
        return Edge(cell, left: x < (cell.Left + cell.Right) / 2);
    }

    /// <summary>The caret one character further left or right on the screen, whichever way that character is written.</summary>
    public Caret Step(Caret caret, bool left)
    {
        var x = X(caret);
        var index = left
            ? Array.FindLastIndex(_cells, cell => cell.Left < x - Hair)
            : Array.FindIndex(_cells, cell => cell.Right > x + Hair);
        return index < 0 ? caret : Edge(_cells[index], left);
    }

    /// <summary>The stretches that a range of characters covers; mixed text can make it several.</summary>
    public List<(float Left, float Right)> Spans(int start, int end)
    {
        var spans = new List<(float Left, float Right)>();
        foreach (var cell in _cells.Where(cell => cell.Cluster.Index >= start && cell.Cluster.Index < end))
        {
            if (spans.Count > 0 && cell.Left - spans[^1].Right < 1)
            {
                spans[^1] = (spans[^1].Left, cell.Right);
            }
            else
            {
                spans.Add((cell.Left, cell.Right));
            }
        }

        return spans;
    }

    private static int End(TextCell cell) => cell.Cluster.Index + cell.Cluster.Length;

    private static Caret Edge(TextCell cell, bool left) =>
        left == cell.IsRightToLeft ? new Caret(End(cell)) : new Caret(cell.Cluster.Index, FollowsPrevious: false);
}
