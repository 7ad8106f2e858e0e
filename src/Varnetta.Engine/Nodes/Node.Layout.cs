namespace Varnetta.Engine;

public partial class Node
{
    private bool _needsMeasure = true;
    private bool _needsArrange = true;

    // A line measures a child once to size itself and once more to place it; remembering both keeps nesting linear.
    private (SKSize Available, SKSize Desired) _measured;
    private (SKSize Available, SKSize Desired)? _measuredBefore;

    /// <summary>Null takes the content's width, or the room given when the node is stretched.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>Sets width and height alike.</summary>
    public float Square { set => Width = Height = value; }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>May be negative, to hang over the parent's edge.</summary>
    public Edges Margin { get; set => SetLayout(ref field, value); }

    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Null leaves it to the parent, which mostly stretches. A node that cannot stretch is centred.</summary>
    public Align? AlignX { get; set => SetLayout(ref field, value); }

    public Align? AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>This node's share of the spare room in a row or column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Aligned in the parent's whole box, over its padding, and neither sizing the parent nor taking a place in its line.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>Reaches past the canvas to the window's edges. Only for a child of something that covers the canvas.</summary>
    public bool FillsWindow { get; set => SetLayout(ref field, value); }

    /// <summary>Places the <see cref="Pivot"/> at a point of the parent, from its top left, outside the layout. Cheap to animate.</summary>
    public SKPoint? At
    {
        get;
        set
        {
            if (field.HasValue != value.HasValue)
            {
                InvalidateLayout();
            }

            SetPaint(ref field, value);
        }
    }

    /// <summary>The box that layout gave the node, in its parent's units.</summary>
    public SKRect Frame { get; private set; }

    public SKSize Size => Frame.Size;

    /// <summary>The node's box in its own units.</summary>
    public SKRect Box => SKRect.Create(Frame.Size);

    /// <summary>The active children that this node's layout places.</summary>
    protected IEnumerable<Node> InFlow => Children.Where(child => child.IsInFlow);

    private bool IsInFlow => Active && !Floats && !FillsWindow && At is null;

    /// <summary>The size the node would like, margins included. Either side of the room may be infinite.</summary>
    public SKSize Measure(SKSize available)
    {
        if (_needsMeasure)
        {
            _measuredBefore = null;
        }
        else if (_measured.Available == available)
        {
            return _measured.Desired;
        }
        else if (_measuredBefore is { } before && before.Available == available)
        {
            return before.Desired;
        }
        else
        {
            _measuredBefore = _measured;
        }

        var room = Margin.Shrink(available);
        var content = Padding.Grow(MeasureContent(Padding.Shrink(Limit(room.Width, room.Height))));
        _measured = (available, Margin.Grow(Limit(content.Width, content.Height)));
        _needsMeasure = false;
        return _measured.Desired;
    }

    /// <summary>Places the node in a slot of its parent, by its own alignment or else the one given.</summary>
    public void Arrange(SKRect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        var (x, y) = (AlignX ?? alignX, AlignY ?? alignY);
        var room = Margin.Shrink(slot);
        var desired = x == Align.Stretch && y == Align.Stretch ? default : Margin.Shrink(Measure(slot.Size));
        var size = Limit(
            x == Align.Stretch ? room.Width : Math.Min(desired.Width, room.Width),
            y == Align.Stretch ? room.Height : Math.Min(desired.Height, room.Height));
        var left = room.Right - size.Width - Lead(x, room.Width - size.Width);
        SetFrame(SKRect.Create(new SKPoint(left, room.Top + Lead(y, room.Height - size.Height)), size));
    }

    public void InvalidateLayout()
    {
        Invalidate();
        for (var node = this; node is not null; node = node.Parent)
        {
            node._needsMeasure = node._needsArrange = true;
        }
    }

    protected virtual SKSize MeasureContent(SKSize available)
    {
        var size = SKSize.Empty;
        foreach (var child in InFlow)
        {
            var desired = child.Measure(available);
            size = new SKSize(Math.Max(size.Width, desired.Width), Math.Max(size.Height, desired.Height));
        }

        return size;
    }

    /// <summary>Arranges <see cref="InFlow"/> in the box inside the padding.</summary>
    protected virtual void ArrangeContent(SKRect box)
    {
        foreach (var child in InFlow)
        {
            child.Arrange(box);
        }
    }

    protected void SetLayout<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }

    internal void ForgetLayout()
    {
        _needsMeasure = _needsArrange = true;
        foreach (var child in Children)
        {
            child.ForgetLayout();
        }
    }

    private static float Lead(Align align, float spare) => align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };

    private SKSize Limit(float width, float height) =>
        new(Width ?? Math.Max(MinWidth, Math.Min(width, MaxWidth)), Height ?? Math.Max(MinHeight, Math.Min(height, MaxHeight)));

    private void SetFrame(SKRect frame)
    {
        _needsArrange |= frame.Size != Frame.Size;
        if (frame != Frame)
        {
            Frame = frame;
            Invalidate();
        }

        if (_needsArrange)
        {
            _needsArrange = false;
            ArrangeContent(Padding.Shrink(Box));
            ArrangeOutOfFlow();
        }
    }

    private void ArrangeOutOfFlow()
    {
        foreach (var child in Children.Where(child => child.Active && !child.IsInFlow))
        {
            if (child.At is not null)
            {
                child.SetFrame(SKRect.Create(child.Measure(new SKSize(float.PositiveInfinity, float.PositiveInfinity))));
            }
            else if (child.FillsWindow && Stage is { Visible: var visible })
            {
                child.Arrange(SKRect.Inflate(Box, (visible.Width - Size.Width) / 2, (visible.Height - Size.Height) / 2));
            }
            else
            {
                child.Arrange(Box);
            }
        }
    }
}
