namespace Varnetta.Engine;

/// <summary>Children one after another. Those with a <see cref="Node.Grow"/> share the room that the others leave.</summary>
public abstract class Line : Node
{
    private readonly bool _across;

    private protected Line(bool across, Align alignItems)
    {
        _across = across;
        AlignItems = alignItems;
    }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand along the line when room is left over.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    /// <summary>Where a child stands across the line unless it says so itself.</summary>
    public Align AlignItems { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(SKSize available)
    {
        var (items, sizes) = MeasureItems(available);
        var length = sizes.Sum(Along) + Gaps(items.Count);
        return Make(length, sizes.Length == 0 ? 0 : sizes.Max(Across));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var (items, sizes) = MeasureItems(box.Size);
        var lengths = Lengths(items, sizes, Along(box.Size));
        var spare = Math.Max(0, Along(box.Size) - lengths.Sum() - Gaps(items.Count));
        var at = Justify switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };
        for (var index = 0; index < items.Count; index++)
        {
            var length = lengths[index];
            if (_across)
            {
                items[index].Arrange(SKRect.Create(box.Right - at - length, box.Top, length, box.Height), Align.Stretch, AlignItems);
            }
            else
            {
                items[index].Arrange(SKRect.Create(box.Left, box.Top + at, box.Width, length), AlignItems, Align.Stretch);
            }

            at += length + Gap;
        }
    }

    private (List<Node> Items, SKSize[] Sizes) MeasureItems(SKSize available)
    {
        var items = InFlow.ToList();
        var sizes = new SKSize[items.Count];

        // A column's children are as tall as they like; a row's may use up to its width, so that a text can shrink to fit.
        var limit = _across ? available.Width : float.PositiveInfinity;
        for (var index = 0; index < items.Count; index++)
        {
            sizes[index] = items[index].Grow > 0 ? default : items[index].Measure(Make(limit, Across(available)));
        }

        var lengths = Lengths(items, sizes, Along(available));
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index].Grow > 0)
            {
                sizes[index] = items[index].Measure(Make(lengths[index], Across(available)));
            }
        }

        return (items, sizes);
    }

    private float[] Lengths(List<Node> items, SKSize[] sizes, float room)
    {
        var shares = items.Sum(item => item.Grow);
        var left = Math.Max(0, room - Gaps(items.Count) - items.Select((item, index) => item.Grow > 0 ? 0 : Along(sizes[index])).Sum());
        return [.. items.Select((item, index) => item.Grow > 0 ? left * item.Grow / shares : Along(sizes[index]))];
    }

    private float Gaps(int count) => Math.Max(0, count - 1) * Gap;

    private float Along(SKSize size) => _across ? size.Width : size.Height;

    private float Across(SKSize size) => _across ? size.Height : size.Width;

    private SKSize Make(float along, float across) => _across ? new SKSize(along, across) : new SKSize(across, along);
}

/// <summary>Children from right to left, centred vertically.</summary>
public class Row() : Line(across: true, Align.Center);

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column() : Line(across: false, Align.Stretch);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
