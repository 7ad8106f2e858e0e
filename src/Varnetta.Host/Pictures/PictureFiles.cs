using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Varnetta.Art;

namespace Varnetta.Host.Pictures;

/// <summary>The pictures of an art library as PNG files, by image id. Each is rendered when it is first asked for.</summary>
internal sealed class PictureFiles
{
    // Clients keep what they fetch, so this only has to serve players who need the same picture at about the same time.
    private const int MaxCached = 100;

    // A third of the time that the default takes over a backdrop, for a file a third larger.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    // The files follow from the library alone, so hosts that share one share the work.
    private static readonly ConditionalWeakTable<ArtLibrary, PictureFiles> ByLibrary = [];

    private readonly ArtLibrary _art;
    private readonly Lazy<FrozenDictionary<string, string>> _names;
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _files = [];

    private PictureFiles(ArtLibrary art)
    {
        _art = art;
        _names = new(() => art.DrawingNames.Concat(art.IconNames).Concat(Portrait.EveryPicture).ToFrozenDictionary(ImageId.Of));
    }

    public static PictureFiles Of(ArtLibrary art) => ByLibrary.GetValue(art, library => new PictureFiles(library));

    public byte[]? Find(string id)
    {
        if (!_names.Value.TryGetValue(id, out var name))
        {
            return null;
        }

        if (_files.Count >= MaxCached)
        {
            _files.Clear();
        }

        return _files.GetOrAdd(id, _ => new(() => Render(_art.Find(name)!))).Value;
    }

    private static byte[] Render(Drawing drawing)
    {
        var size = drawing.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        drawing.Draw(surface.Canvas, SKRect.Create(size));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(Quick) ?? throw new InvalidOperationException("A picture could not be encoded.");
        return png.ToArray();
    }
}
