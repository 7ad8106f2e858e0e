namespace Varnetta.Engine;

/// <summary>What a node paints with. The canvas is in the node's own units, with the origin at its top left.</summary>
public sealed class Painter
{
    private const int LongestRaster = 6144;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _cache;
    private readonly DamageList? _damage;

    internal Painter(SKCanvas canvas, IAssets assets, RasterCache cache, float rasterScale, DamageList? damage)
    {
        Canvas = canvas;
        Assets = assets;
        RasterScale = rasterScale;
        _cache = cache;
        _damage = damage;
    }

    public SKCanvas Canvas { get; }

    public IAssets Assets { get; }

    /// <summary>Pixels per unit at which skins and sprites are cached here.</summary>
    internal float RasterScale { get; set; }

    /// <summary>True while the tree is only walked to learn which rasters it needs.</summary>
    internal bool IsRehearsal => _damage is null;

    public void Draw(Skin skin, SKRect box, SKPaint? paint = null)
    {
        if (skin.IsCached)
        {
            Copy(skin, box, skin.Bleed, null, paint, 0);
            return;
        }

        Canvas.Save();
        Canvas.Translate(box.Location);
        skin.Paint(Canvas, box.Size);
        Canvas.Restore();
    }

    /// <summary>Stretches a sprite over a box; <paramref name="mirrored"/> units around the box show its mirror image.</summary>
    public void Draw(Sprite sprite, SKRect box, SKPaint? paint = null, float mirrored = 0)
    {
        if (sprite.Resolve(Assets) is { } drawing)
        {
            Copy(sprite, box, 0, drawing, paint, mirrored);
        }
    }

    internal void Draw(IDrawing drawing, SKRect box, SKPaint paint) => Copy(drawing, box, 0, drawing, paint, 0);

    internal bool Needs(SKRect deviceBounds) => _damage?.Touches(deviceBounds) ?? true;

    private void Copy(object subject, SKRect box, float bleed, IDrawing? drawing, SKPaint? paint, float mirrored)
    {
        if (!(box.Width > 0 && box.Height > 0))
        {
            return;
        }

        var scale = Math.Min(RasterScale, LongestRaster / Math.Max(box.Width, box.Height));
        var key = new RasterKey(subject, Pixels(box.Width * scale), Pixels(box.Height * scale), (int)MathF.Ceiling(bleed * scale));
        if (_cache.TryGet(key, out var image))
        {
            Copy(key, image, box, paint, mirrored);
        }
        else if (_cache.Request(Job(key, box.Size, drawing)) is { } standIn)
        {
            Copy(standIn.Key, standIn.Image, box, paint, mirrored);
        }
    }

    private static RasterJob Job(RasterKey key, SKSize size, IDrawing? drawing) =>
        new(key, size, drawing is null ? ((Skin)key.Subject).Paint : (canvas, box) => drawing.Draw(canvas, SKRect.Create(box)));

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private void Copy(RasterKey key, SKImage image, SKRect box, SKPaint? paint, float mirrored)
    {
        var matrix = Canvas.TotalMatrix;
        var device = matrix.MapRect(box);
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        Canvas.Save();
        if (upright && Math.Abs(device.Width - key.Width) <= 0.51f && Math.Abs(device.Height - key.Height) <= 0.51f)
        {
            // On whole pixels at its own size the raster is copied, which is both sharper and several times quicker.
            Canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(device.Left), MathF.Round(device.Top)));
            Place(image, key, SKSamplingOptions.Default, paint, mirrored * key.Width / box.Width);
        }
        else
        {
            Canvas.Translate(box.Location);
            Canvas.Scale(box.Width / key.Width, box.Height / key.Height);
            Place(image, key, Smooth, paint, mirrored * key.Width / box.Width);
        }

        Canvas.Restore();
    }

    private void Place(SKImage image, RasterKey key, SKSamplingOptions sampling, SKPaint? paint, float mirrored)
    {
        Canvas.DrawImage(image, -key.Pad, -key.Pad, sampling, paint);
        if (mirrored > 0)
        {
            var box = SKRect.Create(key.Width, key.Height);
            var reach = SKRect.Inflate(box, mirrored, mirrored);
            Canvas.ClipRect(box, SKClipOperation.Difference);

            // Upwards the top row is drawn out instead, so that nothing hangs upside down in the sky.
            Extend(reach with { Bottom = 1 }, SKShaderTileMode.Clamp);
            Extend(reach with { Top = 0 }, SKShaderTileMode.Mirror);
        }

        void Extend(SKRect area, SKShaderTileMode vertically)
        {
            using var shader = image.ToShader(SKShaderTileMode.Mirror, vertically, sampling);
            using var margins = new SKPaint { Shader = shader, ColorFilter = paint?.ColorFilter };
            Canvas.DrawRect(area, margins);
        }
    }
}
