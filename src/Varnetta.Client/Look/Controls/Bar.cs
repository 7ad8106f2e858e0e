/*
 * Draws a track with a filling that grows from the right edge. Setting Value stores the clamped
 * target and animates _shown towards it, and Paint reads _shown alone, so Value gives the target
 * even while the bar is still moving.
 */
namespace Varnetta.Client.Look;

/// <summary>A bar that fills from the right.</summary>
public sealed class Bar : Node
{
    private float _shown;

    public Bar(float value = 0)
    {
        Height = 32;
        MinWidth = 120;
        Value = value;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            // Starts from what is drawn now, so a change in mid-glide goes on without a jump. NaN
            // needs its own case because Math.Clamp hands it back unchanged.
            var (from, to) = (_shown, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
            if (field != to)
            {
                field = to;
                Animate(Glides ? 0.35f : 0, t => SetPaint(ref _shown, float.Lerp(from, to, t)));
            }
        }
    }

    /// <summary>Eases to a new value instead of jumping.</summary>
    public bool Glides { get; init; }

    public SKColor Color { get; set => SetPaint(ref field, value); } = Palette.Accent;

    public SKColor TrackColor { get; set => SetPaint(ref field, value); } = Palette.Border.Lighter(0.25f);

    protected override void Paint(Painter painter)
    {
        painter.Draw(new Plate(TrackColor.Darker(0.08f), TrackColor.Lighter(0.15f), Metrics.Round), Box);
        if (_shown > 0)
        {
            // Never narrower than it is high, so the rounded ends keep their shape: a bar of 400
            // by 32 at 0.02 would give 8 and gets 32.
            var width = Math.Max(Size.Height, Size.Width * _shown);
            painter.Draw(new Filling(Color), Box with { Left = Size.Width - width });
        }
    }

    // Its width changes from frame to frame, so caching it would only crowd out other rasters.
    private sealed record Filling(SKColor Color) : Skin
    {
        public override bool IsCached => false;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var height = size.Height;
            using var body = Shapes.Rounded(SKRect.Create(size), Metrics.Round);
            using var sheen = Shapes.Rounded(new SKRect(height * 0.3f, height * 0.16f, size.Width - (height * 0.3f), height * 0.38f), Metrics.Round);
            canvas.Shade(body, Color.Lighter(0.12f), Color.Darker(0.12f));
            canvas.Fill(sheen, Palette.White.WithAlpha(95));
        }
    }
}
