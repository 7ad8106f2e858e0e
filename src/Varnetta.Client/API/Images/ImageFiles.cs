namespace Varnetta.Client;

/// <summary>The image host's pictures as files in the data folder. Every id must be a <see cref="PlainName"/>.</summary>
internal sealed class ImageFiles(FrameLoop loop, HttpExchange http, IStorage storage, Uri imageHost, ILogger log)
{
    // Only against a host that never answers: a large picture on a slow line may take its time.
    private const int TimeoutSeconds = 100;
    private static readonly int[] RetryWaits = [1000, 3000];

    private readonly SharedWork<bool> _downloads = new();

    /// <summary>Whether the file is there afterwards.</summary>
    public Task<bool> Download_Resource(string id) => _downloads.Join(id, DownloadWithRetries);

    /// <summary>Null when there is no usable file. One that is no picture is deleted, so that it is fetched again. Blocks.</summary>
    public Sprite? Read(string id)
    {
        try
        {
            if (!storage.Exists(FileName(id)))
            {
                return null;
            }

            var sprite = Sprite.Decode(storage.Read(FileName(id)));
            if (sprite is null)
            {
                storage.Delete(FileName(id));
            }

            return sprite;
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            log.LogWarning("Could not read the picture {Id}: {Error}", id, error.Message);
            return null;
        }
    }

    private async Task<bool> DownloadWithRetries(string id)
    {
        for (var retry = 0; !storage.Exists(FileName(id)) && !await Fetch(id); retry++)
        {
            if (retry == RetryWaits.Length)
            {
                return false;
            }

            await loop.Delay(RetryWaits[retry]);
        }

        return true;
    }

    private async Task<bool> Fetch(string id)
    {
        var reply = await http.Get(new Uri($"{ClientOptions.AsRoot(imageHost).AbsoluteUri}{Uri.EscapeDataString(id)}.png"), TimeoutSeconds);
        var stored = reply.Status == 200 && await Store(id, reply.Body);
        if (!stored && (reply.Status == 200 || reply.Error is not null))
        {
            log.LogWarning("Download Resource Error: {Id}", id);
        }

        return stored;
    }

    private async Task<bool> Store(string id, byte[] content)
    {
        try
        {
            await loop.Offload(() => storage.Write(FileName(id), content));
            return true;
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            return false;
        }
    }

    private static string FileName(string id) => $"res_{id}.png";
}
