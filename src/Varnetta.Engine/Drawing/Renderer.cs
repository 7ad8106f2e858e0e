namespace Varnetta.Engine;

/// <summary>Records the damaged part of the tree, then plays the recording into the window in bands, one per core.</summary>
internal sealed class Renderer : IDisposable
{
    private const int PixelsPerBand = 120_000;
    private const int CachedWindows = 10;
    private const long SmallestCache = 40 << 20;

    private readonly Stage _stage;
    private readonly RasterCache _cache;
    private readonly SKPictureRecorder _recorder = new();

    public Renderer(Stage stage)
    {
        _stage = stage;
        _cache = new RasterCache(stage.Loop, stage.InvalidateAll);
    }

    public DamageList Damage { get; } = new();

    public SKRectI[] Render(nint pixels, int rowBytes)
    {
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
            var bands = changed.SelectMany(Bands).ToArray();
            if (changed.Sum(area => area.Width * area.Height) < PixelsPerBand)
            {
                Array.ForEach(bands, band => Play(picture, band, pixels, rowBytes));
            }
            else
            {
                Parallel.ForEach(bands, band => Play(picture, band, pixels, rowBytes));
            }
        }

        Damage.Clear();
        _cache.Trim(Math.Max(SmallestCache, 4L * CachedWindows * Damage.Window.Width * Damage.Window.Height));
        return changed;
    }

    public Task Prepare(Node node)
    {
        Record(node, null).Dispose();
        return _cache.PaintMissingInBackground();
    }

    public void Dispose()
    {
        _cache.Dispose();
        _recorder.Dispose();
    }

    private static IEnumerable<SKRectI> Bands(SKRectI area)
    {
        var count = Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, area.Height));
        return Enumerable.Range(0, count).Select(band =>
            new SKRectI(area.Left, area.Top + (area.Height * band / count), area.Right, area.Top + (area.Height * (band + 1) / count)));
    }

    private static void Play(SKPicture picture, SKRectI band, nint pixels, int rowBytes)
    {
        var info = new SKImageInfo(band.Width, band.Height, Stage.PixelFormat, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, pixels + (band.Top * rowBytes) + (band.Left * 4), rowBytes);
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Translate(-band.Left, -band.Top);
        surface.Canvas.DrawPicture(picture);
    }

    private SKPicture Record(Node node, DamageList? damage)
    {
        var canvas = _recorder.BeginRecording(Damage.Window);
        canvas.SetMatrix(_stage.ToWindow);
        var detail = node.Ancestors.Aggregate(1f, (product, ancestor) => product * ancestor.Detail);
        node.PaintTree(new Painter(canvas, _stage.Assets, _cache, _stage.PixelsPerUnit * detail, damage));
        return _recorder.EndRecording();
    }
}
