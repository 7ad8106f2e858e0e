namespace Varnetta.Client.Scenes.Game;

/// <summary>
/// The server counts a page's posts but never lists them, so the device keeps what it learnt of each when it was sent.
/// Every life shares the one file; the server's count says how much of it belongs to the present page.
/// </summary>
/// <remarks>It holds the only copy of the titles: a damaged file is set aside, an unreadable one is not written.</remarks>
public sealed class PostsFile(FrameLoop loop, IStorage storage, ILogger log)
{
    public const string FileName = "imgappposts.data";

    private readonly FileQueue _queue = new(loop);
    private List<ImageAppFilePostItem> _posts = [];
    private bool _unread;

    /// <summary>What the last load found and what was written since, oldest first.</summary>
    public IReadOnlyList<ImageAppFilePostItem> GetPosts() => _posts;

    /// <summary>Holds exactly that many posts: the file's oldest, and blanks for those it lacks. Never fails.</summary>
    public async Task LoadPosts(int postNo)
    {
        var stored = postNo > 0 ? await _queue.Run(Read) : [];
        _unread = stored is null;
        _posts = [.. Enumerable.Range(0, Math.Max(0, postNo)).Select(index => stored?.ElementAtOrDefault(index) ?? new() { Title = "" })];
    }

    /// <summary>Replaces the file with the held posts and this one; fails when the last load could not read the file.</summary>
    public Task WritePost(ImageAppFilePostItem post)
    {
        if (_unread)
        {
            // Its blanks stand for posts that the file may still hold.
            return Task.FromException(new IOException("The posts file was not read, so it is not replaced."));
        }

        _posts.Add(post);
        return Write(_posts);
    }

    public Task RemovePosts() => Write([]);

    private Task Write(IEnumerable<ImageAppFilePostItem> posts)
    {
        var content = Codec.Encode(new ImageAppFile { Posts = [.. posts] });
        return _queue.Run(() => storage.Write(FileName, content));
    }

    /// <summary>Null when the file is there but cannot be read just now.</summary>
    private List<ImageAppFilePostItem?>? Read()
    {
        try
        {
            if (!storage.Exists(FileName))
            {
                return [];
            }

            if (Codec.TryDecode<ImageAppFile>(storage.Read(FileName), out var file))
            {
                // A view that we do not draw is chosen again from the post's title.
                return [.. (file.Posts ?? []).Select(post => post?.Scene is { } scene && !PostScene.IsKnown(scene) ? post with { Scene = null } : post)];
            }

            log.LogWarning("The posts file is damaged and was moved to {Name}.", storage.SetAside(FileName));
            return [];
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            log.LogWarning(error, "The posts file cannot be read.");
            return null;
        }
    }
}
