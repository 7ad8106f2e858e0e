namespace Varnetta.Engine;

/// <summary>The parts of the window that must be drawn again, as a few rectangles that do not overlap.</summary>
internal sealed class DamageList
{
    private const int MostRectangles = 12;

    private readonly List<SKRectI> _rectangles = [];

    public SKRectI Window { get; set; }

    public IReadOnlyList<SKRectI> Rectangles => _rectangles;

    public void Add(SKRect area)
    {
        if (!area.IntersectsWith(Window) || area.IsEmpty)
        {
            return;
        }

        // Two pixels more cover anti-aliasing and rasters that were moved onto whole pixels.
        var rectangle = SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(SKRect.Intersect(area, Window), 2, 2), outwards: true), Window);
        for (var index = _rectangles.Count - 1; index >= 0; index--)
        {
            if (_rectangles[index].IntersectsWith(rectangle) || _rectangles.Count >= MostRectangles)
            {
                rectangle.Union(_rectangles[index]);
                _rectangles.RemoveAt(index);
                index = _rectangles.Count;
            }
        }

        _rectangles.Add(rectangle);
    }

    public bool Touches(SKRect area)
    {
        var reach = SKRect.Inflate(area, 2, 2);
        foreach (var rectangle in _rectangles)
        {
            if (reach.IntersectsWith(rectangle))
            {
                return true;
            }
        }

        return false;
    }

    public void Clear() => _rectangles.Clear();
}
