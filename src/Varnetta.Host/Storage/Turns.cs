namespace Varnetta.Host.Storage;

/// <summary>
/// Runs work one piece at a time, in order of arrival. A lone caller does its own; a queue is worked off by one thread
/// without a pause, whereas a lock would stand idle at every handover until the next thread had woken.
/// </summary>
internal sealed class Turns
{
    private readonly Queue<Task> _waiting = [];
    private bool _busy;

    public Task<T> Take<T>(Func<T> work)
    {
        var turn = new Task<T>(work, TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_waiting)
        {
            if (_busy)
            {
                _waiting.Enqueue(turn);
                return turn;
            }

            _busy = true;
        }

        turn.RunSynchronously(TaskScheduler.Default);
        if (Next() is { } next)
        {
            _ = Task.Run(() => WorkOff(next));
        }

        return turn;
    }

    private void WorkOff(Task first)
    {
        for (var turn = first; turn is not null; turn = Next())
        {
            turn.RunSynchronously(TaskScheduler.Default);
        }
    }

    private Task? Next()
    {
        lock (_waiting)
        {
            _busy = _waiting.TryDequeue(out var next);
            return next;
        }
    }
}
