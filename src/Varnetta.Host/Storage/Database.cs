using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// The host's SQLite file. SQLite has one writer at a time, so transactions queue here for one connection, which is
/// quicker than its own busy-waiting and leaves the rules free of races. They run on a thread of the database's own:
/// on the thread pool, a queue of them would hold the threads that sockets and handshakes need.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    // Enough for every core to read ahead; beyond that, requests wait in the queue as they would without.
    private static readonly int MaxReaders = 2 * Environment.ProcessorCount;

    // A batch of this size takes a few milliseconds, which the first of it waits beyond its own turn.
    private const int MaxBatch = 32;

    private readonly SqliteConnection _connection;
    private readonly Statements _statements;
    private readonly Checkpoints _checkpoints;
    private readonly Writes _writes = new();
    private readonly LaterWrites _later = new();
    private readonly Queue<ITurn> _waiting = [];
    private readonly Thread _worker;
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string _readOnly;
    private readonly ConcurrentBag<Reader> _readers = [];
    private int _readersOpen;
    private int _unfinished;
    private bool _closing;

    public Database(string path)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();

            // A commit is in the log before the reply leaves, so it outlives the process. A power cut may lose the
            // last few commits, but never damages the file.
            // The log is copied into the file beside the queue: see Checkpoints.
            using var pragmas = new SqliteCommand(
                "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = 0", _connection);
            pragmas.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _connection.Dispose();
            throw new IOException($"The database {path} cannot be opened: {error.Message}", error);
        }

        _readOnly = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
        _statements = new Statements(_connection);
        _checkpoints = new Checkpoints(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _worker = new Thread(WorkOff) { IsBackground = true, Name = "Database" };
        _worker.Start();
    }

    /// <summary>
    /// Runs work after all that came before it, as if in a transaction of its own: it is stored when it returns and
    /// undone when it throws. Work that waits together is stored by one commit, each piece within a savepoint.
    /// </summary>
    public Task<T> TransactAsync<T>(Func<Db, T> work)
    {
        var turn = new Turn<T>(work);
        if (!Enqueue(turn))
        {
            turn.Lost(new OperationCanceledException("The host has stopped."));
        }

        return turn.Done.Task;
    }

    /// <summary>Whether no work waits or runs.</summary>
    public bool IsIdle => Volatile.Read(ref _unfinished) == 0;

    /// <summary>
    /// Reads the last stored state on a connection of its own, outside the queue. What it returns may be out of date by
    /// the time a transaction runs, so a transaction only uses it after checking; default when it cannot read now.
    /// </summary>
    public T? ReadAhead<T>(Func<Db, T> read)
    {
        Reader? reader = null;
        try
        {
            if (!_readers.TryTake(out reader))
            {
                if (Interlocked.Increment(ref _readersOpen) > MaxReaders || Volatile.Read(ref _closing))
                {
                    Interlocked.Decrement(ref _readersOpen);
                    return default;
                }

                try
                {
                    reader = new Reader(_readOnly);
                }
                catch
                {
                    Interlocked.Decrement(ref _readersOpen);
                    throw;
                }
            }

            // Taken before the snapshot begins, which then holds at least these commits.
            var commits = _writes.Commits;
            using var snapshot = reader.Connection.BeginTransaction();
            return read(new Db(reader.Statements, snapshot) { SnapshotCommits = commits });
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException or System.Text.Json.JsonException)
        {
            // The transaction reads for itself, and meets the same failure where it can answer for it.
            return default;
        }
        finally
        {
            if (reader is not null)
            {
                _readers.Add(reader);
            }

            if (Volatile.Read(ref _closing))
            {
                CloseReaders();
            }
        }
    }

    /// <summary>
    /// Opens up to that many read-only connections ahead, each with the schema read. A crowd's first requests otherwise
    /// each opened one, and all waited while the threads that they needed parsed the schema again and again.
    /// </summary>
    public void OpenReaders(int count)
    {
        for (var open = 0; open < Math.Min(count, MaxReaders); open++)
        {
            if (Interlocked.Increment(ref _readersOpen) > MaxReaders)
            {
                Interlocked.Decrement(ref _readersOpen);
                return;
            }

            Reader? reader = null;
            try
            {
                reader = new Reader(_readOnly);
                reader.ReadSchema();
                _readers.Add(reader);
            }
            catch (SqliteException)
            {
                // A request opens its own reader then, and meets the failure where it can answer for it.
                reader?.Dispose();
                Interlocked.Decrement(ref _readersOpen);
                return;
            }

            if (Volatile.Read(ref _closing))
            {
                CloseReaders();
                return;
            }
        }
    }

    /// <summary>Lets the transactions already queued run, then closes the file.</summary>
    public async ValueTask DisposeAsync()
    {
        lock (_waiting)
        {
            if (!_closing)
            {
                _closing = true;
                Monitor.Pulse(_waiting);
            }
        }

        await _closed.Task;
    }

    private bool Enqueue(ITurn turn)
    {
        lock (_waiting)
        {
            if (_closing)
            {
                return false;
            }

            Interlocked.Increment(ref _unfinished);
            _waiting.Enqueue(turn);
            Monitor.Pulse(_waiting);
            return true;
        }
    }

    private void WorkOff()
    {
        List<ITurn> batch = [];
        while (TakeWaiting(batch))
        {
            Store(batch);
            Interlocked.Add(ref _unfinished, -batch.Count);
            batch.Clear();
            _checkpoints.CatchUp(_connection);
        }

        CloseReaders();
        _later.Dispose();
        _checkpoints.Dispose();
        _statements.Dispose();
        _connection.Dispose();
        _closed.SetResult();
    }

    /// <summary>Waits for work and takes what there is; false once the database is closing and nothing is left.</summary>
    private bool TakeWaiting(List<ITurn> batch)
    {
        lock (_waiting)
        {
            while (_waiting.Count == 0 && !_closing)
            {
                Monitor.Wait(_waiting);
            }

            while (batch.Count < MaxBatch && _waiting.TryDequeue(out var turn))
            {
                batch.Add(turn);
            }

            return batch.Count > 0;
        }
    }

    /// <summary>
    /// Runs the turns in order and commits them together. When the transaction itself fails, none of those that ran in
    /// it is stored, and the rest run in a new one.
    /// </summary>
    private void Store(List<ITurn> batch)
    {
        for (var next = 0; next < batch.Count;)
        {
            List<ITurn> ran = [];
            try
            {
                using var transaction = _connection.BeginTransaction();
                var returned = 0;
                for (; next < batch.Count; next++)
                {
                    _statements.Execute(transaction, "SAVEPOINT turn", null);
                    var turn = batch[next];
                    ran.Add(turn);
                    var ok = turn.Run(new Db(_statements, transaction, _writes, _later));
                    returned += ok ? 1 : 0;
                    _statements.Execute(transaction, ok ? "RELEASE turn" : "ROLLBACK TO turn", null);
                    if (ok)
                    {
                        _later.TurnReturned();
                    }
                    else
                    {
                        _later.TurnUndone();
                    }
                }

                // When all were undone, so is the transaction, which then leaves the file as it was.
                if (returned > 0)
                {
                    _later.WriteAll();
                    transaction.Commit();
                    _writes.Stored();
                    _checkpoints.Committed();
                }
                else
                {
                    _writes.Undone();
                    _later.Forget();
                }
            }
            catch (Exception error)
            {
                _writes.Undone();
                _later.Forget();
                ran.ForEach(turn => turn.Lost(error));

                // The one that was under way when it broke is lost with it; one that had yet to begin tries again.
                if (next < batch.Count && (ran.Count == 0 || ran[^1] == batch[next]))
                {
                    batch[next++].Lost(error);
                }

                continue;
            }

            ran.ForEach(turn => turn.Stored());
        }
    }

    private void CloseReaders()
    {
        while (_readers.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    /// <summary>A piece of work and the task that tells its caller how it ended.</summary>
    private interface ITurn
    {
        /// <summary>Whether it returned; a piece that threw is to be undone.</summary>
        bool Run(Db db);

        void Stored();

        void Lost(Exception error);
    }

    private sealed class Turn<T>(Func<Db, T> work) : ITurn
    {
        private T? _result;
        private Exception? _error;
        private Db? _db;

        public TaskCompletionSource<T> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Run(Db db)
        {
            _db = db;
            try
            {
                _result = work(db);
                return true;
            }
            catch (Exception error)
            {
                _error = error;
                return false;
            }
        }

        public void Stored()
        {
            if (_error is not null)
            {
                Done.SetException(_error);
                return;
            }

            try
            {
                _db!.Committed();
                Done.SetResult(_result!);
            }
            catch (Exception error)
            {
                Done.SetException(error);
            }
        }

        /// <summary>Its own failure comes first, since it would have been undone anyway.</summary>
        public void Lost(Exception error) => Done.TrySetException(_error ?? error);
    }

    /// <summary>A read-only connection with its own prepared statements.</summary>
    private sealed class Reader : IDisposable
    {
        public Reader(string connection)
        {
            Connection = new SqliteConnection(connection);
            Connection.Open();
            Statements = new Statements(Connection);
        }

        public SqliteConnection Connection { get; }

        public Statements Statements { get; }

        /// <summary>A connection parses the schema when it prepares its first statement.</summary>
        public void ReadSchema()
        {
            using var count = new SqliteCommand("SELECT count(*) FROM sqlite_schema", Connection);
            count.ExecuteScalar();
        }

        public void Dispose()
        {
            Statements.Dispose();
            Connection.Dispose();
        }
    }
}
