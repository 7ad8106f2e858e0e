using System.Collections.Frozen;

namespace Varnetta.Art;

/// <summary>The game's pictures and fonts. Each is read when first asked for; one library can serve any number of threads.</summary>
public sealed class ArtLibrary
{
    // A scene's backdrop spans the whole canvas. Narrower drawings, a trip's picture among them, appear in dialogs.
    private const float BackdropWidth = 3200;

    private static readonly Lazy<ArtLibrary> Shipped = new(() => new ArtLibrary(Path.Combine(AppContext.BaseDirectory, "assets")));

    private readonly IconSet _icons;
    private readonly FrozenDictionary<string, Lazy<Drawing>> _drawings;
    private readonly FrozenDictionary<FontFace, Lazy<SKTypeface>> _fonts;

    private ArtLibrary(string folder)
    {
        _icons = new IconSet(Path.Combine(folder, "icons.zip"));
        _fonts = Enum.GetValues<FontFace>().ToFrozenDictionary(face => face, face => new Lazy<SKTypeface>(() => ReadFont(folder, face)));

        // Names are looked up in this listing and never become paths, so they may come from anywhere.
        var art = Path.Combine(folder, "art");
        _drawings = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).ToFrozenDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'),
            file => new Lazy<Drawing>(() => new SvgDrawing(file, _icons)));
    }

    /// <summary>The names of our own drawings; icons are not listed.</summary>
    public IReadOnlyList<string> DrawingNames => _drawings.Keys;

    /// <summary>The emoji of every icon, without variation selectors.</summary>
    public IReadOnlyList<string> IconNames => _icons.Names;

    /// <summary>The library of the files beside the executable. They never change, so all callers share it.</summary>
    public static ArtLibrary Load() => Shipped.Value;

    /// <summary>A drawing by its name ("items/elixir"), an icon by its emoji ("🎁") or a <see cref="Bust"/>; else null.</summary>
    public Drawing? Find(string name) => _drawings.TryGetValue(name, out var drawing) ? drawing.Value : FindBust(name) ?? _icons.Find(name);

    /// <summary>
    /// Reads the drawings that dialogs show on their first frame. Drawings are read one at a time, so a dialog that read
    /// its pictures itself would wait for all of them. Backdrops are painted ahead by their scenes.
    /// </summary>
    public void PreloadSmallDrawings()
    {
        foreach (var drawing in _drawings.Values.Select(drawing => drawing.Value).Where(drawing => drawing.Size.Width < BackdropWidth))
        {
            drawing.Preload();
        }
    }

    public bool Has(string name) => _drawings.ContainsKey(name) || Find(name) is not null;

    /// <summary>The library owns the typeface: do not dispose it.</summary>
    public SKTypeface Font(FontFace face) => _fonts[face].Value;

    private Bust? FindBust(string name) =>
        name.StartsWith(Bust.Prefix, StringComparison.Ordinal) && name[Bust.Prefix.Length..] is var emoji && _icons.Find(emoji) is { } face
            ? new Bust(emoji, face)
            : null;

    private static SKTypeface ReadFont(string folder, FontFace face)
    {
        var file = Path.Combine(folder, "fonts", face == FontFace.Display ? "Lalezar-Regular.ttf" : $"Vazirmatn-{face}.ttf");
        return SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing or damaged.", file);
    }
}
