using System.Security.Cryptography;

namespace Varnetta.Client;

/// <summary>Runs file work off the loop's thread, one piece after another in the order asked for.</summary>
public sealed class FileQueue(FrameLoop loop)
{
    private Task _last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> work)
    {
        var next = RunAfter(_last, work);
        _last = next;
        return next;
    }

    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Whether the error says that a file cannot be reached just now, as opposed to what it holds.</summary>
    public static bool IsStorageError(Exception error) => error switch
    {
        // Secrets report a key that they could not read or write in this form.
        CryptographicException { InnerException: { } cause } => IsStorageError(cause),
        _ => error is IOException or UnauthorizedAccessException,
    };

    private async Task<T> RunAfter<T>(Task previous, Func<T> work)
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return await loop.Offload(work);
    }
}
