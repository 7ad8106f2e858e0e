/*
 * Shows tall content through a clipped box by shifting the content's Offset. Position is what is
 * on show and _target is where it is heading: the wheel and gliding calls set only the target,
 * which Update then approaches, while drags and plain jumps set both. MoveTo is the one place that
 * changes Position, so the offset and OnScrolled stay in step with it. Range comes from
 * ArrangeContent, which is why ScrollTo and Reveal lay out the stage first.
 */
namespace Varnetta.Engine;

/// <summary>A window on content that is taller than it: wheel, drag, and a scroll bar at the left edge.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 220;
    private const float BarWidth = 14;
    private const float BarReach = 36;
    private const float ShortestThumb = 80;

    private float _target;
    private bool _draggingBar;

    public ScrollView(Node content)
    {
        Content = content;
        Clips = true;
        CatchesPointer = true;
        Children.Add(content);
        Children.Add(new Thumb(this) { Floats = true });
    }

    public Node Content { get; }

    public SKColor BarColor { get; set => SetPaint(ref field, value); } = SKColors.Gray;

    /// <summary>Raised when <see cref="Position"/> changes.</summary>
    public Action? OnScrolled { get; set; }

    /// <summary>Units of content above the view.</summary>
    public float Position { get; private set; }

    /// <summary>The largest <see cref="Position"/>, as of the last layout.</summary>
    public float Range { get; private set; }

    /// <summary>
    /// Goes by the target, so it is true as soon as a glide to the end begins, and also when
    /// everything fits and Range is 0.
    /// </summary>
    public bool IsAtEnd => _target >= Range - 1;

    public void ScrollTo(float position, bool glide = false)
    {
        // Content may have changed since the last layout, and the clamp below would then use an
        // outdated Range.
        Stage?.Layout();
        _target = Math.Clamp(position, 0, Range);
        if (!glide)
        {
            MoveTo(_target);
        }
    }

    /// <summary>Follows content that has moved by a distance, without ending a glide.</summary>
    public void Shift(float distance)
    {
        var (position, target) = (Position, _target);
        ScrollTo(position + distance);
        // ScrollTo has overwritten the target, so it is rebuilt from the distance really moved
        // after clamping. At 100 and gliding to 300, a shift of 50 gives 150 and 350 if Range
        // allows.
        _target = Math.Clamp(target + Position - position, 0, Range);
    }

    public void ScrollToStart() => MoveTo(_target = 0);

    public void ScrollToEnd(bool glide = false) => ScrollTo(float.MaxValue, glide);

    /// <summary>Scrolls as little as brings a node of the content into view.</summary>
    public void Reveal(Node node)
    {
        Stage?.Layout();
        var bounds = ToCanvas.Invert().MapRect(node.BoundsOnCanvas);
        var above = bounds.Top - Padding.Top;
        var below = bounds.Bottom - Size.Height + Padding.Bottom;
        // Scrolls down no further than brings the node's top to the view's top, so a node taller
        // than the view shows its beginning: with above 50 and below 400 it moves 50. The first
        // branch also keeps Clamp's upper bound from being negative.
        ScrollTo(Position + (above < 0 ? above : Math.Clamp(below, 0, above)));
    }

    protected override SKSize MeasureContent(SKSize available)
    {
        var desired = Content.Measure(available with { Height = float.PositiveInfinity });
        return desired with { Height = Math.Min(desired.Height, available.Height) };
    }

    protected override void ArrangeContent(SKRect box)
    {
        var height = Math.Max(box.Height, Content.Measure(new SKSize(box.Width, float.PositiveInfinity)).Height);
        Content.Arrange(SKRect.Create(box.Left, box.Top, box.Width, height));
        // An overflow of less than one unit counts as none, so no bar is drawn for it.
        var range = height - box.Height < 1 ? 0 : height - box.Height;
        if (range != Range)
        {
            Range = range;
            _target = Math.Min(_target, Range);
            MoveTo(Math.Min(Position, Range));
            Invalidate();
        }
    }

    protected override void Update(float deltaTime)
    {
        if (Position != _target)
        {
            // Covers a share of what is left, about 27% for a deltaTime of 1/60. The cap at 1
            // keeps a long frame from overshooting.
            var step = (_target - Position) * Math.Min(1, deltaTime * 16);
            // Shares of a remainder only creep closer, so the last 2 units are taken in one step.
            MoveTo(Math.Abs(_target - Position) < 2 ? _target : Position + step);
        }
    }

    protected internal override bool OnWheel(SKPoint point, float notches)
    {
        // Counts from the target rather than Position, so that quick notches add up during a
        // glide.
        _target = Math.Clamp(_target - (notches * WheelStep), 0, Range);
        return Range > 0;
    }

    protected internal override bool OnDragStart(SKPoint point, SKPoint movement)
    {
        // Settled once at the start, so a drag on the bar stays one when the pointer strays
        // sideways.
        _draggingBar = point.X < BarReach;
        return Range > 0;
    }

    protected internal override void OnDrag(SKPoint point, SKPoint movement)
    {
        // The thumb's free travel stands for the whole Range. In a view 400 high with Range 1200
        // the thumb is 100 long, so 10 units of drag scroll 1200 / 300 * 10 = 40. The Max avoids
        // dividing by zero when the thumb fills the view.
        var distance = _draggingBar ? movement.Y * Range / Math.Max(1, Size.Height - ThumbLength) : -movement.Y;
        MoveTo(_target = Math.Clamp(Position + distance, 0, Range));
    }

    private float ThumbLength => Math.Min(Size.Height, Math.Max(ShortestThumb, Size.Height * Size.Height / (Size.Height + Range)));

    private void MoveTo(float position)
    {
        if (position != Position)
        {
            Position = position;
            Content.Offset = new SKPoint(0, -position);
            Invalidate();
            OnScrolled?.Invoke();
        }
    }

    private sealed class Thumb(ScrollView view) : Node
    {
        protected override void Paint(Painter painter)
        {
            if (view.Range > 0)
            {
                var length = view.ThumbLength;
                var top = (Size.Height - length) * view.Position / view.Range;
                painter.Draw(new Fill(view.BarColor.WithAlpha(60), BarWidth), SKRect.Create(2, 0, BarWidth, Size.Height));
                painter.Draw(new Fill(view.BarColor, BarWidth), SKRect.Create(2, top, BarWidth, length));
            }
        }
    }
}
