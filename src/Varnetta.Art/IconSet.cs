/*
 * Finds icons by emoji or by code points in a zip archive and draws them from a small cache of
 * decoded bitmaps. Both look-ups reduce their input to the same key and return a light Icon, which
 * holds only its archive entry. Pixels are fetched on each Draw, from the cache or by decoding the
 * entry. One lock guards the cache and another the archive, and neither is taken while the other
 * is held.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.IO.Compression;

namespace Varnetta.Art;

/// <summary>The archive of icons, whose entries are named by code point: "1f469-1f3fd-200d-2695-fe0f.webp".</summary>
internal sealed class IconSet
{
    private const int VariationSelector = 0xFE0F;

    // A decoded icon takes about a third of a megabyte with its mipmaps.
    private const int MaxDecoded = 24;

    private readonly Lazy<FrozenDictionary<string, Icon>> _icons;
    /// <summary>
    /// Ordered from least to most recently used, so index 0 is the next to go.
    /// </summary>
    private readonly OrderedDictionary<ZipArchiveEntry, SKBitmap> _recentlyUsed = [];
    private readonly Lock _gate = new();
    private readonly Lock _archive = new();

    public IconSet(string archive)
    {
        // The archive is not disposed, since its entries are read later. Entries that differ only
        // in the variation selector share a key, and the first is kept.
        _icons = new(() => ZipFile.OpenRead(archive).Entries
            .Select(entry => (Key: Key(ParseCodePoints(Path.GetFileNameWithoutExtension(entry.Name))), Entry: entry))
            .DistinctBy(icon => icon.Key)
            .ToFrozenDictionary(icon => icon.Key, icon => new Icon(this, icon.Entry)));
    }

    public IReadOnlyList<string> Names => _icons.Value.Keys;

    public Drawing? Find(string emoji) => _icons.Value.GetValueOrDefault(Key(emoji.EnumerateRunes().Select(rune => rune.Value)));

    public Drawing? FindByCodePoints(string codePoints) => _icons.Value.GetValueOrDefault(Key(ParseCodePoints(codePoints)));

    private static IEnumerable<int> ParseCodePoints(string text) =>
        text.Split('-', '_').Select(hex => int.Parse(hex, NumberStyles.HexNumber));

    // Keyboards and editors disagree about the variation selector, so it plays no part in the look-up.
    private static string Key(IEnumerable<int> codePoints) =>
        string.Concat(codePoints.Where(point => point != VariationSelector).Select(char.ConvertFromUtf32));

    private SKBitmap Decode(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        // Entries share the archive's one underlying stream, so only one may be read at a time.
        // Decoding the bytes needs no lock.
        lock (_archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }

        var bitmap = SKBitmap.Decode(bytes) ?? throw new InvalidDataException($"The icon {entry.Name} is damaged.");
        // Immutable pixels can be shared by the images made from the bitmap instead of being
        // copied for each.
        bitmap.SetImmutable();
        return bitmap;
    }

    /// <summary>The caller's own handle on pixels that are freed when the cache and every such handle have let go.</summary>
    private SKImage Pixels(ZipArchiveEntry entry)
    {
        lock (_gate)
        {
            // Removing and adding again moves the entry to the recent end. The image is made
            // inside the lock, before another thread could evict and dispose the bitmap.
            if (_recentlyUsed.Remove(entry, out var known))
            {
                _recentlyUsed.Add(entry, known);
                return SKImage.FromBitmap(known);
            }
        }

        var bitmap = Decode(entry);
        // Made before the bitmap enters the cache, where another thread may evict it at once.
        var image = SKImage.FromBitmap(bitmap);
        lock (_gate)
        {
            // Two threads may decode the same entry together. The later one drops its bitmap,
            // while its image stays usable.
            if (!_recentlyUsed.TryAdd(entry, bitmap))
            {
                bitmap.Dispose();
            }
            else if (_recentlyUsed.Count > MaxDecoded)
            {
                _recentlyUsed.GetAt(0).Value.Dispose();
                _recentlyUsed.RemoveAt(0);
            }
        }

        return image;
    }

    private sealed class Icon(IconSet set, ZipArchiveEntry entry) : Drawing
    {
        private static readonly SKSamplingOptions Enlarging = new(SKCubicResampler.CatmullRom);
        private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

        public override SKSize Size => new(256, 256);

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            using var image = set.Pixels(entry);
            // The width is compared in device pixels: a 200-unit box on a canvas scaled by 2
            // counts as 400.
            canvas.DrawImage(image, box, canvas.TotalMatrix.MapRect(box).Width > image.Width ? Enlarging : Shrinking);
        }
    }
}
