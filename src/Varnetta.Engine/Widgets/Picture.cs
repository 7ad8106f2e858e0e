namespace Varnetta.Engine;

public enum Fit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole box, cutting off what is over.</summary>
    Cover,
    Stretch,
}

public enum FillMethod
{
    FromRight,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite. It has no size of its own: give it one, or a place that stretches it.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    private const int MaskSide = 96;
    private static readonly float[] GreyMatrix = [.3f, .5f, .1f, 0, .06f, .3f, .5f, .1f, 0, .05f, .3f, .5f, .1f, 0, .03f, 0, 0, 0, 1, 0];

    private (Sprite Sprite, byte[] Alpha)? _mask;

    public Sprite? Sprite { get; set => SetPaint(ref field, value); } = sprite;

    public Fit Fit { get; set => SetPaint(ref field, value); }

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set => SetPaint(ref field, value); } = SKColors.White;

    public bool Grey { get; set => SetPaint(ref field, value); }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => SetPaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => SetPaint(ref field, value); }

    /// <summary>Above 0, the pointer passes through where the picture is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>For a backdrop: its mirror image carries on to the edges of a window that is wider or taller than the canvas.</summary>
    public bool MirrorsIntoMargins { get; set => SetPaint(ref field, value); }

    /// <summary>A sprite is named that the app does not ship.</summary>
    public bool IsMissing => Sprite is not null && Stage is not null && Drawing is null;

    protected override float Bleed => MirrorsIntoMargins && Stage is { Visible: var visible } ? -Math.Min(visible.Left, visible.Top) : 0;

    private IDrawing? Drawing => Stage is null ? null : Sprite?.Resolve(Stage.Assets);

    protected override void Paint(Painter painter)
    {
        if (Drawing is not { } drawing || FillAmount <= 0)
        {
            return;
        }

        var target = Target(drawing);
        using var filter = Grey ? SKColorFilter.CreateColorMatrix(GreyMatrix)
            : Tint != SKColors.White ? SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate)
            : null;
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        painter.Canvas.Save();
        if (Fit == Fit.Cover && !MirrorsIntoMargins)
        {
            painter.Canvas.ClipRect(Box);
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, target);
        }

        painter.Draw(Sprite!, target, paint, Bleed);
        painter.Canvas.Restore();
    }

    protected override bool Contains(SKPoint point)
    {
        if (AlphaHitThreshold <= 0 || !base.Contains(point))
        {
            return base.Contains(point);
        }

        if (Drawing is not { } drawing || Target(drawing) is var target && !target.Contains(point))
        {
            return false;
        }

        var x = Math.Min(MaskSide - 1, (int)((point.X - target.Left) / target.Width * MaskSide));
        var y = Math.Min(MaskSide - 1, (int)((point.Y - target.Top) / target.Height * MaskSide));
        return Mask(drawing)[(y * MaskSide) + x] >= AlphaHitThreshold * 255;
    }

    private byte[] Mask(IDrawing drawing)
    {
        if (_mask?.Sprite != Sprite)
        {
            using var bitmap = new SKBitmap(MaskSide, MaskSide, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            drawing.Draw(canvas, SKRect.Create(MaskSide, MaskSide));
            _mask = (Sprite!, bitmap.Bytes);
        }

        return _mask!.Value.Alpha;
    }

    private SKRect Target(IDrawing drawing)
    {
        var box = Padding.Shrink(Box);
        return Fit switch { Fit.Contain => box.AspectFit(drawing.Size), Fit.Cover => box.AspectFill(drawing.Size), _ => box };
    }

    private void ClipToFill(SKCanvas canvas, SKRect target)
    {
        if (FillMethod == FillMethod.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(target.MidX, target.MidY);
            builder.ArcTo(SKRect.Inflate(target, target.Width, target.Height), -90, 360 * FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(FillMethod == FillMethod.FromRight
                ? target with { Left = target.Right - (target.Width * FillAmount) }
                : target with { Top = target.Bottom - (target.Height * FillAmount) });
        }
    }
}
