/*
 * Splits the children in flow into rows of Columns, the same way for measuring and arranging. Both
 * derive the cell width from the width they are given and measure each child at it with unlimited
 * height. Columns must be at least 1, or the chunking throws.
 */
namespace Varnetta.Engine;

/// <summary>Equal columns, filled from the top right. Each row is as tall as its tallest child.</summary>
public class Grid(int columns) : Node
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(SKSize available)
    {
        var cell = CellWidth(available.Width);
        var rows = InFlow.Chunk(Columns).ToList();
        var height = rows.Sum(row => RowHeight(row, cell) + Gap);
        var widest = rows.SelectMany(row => row).Select(child => Measure(child, cell).Width).DefaultIfEmpty().Max();
        // Each row added a gap, so one is taken off again; with no rows the clamp gives 0.
        return new SKSize((widest * Columns) + (Gap * (Columns - 1)), Math.Max(0, height - Gap));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var cell = CellWidth(box.Width);
        var top = box.Top;
        foreach (var row in InFlow.Chunk(Columns))
        {
            var height = RowHeight(row, cell);
            // With 3 columns, cells of 100, a gap of 10 and 2 children, the row starts 55 further
            // left.
            var right = box.Right - (CentersLastRow ? (Columns - row.Length) * (cell + Gap) / 2 : 0);
            foreach (var child in row)
            {
                child.Arrange(SKRect.Create(right - cell, top, cell, height));
                right -= cell + Gap;
            }

            top += height + Gap;
        }
    }

    private static SKSize Measure(Node child, float cell) => child.Measure(new SKSize(cell, float.PositiveInfinity));

    private static float RowHeight(Node[] row, float cell) => row.Max(child => Measure(child, cell).Height);

    /// <summary>
    /// A width of 320 with 3 columns and a gap of 10 gives 100.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, (width - (Gap * (Columns - 1))) / Columns);
}
