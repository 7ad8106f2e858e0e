using MessagePack;

namespace Varnetta.Client.Scenes.Game;

/// <summary>The root of the posts file.</summary>
[MessagePackObject]
public sealed class ImageAppFile
{
    /// <summary>Oldest first.</summary>
    [Key(0)] public List<ImageAppFilePostItem?>? Posts { get; set; }
}

[MessagePackObject]
public sealed record ImageAppFilePostItem
{
    /// <summary>For a sponsored post, the sponsor's name.</summary>
    [Key(0)] public string? Title { get; set; }
    [Key(1)] public bool IsAds { get; set; }
    [Key(2)] public long Likes { get; set; }
    [Key(3)] public long Comments { get; set; }

    /// <summary>The view that its photo shows, chosen when it was sent. Posts kept before there were views have none.</summary>
    [Key(4)] public string? Scene { get; set; }
}
