/*
 * Serves sprites from memory, then from files, then by download. Load awaits the result, Prefetch
 * only gets the file, and Fill sets a picture now and finishes later through FillLater. Finished
 * sprites pass through Remember, which limits the memory kept.
 */
using System.Runtime.CompilerServices;
using Varnetta.Art;

namespace Varnetta.Client;

/// <summary>Turns resource ids into sprites. The last ones used stay in memory, because rasters are cached by sprite.</summary>
internal sealed class ImageCache(FrameLoop loop, ImageFiles files, ILogger log)
{
    private const int SpritesKept = 256;

    /// <summary>
    /// Ordered by use: index 0 is the longest unused, the end the latest.
    /// </summary>
    private readonly OrderedDictionary<string, Sprite> _recent = [];
    private readonly SharedWork<Sprite?> _loads = new();
    /// <summary>
    /// Holds the id a picture last waited for. The weak keys do not keep discarded pictures alive.
    /// </summary>
    private readonly ConditionalWeakTable<Picture, string> _awaited = [];

    public async Task<Sprite> Load(string? id) =>
        (PlainName.IsId(id) ? Recall(id) ?? await _loads.Join(id, ReadOrDownload) : null) ?? Base.Placeholder;

    /// <summary>
    /// An empty id counts as done, since there is nothing to fetch; a malformed one gives false.
    /// </summary>
    public Task<bool> Prefetch(string? id) =>
        PlainName.IsId(id) ? files.Download_Resource(id) : Task.FromResult(string.IsNullOrEmpty(id));

    public void Fill(string? id, Picture picture)
    {
        // Cancels an earlier wait, so its late sprite cannot overwrite this one. The Add below
        // would also throw if the key were still there.
        _awaited.Remove(picture);
        if (!PlainName.IsId(id))
        {
            picture.Sprite = Base.Placeholder;
        }
        else if ((Shipped(id) ?? Recall(id) ?? Remember(id, files.Read(id))) is { } ready)
        {
            picture.Sprite = ready;
        }
        else
        {
            picture.Sprite = Base.Placeholder;
            _awaited.Add(picture, id);
            // Not awaited, which is acceptable because FillLater catches and logs its own
            // exceptions.
            _ = FillLater(id, picture);
        }
    }

    private async Task FillLater(string id, Picture picture)
    {
        try
        {
            var sprite = await Load(id);

            // Meanwhile the picture may have been given another id, or a sprite directly.
            if (_awaited.TryGetValue(picture, out var wanted) && wanted == id && picture.Sprite == Base.Placeholder)
            {
                picture.Sprite = sprite;
            }
        }
        catch (Exception error)
        {
            log.LogError(error, "Could not load the picture {Id}", id);
        }
    }

    private async Task<Sprite?> ReadOrDownload(string id)
    {
        var sprite = await loop.Offload(() => files.Read(id));
        if (sprite is null && await files.Download_Resource(id))
        {
            sprite = await loop.Offload(() => files.Read(id));
        }

        // Fill may have stored this id during the awaits. Preferring that sprite keeps one object
        // per id, on which the raster cache depends.
        return Recall(id) ?? Remember(id, sprite);
    }

    /// <summary>
    /// Removing and adding again moves a hit to the end: after Recall(a), [a, b, c] is [b, c, a].
    /// </summary>
    private Sprite? Recall(string id) => _recent.Remove(id, out var sprite) ? Remember(id, sprite) : null;

    private Sprite? Remember(string id, Sprite? sprite)
    {
        if (sprite is not null)
        {
            _recent[id] = sprite;
        }

        // A call adds at most one entry, so at 257 removing one is enough.
        if (_recent.Count > SpritesKept)
        {
            _recent.RemoveAt(0);
        }

        return sprite;
    }

    private static Sprite? Shipped(string id) =>
        id.StartsWith("inr_", StringComparison.OrdinalIgnoreCase) && ArtLibrary.Load().Has($"shipped/{id}")
            ? Sprite.Named($"shipped/{id}")
            : null;
}
