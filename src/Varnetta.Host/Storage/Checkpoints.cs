using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// Copies the write-ahead log into the database file on a connection and a thread of its own. SQLite would do it within
/// whichever commit filled the log, which then held the transaction queue for 15 ms or more, fsync included.
/// </summary>
internal sealed class Checkpoints : IDisposable
{
    // About as often as SQLite's own thousand pages, at the size of a busy batch.
    private const int CommitsEach = 8;

    // The log starts again from its beginning only at a transaction that began once all of it had been copied, which a
    // checkpoint beside the queue never sees while commits keep coming. Beyond this many pages, the queue itself runs one
    // between two batches: it has little left to copy, and the next transaction starts the log again.
    private const int MostPages = 2000;

    private readonly SqliteConnection _connection;
    private readonly Thread _worker;
    private readonly object _gate = new();
    private int _commits;
    private int _pages;
    private bool _due;
    private bool _closing;

    public Checkpoints(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _worker = new Thread(WorkOff) { IsBackground = true, Name = "Checkpoints" };
        _worker.Start();
    }

    /// <summary>Counts a commit, and now and then asks for a checkpoint. Called by the queue's thread alone.</summary>
    public void Committed()
    {
        if (++_commits < CommitsEach)
        {
            return;
        }

        _commits = 0;
        lock (_gate)
        {
            _due = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Lets the log start again once it has grown long. Called by the queue's thread, outside a transaction.</summary>
    public void CatchUp(SqliteConnection writer)
    {
        if (Volatile.Read(ref _pages) > MostPages)
        {
            Run(writer);
            Volatile.Write(ref _pages, 0);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _worker.Join();
        _connection.Dispose();
    }

    /// <summary>A passive checkpoint waits for nobody. It returns how many pages the log holds.</summary>
    private static int? Run(SqliteConnection connection)
    {
        try
        {
            using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
            using var result = checkpoint.ExecuteReader();
            return result.Read() ? result.GetInt32(1) : null;
        }
        catch (SqliteException)
        {
            // The next one copies what this one could not; a checkpoint never puts the file itself at risk.
            return null;
        }
    }

    private void WorkOff()
    {
        while (true)
        {
            lock (_gate)
            {
                while (!_due && !_closing)
                {
                    Monitor.Wait(_gate);
                }

                if (_closing)
                {
                    return;
                }

                _due = false;
            }

            if (Run(_connection) is { } pages)
            {
                Volatile.Write(ref _pages, pages);
            }
        }
    }
}
