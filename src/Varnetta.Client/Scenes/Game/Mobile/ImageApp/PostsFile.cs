namespace Varnetta.Client.Scenes.Game;

/// <summary>
/// The server counts a page's posts but never lists them, so the device keeps what it learnt of each when it was sent.
/// Every life shares the one file; the server's count says how much of it belongs to the present page.
/// </summary>
public sealed class PostsFile(FrameLoop loop, IStorage storage, ILogger log)
{
    public const string FileName = "imgappposts.data";

    private readonly FileQueue _queue = new(loop);
    private List<ImageAppFilePostItem> _posts = [];

    /// <summary>What the last load found and what was written since, oldest first.</summary>
    public IReadOnlyList<ImageAppFilePostItem> GetPosts() => _posts;

    /// <summary>Holds exactly that many posts: the file's oldest, and blanks for those it lacks. Never fails.</summary>
    public async Task LoadPosts(int postNo)
    {
        var stored = postNo > 0 ? await _queue.Run(Read) : [];
        _posts = [.. Enumerable.Range(0, Math.Max(0, postNo)).Select(index => stored.ElementAtOrDefault(index) ?? new() { Title = "" })];
    }

    /// <summary>Replaces the file with the held posts and this one.</summary>
    public Task WritePost(ImageAppFilePostItem post)
    {
        _posts.Add(post);
        return Write(_posts);
    }

    public Task RemovePosts() => Write([]);

    private Task Write(IEnumerable<ImageAppFilePostItem> posts)
    {
        var content = Codec.Encode(new ImageAppFile { Posts = [.. posts] });
        return _queue.Run(() => storage.Write(FileName, content));
    }

    private List<ImageAppFilePostItem?> Read()
    {
        try
        {
            if (Codec.TryDecode<ImageAppFile>(storage.Read(FileName), out var file))
            {
                return file.Posts ?? [];
            }

            log.LogWarning("The posts file is damaged.");
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            log.LogWarning(error, "The posts file cannot be read.");
        }

        return [];
    }
}
