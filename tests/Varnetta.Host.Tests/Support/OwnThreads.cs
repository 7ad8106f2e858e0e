using System.Collections.Concurrent;

namespace Varnetta.Host.Tests;

/// <summary>
/// A loop of long computations on threads of its own. On the pool, as with <c>Parallel.For</c>, it would take every
/// thread for as long as it runs, while the hosts of the tests beside it need some for their sockets and handshakes.
/// </summary>
internal static class OwnThreads
{
    public static void For(int count, Action<int> body)
    {
        var next = -1;
        ConcurrentQueue<Exception> failures = [];
        var threads = Enumerable.Range(0, Math.Min(count, Environment.ProcessorCount)).Select(_ => new Thread(() =>
        {
            for (int index; (index = Interlocked.Increment(ref next)) < count;)
            {
                try
                {
                    body(index);
                }
                catch (Exception failure)
                {
                    failures.Enqueue(failure);
                }
            }
        })
        { IsBackground = true }).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        if (!failures.IsEmpty)
        {
            throw new AggregateException(failures);
        }
    }
}
