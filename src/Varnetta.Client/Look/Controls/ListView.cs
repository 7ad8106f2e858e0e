namespace Varnetta.Client.Look;

/// <summary>A scrolling list or grid that says so when it is empty.</summary>
public sealed class ListView : Node
{
    /// <param name="emptyText">Shown under <paramref name="emptyIcon"/> while there are no items.</param>
    public ListView(string emptyText, Sprite emptyIcon, int columns = 1, float gap = Metrics.RowGap)
    {
        Items = new Grid(columns) { Name = "Content", Gap = gap, AlignY = Align.Start };
        Empty = new EmptyState(emptyText, emptyIcon);

        // The view reaches past its box, so that hover rings are not cut off and the scroll bar stands beside the items.
        Margin = new Edges(-12, -14, -12, -30);
        Scroll = new ScrollView(Items) { Padding = new Edges(12, 14, 12, 30), BarColor = Palette.Lip };
        Children.Add([Scroll, Empty]);
    }

    public Grid Items { get; }

    public ScrollView Scroll { get; }

    public EmptyState Empty { get; }

    /// <summary>Replaces the items.</summary>
    public void Show(IEnumerable<Node> items, bool keepPosition = false)
    {
        Items.Children.ReplaceWith(items);
        Empty.Active = Items.Children.Count == 0;
        if (!keepPosition)
        {
            Scroll.ScrollToStart();
        }
    }
}
