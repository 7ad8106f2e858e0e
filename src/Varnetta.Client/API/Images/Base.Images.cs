namespace Varnetta.Client;

public sealed partial class Base
{
    private readonly ImageCache _images;

    /// <summary>Stands in for an empty id, and for a picture that cannot be had.</summary>
    public static Sprite Placeholder { get; } = Sprite.Named("ui/placeholder");

    /// <summary>The picture from the cache or the image host, or the placeholder.</summary>
    public Task<Sprite> Load_Resource(string? id) => _images.Load(id);

    /// <summary>Fetches the picture ahead of its use, and tells whether it is on the device.</summary>
    public Task<bool> Cache_Resource(string? id) => _images.Prefetch(id);

    /// <summary>Shows the picture at once if it is shipped or cached, else the placeholder until it has arrived.</summary>
    public void Lazy_Load_Resource(string? id, Picture img) => _images.Fill(id, img);
}
