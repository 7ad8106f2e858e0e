namespace Varnetta.Desktop;

/// <summary>A file of lines that cannot fill the disk: when it is full it takes the place of "NAME.1" and starts afresh.</summary>
internal sealed class BoundedFile(string path, long limit = 1024 * 1024)
{
    private readonly Lock _gate = new();

    public void AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(path + ".1", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A lost line of a log is no reason to stop the game.
            }
        }
    }
}
