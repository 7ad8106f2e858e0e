namespace Varnetta.Client;

/// <summary>Lets everyone who asks for the same key at the same time wait for one piece of work.</summary>
internal sealed class SharedWork<T>
{
    private readonly Dictionary<string, Task<T>> _running = [];

    public async Task<T> Join(string key, Func<string, Task<T>> start)
    {
        if (_running.TryGetValue(key, out var running))
        {
            return await running;
        }

        try
        {
            return await (_running[key] = start(key));
        }
        finally
        {
            _running.Remove(key);
        }
    }
}
