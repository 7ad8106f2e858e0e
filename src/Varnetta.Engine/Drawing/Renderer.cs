/*
 * Render, Prepare and KeepOnly all walk a tree through Record, which lets the painter take rasters
 * from the cache or ask for them. Render then paints what was asked for and records again before
 * playing the picture into the pixels. Prepare leaves that painting to the background. The
 * recorder is shared, so one recording must end before the next begins.
 */
namespace Varnetta.Engine;

/// <summary>Records the damaged part of the tree, then plays the recording into the window in bands, one per core.</summary>
internal sealed class Renderer : IDisposable
{
    private const int CachedWindows = 8;
    private const long SmallestCache = 40 << 20;

    private readonly Stage _stage;
    private readonly RasterCache _cache;
    private readonly SKPictureRecorder _recorder = new();

    // Lets Skia use the wider instructions of this processor.
    static Renderer() => SKGraphics.Init();

    public Renderer(Stage stage)
    {
        _stage = stage;
        _cache = new RasterCache(stage.Loop, stage.InvalidateAll);
    }

    public DamageList Damage { get; } = new();

    public SKRectI[] Render(nint pixels, int rowBytes)
    {
        // Copied, because Damage is cleared before the array is returned.
        SKRectI[] changed = [.. Damage.Rectangles];
        if (changed.Length == 0)
        {
            return changed;
        }

        var picture = Record(_stage.Root, Damage);
        if (_cache.PaintMissing())
        {
            picture.Dispose();
            picture = Record(_stage.Root, Damage);
        }

        using (picture)
        {
            Bands.Paint([.. changed.SelectMany(Bands.Of)], pixels, rowBytes, canvas =>
            {
                canvas.Clear(SKColors.Black);
                canvas.DrawPicture(picture);
            });
        }

        Damage.Clear();
        // Four bytes per pixel for eight windows: 1920 by 1080 gives 66,355,200 bytes, above the
        // 40 MiB floor.
        _cache.Trim(Math.Max(SmallestCache, 4L * CachedWindows * Damage.Window.Width * Damage.Window.Height));
        return changed;
    }

    public Task Prepare(Node node)
    {
        Record(node, null).Dispose();
        return _cache.PaintMissingInBackground();
    }

    /// <summary>Frees every raster that the node does not show.</summary>
    public void KeepOnly(Node node)
    {
        // Evicts nothing but starts a new pass, so only rasters touched by the next recording
        // survive the trim to zero.
        _cache.Trim(long.MaxValue);
        Record(node, null).Dispose();
        _cache.Trim(0);
    }

    public void Dispose()
    {
        _cache.Dispose();
        _recorder.Dispose();
    }

    private SKPicture Record(Node node, DamageList? damage)
    {
        var canvas = _recorder.BeginRecording(Damage.Window);
        canvas.SetMatrix(_stage.ToWindow);
        // Recording may start below the root, so the factors of the ancestors are multiplied in
        // here.
        var detail = node.Ancestors.Aggregate(1f, (product, ancestor) => product * ancestor.Detail);
        node.PaintTree(new Painter(canvas, _stage.Assets, _cache, _stage.PixelsPerUnit * detail, damage));
        return _recorder.EndRecording();
    }
}
