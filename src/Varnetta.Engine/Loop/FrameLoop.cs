using System.Collections.Concurrent;

namespace Varnetta.Engine;

/// <summary>The one thread of a running game: continuations, delays and per-frame waits all resume in <see cref="Tick"/>.</summary>
public sealed class FrameLoop
{
    public const float FixedStep = 0.02f;
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    // After a stall (a dragged window, a suspended laptop) animations go on instead of jumping to their end.
    private const float LongestFrame = 0.25f;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly LoopContext _context;
    private readonly long _started;
    private List<Waiter> _waiters = [];
    private List<Waiter> _checking = [];
    private int _pendingWork;

    public FrameLoop(TimeProvider time)
    {
        Time = time;
        _context = new LoopContext(this);
        _started = time.GetTimestamp();
    }

    public TimeProvider Time { get; }

    public long Frame { get; private set; }

    /// <summary>Seconds between the last frame and this one.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The time from the loop's creation to the start of this frame.</summary>
    public TimeSpan Elapsed { get; private set; }

    /// <summary>Whether work started with <see cref="Offload{T}(Func{Task{T}})"/> is unfinished or a continuation is queued.</summary>
    public bool IsBusy => PendingWork > 0 || HasPosted;

    /// <summary>How many pieces of offloaded work are unfinished.</summary>
    public int PendingWork => Volatile.Read(ref _pendingWork);

    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>Makes the calling thread the loop's thread until the result is disposed.</summary>
    public Scope Enter() => new(_context);

    /// <summary>Starts a frame: reads the clock, then resumes whatever is due.</summary>
    public void Tick()
    {
        using var scope = Enter();
        var now = Time.GetElapsedTime(_started);
        DeltaTime = Math.Min((float)(now - Elapsed).TotalSeconds, LongestFrame);
        Elapsed = now;
        Frame++;

        (_checking, _waiters) = (_waiters, _checking);
        foreach (var waiter in _checking)
        {
            if (!waiter.TryFinish())
            {
                _waiters.Add(waiter);
            }
        }

        _checking.Clear();
        RunPosted();
    }

    /// <summary>Runs the continuations that have arrived, without starting a frame.</summary>
    public void RunPosted()
    {
        using var scope = Enter();
        while (_posted.TryDequeue(out var item))
        {
            item.Callback(item.State);
        }
    }

    /// <summary>Queues an action for the loop's thread. Safe to call from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue((static state => ((Action)state!)(), action));

    public Task NextFrame(CancellationToken cancel = default) => Wait(static () => true, cancel);

    public Task Delay(int milliseconds, CancellationToken cancel = default) => Delay(TimeSpan.FromMilliseconds(milliseconds), cancel);

    public Task Delay(TimeSpan delay, CancellationToken cancel = default)
    {
        var due = Elapsed + delay;
        return Wait(() => Elapsed >= due, cancel);
    }

    /// <summary>Ends at once when the condition holds, otherwise on the first frame on which it does.</summary>
    public Task Until(Func<bool> condition, CancellationToken cancel = default) => condition() ? Task.CompletedTask : Wait(condition, cancel);

    /// <summary>Runs an exchange or file work off the loop's thread. A virtual clock stands still while it is under way.</summary>
    public Task<T> Offload<T>(Func<Task<T>> work)
    {
        var done = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _pendingWork);
        Task.Run(work).ContinueWith(
            finished =>
            {
                Post(() => done.SetFromTask(finished));
                Interlocked.Decrement(ref _pendingWork);
            },
            TaskScheduler.Default);
        return done.Task;
    }

    /// <inheritdoc cref="Offload{T}(Func{Task{T}})"/>
    public Task<T> Offload<T>(Func<T> work) => Offload(() => Task.FromResult(work()));

    /// <inheritdoc cref="Offload{T}(Func{Task{T}})"/>
    public Task Offload(Func<Task> work) => Offload(async () =>
    {
        await work();
        return true;
    });

    /// <inheritdoc cref="Offload{T}(Func{Task{T}})"/>
    public Task Offload(Action work) => Offload(() =>
    {
        work();
        return true;
    });

    private Task Wait(Func<bool> condition, CancellationToken cancel)
    {
        var waiter = new Waiter(condition, cancel);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SynchronizationContext? _outer;

        internal Scope(SynchronizationContext context)
        {
            _outer = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(context);
        }

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken cancel) : TaskCompletionSource
    {
        public bool TryFinish()
        {
            if (cancel.IsCancellationRequested)
            {
                return TrySetCanceled(cancel);
            }

            try
            {
                return condition() && TrySetResult();
            }
            catch (Exception error)
            {
                return TrySetException(error);
            }
        }
    }

    private sealed class LoopContext(FrameLoop loop) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => loop._posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
