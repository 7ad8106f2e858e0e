namespace Varnetta.Engine;

/// <summary>Skins and sprites painted at window scale, so that a frame is mostly plain copies. The least recently used go first.</summary>
internal sealed class RasterCache(FrameLoop loop, Action arrived) : IDisposable
{
    // A raster this large is worth painting in the background while another size of it stands in.
    private const long LargePixels = 400_000;

    private readonly Dictionary<RasterKey, Entry> _entries = [];
    private readonly Dictionary<object, RasterKey> _last = [];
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
        var (isLarge, isOnItsWay) = (job.Key.Pixels >= LargePixels, _painting.ContainsKey(subject));
        if ((isLarge || isOnItsWay) && _last.TryGetValue(subject, out var other) && SameShape(other, job.Key)
            && TryGet(other, out var image))
        {
            if (!isOnItsWay)
            {
                _ = PaintInBackground([job]);
            }

            return (other, image);
        }

        if (!(isLarge && isOnItsWay))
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

    /// <summary>Ends a pass. What was used in it stays, even over the budget.</summary>
    public void Trim(long budget)
    {
        if (_bytes > budget)
        {
            var unused = _entries.Where(pair => pair.Value.LastUsed < _pass).OrderBy(pair => pair.Value.LastUsed).ToList();
            NativeHeap.Release([.. unused.TakeWhile(_ => _bytes > budget * 0.85).Select(pair => Remove(pair.Key))]);
        }

        _pass++;
    }

    public void Dispose()
    {
        _disposed = true;
        NativeHeap.Release([.. _entries.Keys.ToList().Select(Remove)]);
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
            _last[job.Key.Subject] = job.Key;
        }
    }

    private SKImage Remove(RasterKey key)
    {
        _entries.Remove(key, out var entry);
        _bytes -= key.Pixels * 4;
        if (_last.TryGetValue(key.Subject, out var last) && last == key)
        {
            _last.Remove(key.Subject);
        }

        return entry!.Image;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
