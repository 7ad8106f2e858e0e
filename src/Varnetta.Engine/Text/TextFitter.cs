namespace Varnetta.Engine;

/// <summary>One text in one style, set for whatever room it is given. It remembers the last answers, since layout asks often.</summary>
internal sealed class TextFitter
{
    public const float SmallestSize = 28;

    private readonly TextShaper _shaper;
    private readonly List<Cluster> _clusters;
    private readonly TextStyle _style;
    private (float Width, TextLayout Layout)? _wrapped;

    public TextFitter(IAssets assets, RichText text, TextStyle style)
    {
        _shaper = new TextShaper(assets);
        _style = style;
        using var reader = new ClusterReader(assets, style.Face);
        _clusters = reader.Read(text);
        ClusterReader.IsolateNumbers(_clusters, text.Text);
    }

    /// <summary>The text at full size, broken only where it says so.</summary>
    public TextLayout Natural => field ??= _shaper.Shape(_clusters, _style);

    public bool HasMissingGlyph => _clusters.Exists(cluster => cluster.IsMissing);

    /// <summary>The text at full size, wrapped at the width.</summary>
    public TextLayout Wrapped(float width)
    {
        if (float.IsInfinity(width))
        {
            return Natural;
        }

        if (_wrapped is not { } last || width > last.Width || width + TextLayout.Tolerance < last.Layout.Width)
        {
            _wrapped = (width, Shape(_clusters, _style.Size, width));
        }

        return _wrapped.Value.Layout;
    }

    public TextLayout Fit(SKSize box, bool wrap, int maxLines, TextOverflow overflow)
    {
        var width = wrap ? box.Width : float.PositiveInfinity;
        var full = Wrapped(width);
        if (overflow == TextOverflow.Visible || full.Fits(box, maxLines))
        {
            return full;
        }

        var smallest = overflow == TextOverflow.Shrink ? Math.Min(SmallestSize, _style.Size) : _style.Size;
        var sizes = (int)Math.Ceiling(_style.Size - smallest);
        return LargestThatFits(sizes, step => Shape(_clusters, smallest + step, width), layout => layout.Fits(box, maxLines))
            ?? Cut(smallest, width, box, maxLines);
    }

    private TextLayout Cut(float size, float width, SKSize box, int maxLines)
    {
        // However low the box, one line is shown.
        var room = new SKSize(box.Width, Math.Max(box.Height, Shape(_clusters[..Math.Min(1, _clusters.Count)], size, width).Height));
        var whole = Shape(_clusters, size, width);
        if (_clusters.Count == 0 || whole.Fits(room, maxLines))
        {
            return whole;
        }

        var cut = LargestThatFits(_clusters.Count, count => Shape(Ellipsised(count), size, width), layout => layout.Fits(room, maxLines))
            ?? Shape([], size, width);
        cut.IsCut = true;
        return cut;
    }

    private List<Cluster> Ellipsised(int count)
    {
        while (count > 0 && _clusters[count - 1].IsBlank)
        {
            count--;
        }

        // An isolate that was cut open is closed, so that the ellipsis ends the line.
        var kept = _clusters[..count];
        var open = kept.Sum(cluster => cluster.Text[0] switch { >= '\u2066' and <= '\u2068' => 1, '\u2069' => -1, _ => 0 });
        var last = _clusters[Math.Max(0, count - 1)];
        return [.. kept, .. Enumerable.Repeat(Bidi.Close, Math.Max(0, open)).Select(last.Companion), last.Companion("…")];
    }

    private TextLayout Shape(List<Cluster> clusters, float size, float width) =>
        _shaper.Shape(clusters, _style with { Size = size }, Math.Max(width, 1) + (TextLayout.Tolerance / 2));

    /// <summary>Bisects the steps from 0 up to, but not including, <paramref name="steps"/>.</summary>
    private static TextLayout? LargestThatFits(int steps, Func<int, TextLayout> shape, Func<TextLayout, bool> fits)
    {
        TextLayout? best = null;
        for (int low = 0, high = steps - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            var layout = shape(middle);
            (best, low, high) = fits(layout) ? (layout, middle + 1, high) : (best, low, middle - 1);
        }

        return best;
    }
}
