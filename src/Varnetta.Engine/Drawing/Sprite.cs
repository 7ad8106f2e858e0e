namespace Varnetta.Engine;

/// <summary>What a <see cref="Picture"/> shows: a shipped drawing by name, or a decoded image file.</summary>
public sealed record Sprite
{
    private readonly IDrawing? _decoded;

    private Sprite(string? name, IDrawing? decoded)
    {
        Name = name;
        _decoded = decoded;
    }

    /// <summary>The shipped drawing's name or emoji; null for a decoded file.</summary>
    public string? Name { get; }

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => new(name, null);

    /// <summary>Null when the bytes are not a whole, valid picture of a sane size.</summary>
    public static Sprite? Decode(byte[] file) => ImageFile.Open(file) is { } image ? new Sprite(null, image) : null;

    public IDrawing? Resolve(IAssets assets) => _decoded ?? assets.Find(Name!);
}
