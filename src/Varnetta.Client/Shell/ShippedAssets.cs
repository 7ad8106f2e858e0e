/*
 * Adapts the art library to the engine's asset interface, translating typefaces and wrapping each
 * drawing once per name.
 */
using System.Collections.Concurrent;
using Varnetta.Art;

namespace Varnetta.Client;

/// <summary>Gives the engine the game's fonts and drawings.</summary>
public sealed class ShippedAssets(ArtLibrary art) : IAssets
{
    private readonly ConcurrentDictionary<string, IDrawing> _found = [];

    public SKTypeface Font(Typeface face) => art.Font(face switch
    {
        Typeface.Display => FontFace.Display,
        Typeface.Bold => FontFace.Bold,
        _ => FontFace.Medium,
    });

    /// <summary>
    /// Only hits are cached, so an unknown name is looked up again each time. GetOrAdd gives racing
    /// callers the same wrapper.
    /// </summary>
    public IDrawing? Find(string name) =>
        _found.TryGetValue(name, out var known) ? known
        : art.Find(name) is { } drawing ? _found.GetOrAdd(name, new Shipped(drawing))
        : null;

    private sealed class Shipped(Drawing drawing) : IDrawing
    {
        public SKSize Size => drawing.Size;

        public void Draw(SKCanvas canvas, SKRect box) => drawing.Draw(canvas, box);
    }
}
