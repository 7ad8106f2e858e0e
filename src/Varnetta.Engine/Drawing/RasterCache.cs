namespace Varnetta.Engine;

/// <summary>A skin or sprite at one size in pixels. <see cref="Pad"/> pixels surround the box for what bleeds out of it.</summary>
internal readonly record struct RasterKey(object Subject, int Width, int Height, int Pad)
{
    public long Pixels => (long)(Width + (2 * Pad)) * (Height + (2 * Pad));
}

internal sealed record RasterJob(RasterKey Key, SKSize Size, Action<SKCanvas, SKSize> Paint)
{
    public SKImage Run()
    {
        var info = new SKImageInfo(Key.Width + (2 * Key.Pad), Key.Height + (2 * Key.Pad), Stage.PixelFormat, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Key.Pad, Key.Pad);
        surface.Canvas.Scale(Key.Width / Size.Width, Key.Height / Size.Height);
        Paint(surface.Canvas, Size);
        return surface.Snapshot();
    }
}

/// <summary>Skins and sprites painted at window scale, so that a frame is mostly plain copies. The least recently used go first.</summary>
internal sealed class RasterCache(FrameLoop loop, Action arrived) : IDisposable
{
    // A raster this large is worth painting in the background while another size of it stands in.
    private const long LargePixels = 400_000;

    private readonly Dictionary<RasterKey, Entry> _entries = [];
    private readonly Dictionary<object, RasterKey> _lastLarge = [];
    private readonly Dictionary<RasterKey, RasterJob> _missing = [];
    private readonly Dictionary<object, Task> _painting = [];
    private long _bytes;
    private long _pass;
    private bool _disposed;

    public bool TryGet(RasterKey key, out SKImage image)
    {
        var found = _entries.TryGetValue(key, out var entry);
        entry?.LastUsed = _pass;
        image = entry?.Image!;
        return found;
    }

    /// <summary>Notes that a raster is needed, and gives another size of it to draw meanwhile when there is one.</summary>
    public (RasterKey Key, SKImage Image)? Request(RasterJob job)
    {
        var subject = job.Key.Subject;
        if (job.Key.Pixels >= LargePixels && _lastLarge.TryGetValue(subject, out var other) && SameShape(other, job.Key)
            && TryGet(other, out var image))
        {
            if (!_painting.ContainsKey(subject))
            {
                _ = PaintInBackground([job]);
            }

            return (other, image);
        }

        if (job.Key.Pixels < LargePixels || !_painting.ContainsKey(subject))
        {
            _missing.TryAdd(job.Key, job);
        }

        return null;
    }

    /// <summary>Paints what was requested, on all cores. False when nothing was missing.</summary>
    public bool PaintMissing()
    {
        var jobs = TakeMissing();
        Store(jobs, RunAll(jobs));
        return jobs.Length > 0;
    }

    public Task PaintMissingInBackground() => PaintInBackground(TakeMissing());

    public void Trim(long budget)
    {
        if (_bytes > budget)
        {
            foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastUsed < _pass).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (_bytes <= budget * 0.85)
                {
                    break;
                }

                Remove(key, entry);
            }
        }

        _pass++;
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var (key, entry) in _entries.ToList())
        {
            Remove(key, entry);
        }
    }

    private static bool SameShape(RasterKey a, RasterKey b) => Math.Abs(((float)a.Width / a.Height / b.Width * b.Height) - 1) < 0.01f;

    private static SKImage[] RunAll(RasterJob[] jobs)
    {
        var images = new SKImage[jobs.Length];
        if (jobs.Length > 0)
        {
            Parallel.For(0, jobs.Length, index => images[index] = jobs[index].Run());
        }

        return images;
    }

    private RasterJob[] TakeMissing()
    {
        RasterJob[] jobs = [.. _missing.Values];
        _missing.Clear();
        return jobs;
    }

    private async Task PaintInBackground(RasterJob[] jobs)
    {
        var work = loop.Offload(() => RunAll(jobs));
        Array.ForEach(jobs, job => _painting[job.Key.Subject] = work);
        try
        {
            Store(jobs, await work);
        }
        finally
        {
            Array.ForEach(jobs, job => _painting.Remove(job.Key.Subject));
        }

        arrived();
    }

    private void Store(RasterJob[] jobs, SKImage[] images)
    {
        foreach (var (job, image) in jobs.Zip(images))
        {
            if (_disposed || !_entries.TryAdd(job.Key, new Entry(image) { LastUsed = _pass }))
            {
                image.Dispose();
                continue;
            }

            _bytes += job.Key.Pixels * 4;
            if (job.Key.Pixels >= LargePixels)
            {
                _lastLarge[job.Key.Subject] = job.Key;
            }
        }
    }

    private void Remove(RasterKey key, Entry entry)
    {
        _entries.Remove(key);
        _bytes -= key.Pixels * 4;
        entry.Image.Dispose();
        if (_lastLarge.TryGetValue(key.Subject, out var last) && last == key)
        {
            _lastLarge.Remove(key.Subject);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
