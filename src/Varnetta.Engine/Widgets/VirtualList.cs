namespace Varnetta.Engine;

/// <summary>
/// A column of any length in which only the rows in view exist. A row that was never in view is taken to be of the usual
/// height. Put its <see cref="Scroll"/> into the tree.
/// </summary>
public sealed class VirtualList<T> : Node
    where T : notnull
{
    private readonly Func<T, float, Node> _build;
    private readonly float _usualHeight;
    private readonly float _gap;
    private readonly SortedDictionary<int, Node> _rows = [];
    private float[] _heights = [];
    private float? _filledAt;

    /// <param name="build">Makes the row of an item for a width.</param>
    public VirtualList(Func<T, float, Node> build, float usualHeight, float gap)
    {
        (_build, _usualHeight, _gap) = (build, usualHeight, gap);
        Scroll = new ScrollView(this);
    }

    public ScrollView Scroll { get; }

    public IReadOnlyList<T> Items { get; private set; } = [];

    /// <param name="toEnd">False keeps the position.</param>
    public void Show(IReadOnlyList<T> items, bool toEnd)
    {
        var known = Items.Zip(_heights).DistinctBy(pair => pair.First).ToDictionary();
        (Items, _heights) = (items, [.. items.Select(item => known.GetValueOrDefault(item, _usualHeight))]);
        _rows.Clear();
        Children.Clear();
        InvalidateLayout();
        Scroll.ScrollTo(toEnd ? float.MaxValue : Scroll.Position);
        Fill();
    }

    protected override void Update(float deltaTime)
    {
        if (_filledAt != Scroll.Position)
        {
            Fill();
        }
    }

    protected override SKSize MeasureContent(SKSize available) => new(0, Math.Max(0, TopOf(Items.Count) - _gap));

    protected override void ArrangeContent(SKRect box)
    {
        foreach (var (index, row) in _rows)
        {
            row.Arrange(SKRect.Create(box.Left, box.Top + TopOf(index), box.Width, _heights[index]));
        }
    }

    private float TopOf(int index) => _heights.Take(index).Sum() + (index * _gap);

    private void Fill()
    {
        if (!IsLive)
        {
            _filledAt = null;
            return;
        }

        // True heights move other rows into view, so go on until every row in view is there.
        while (InView().Where(index => !_rows.ContainsKey(index)).ToList() is [_, ..] missing)
        {
            var (wasAtEnd, firstKept) = (Scroll.Position >= Scroll.Range - 1, _rows.Keys.FirstOrDefault());
            var topBefore = TopOf(firstKept);
            missing.ForEach(AddRow);
            Scroll.Shift(wasAtEnd ? float.MaxValue : TopOf(firstKept) - topBefore);
        }

        foreach (var index in _rows.Keys.Except(InView()).ToList())
        {
            _rows[index].Remove();
            _rows.Remove(index);
        }

        _filledAt = Scroll.Position;
    }

    private void AddRow(int index)
    {
        var row = _rows[index] = Children.Add(_build(Items[index], Size.Width));
        _heights[index] = row.Measure(new SKSize(Size.Width, float.PositiveInfinity)).Height;
    }

    private IEnumerable<int> InView()
    {
        var top = Scroll.Padding.Top - Scroll.Position;
        for (var index = 0; index < _heights.Length && top < Scroll.Size.Height; top += _heights[index++] + _gap)
        {
            if (top + _heights[index] + _gap > 0)
            {
                yield return index;
            }
        }
    }
}
