using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Varnetta.Host.Storage;

/// <summary>
/// Writes whose value costs more to make than to store, such as a life's encoding. A turn asks for one; once the turn has
/// returned, threads of their own make the value while the queue goes on with the next turns, and the value is stored
/// in the same transaction, before it commits. A record that a later turn reads is written first, in that turn. Used by
/// the database's own thread, apart from the making.
/// </summary>
internal sealed class LaterWrites : IDisposable
{
    // A batch's turns return faster than one thread encodes their lives, which left the queue to encode the last of them.
    private static readonly int Makers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    private readonly BlockingCollection<Write> _toMake = [];
    private readonly Thread[] _makers;

    // The turn under way asks for these; the transaction holds the rest, in the order asked.
    private readonly List<Write> _asked = [];
    private readonly List<Write> _waiting = [];

    // Written by the turn under way for an earlier turn: undone with it, so to be written again.
    private readonly List<Write> _writtenEarly = [];

    public LaterWrites()
    {
        _makers = [.. Enumerable.Range(0, Makers).Select(_ => new Thread(Make) { IsBackground = true, Name = "Encoding" })];
        Array.ForEach(_makers, maker => maker.Start());
    }

    /// <summary>A turn asks to store a value, made later, for a record under a name of the caller's.</summary>
    public void Ask(string record, Func<byte[]> make, Action<byte[]> store)
    {
        // Asked again in the same turn, the record takes the last one, which sees all that the turn did.
        _asked.RemoveAll(write => write.Record == record);
        _asked.Add(new Write(record, make, store));
    }

    /// <summary>Before the record is read: stores what waits for it.</summary>
    public void WriteNow(string record)
    {
        foreach (var write in _waiting.Where(write => write.Record == record).ToList())
        {
            write.Store();
            _waiting.Remove(write);
            _writtenEarly.Add(write);
        }

        // The turn's own, made now, is undone with it if it fails.
        foreach (var write in _asked.Where(write => write.Record == record).ToList())
        {
            write.Store();
            _asked.Remove(write);
        }
    }

    /// <summary>The turn under way has returned: what it asked for is made from now on, as it stands.</summary>
    public void TurnReturned()
    {
        foreach (var write in _asked)
        {
            _waiting.Add(write);
            _toMake.Add(write);
        }

        _asked.Clear();
        _writtenEarly.Clear();
    }

    /// <summary>The turn under way is undone, with what it asked for and what it wrote for others.</summary>
    public void TurnUndone()
    {
        _asked.Clear();
        _waiting.AddRange(_writtenEarly);
        _writtenEarly.Clear();
    }

    /// <summary>Before the commit: stores all that waits. A value that could not be made fails the transaction.</summary>
    public void WriteAll()
    {
        foreach (var write in _waiting)
        {
            write.Store();
        }

        _waiting.Clear();
    }

    /// <summary>The transaction is over, stored or not.</summary>
    public void Forget()
    {
        _asked.Clear();
        _waiting.Clear();
        _writtenEarly.Clear();
    }

    public void Dispose()
    {
        _toMake.CompleteAdding();
        Array.ForEach(_makers, maker => maker.Join());
        _toMake.Dispose();
    }

    private void Make()
    {
        foreach (var write in _toMake.GetConsumingEnumerable())
        {
            write.Make();
        }
    }

    /// <summary>Made once, by whichever thread comes first, and stored as often as it is undone.</summary>
    private sealed class Write(string record, Func<byte[]> make, Action<byte[]> store)
    {
        private int _claimed;
        private volatile bool _made;
        private byte[]? _value;
        private Exception? _error;

        public string Record => record;

        public void Make()
        {
            if (Interlocked.Exchange(ref _claimed, 1) != 0)
            {
                return;
            }

            try
            {
                _value = make();
            }
            catch (Exception error)
            {
                _error = error;
            }
            finally
            {
                _made = true;
            }
        }

        public void Store()
        {
            // Another thread is making it, which takes less than a sleep's shortest tick.
            Make();
            var wait = default(SpinWait);
            while (!_made)
            {
                wait.SpinOnce(sleep1Threshold: -1);
            }

            if (_error is not null)
            {
                ExceptionDispatchInfo.Throw(_error);
            }

            store(_value!);
        }
    }
}
