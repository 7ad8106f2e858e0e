using Dapper;
using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// The host's SQLite file. SQLite has one writer at a time, so transactions queue here for one connection, which is
/// quicker than its own busy-waiting and leaves the rules free of races.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Turns _turns = new();
    private bool _closed;

    public Database(string path)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();

            // A commit is in the log before the reply leaves, so it outlives the process. A power cut may lose the
            // last few commits, but never damages the file.
            _connection.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA foreign_keys = ON");
        }
        catch (SqliteException error)
        {
            _connection.Dispose();
            throw new IOException($"The database {path} cannot be opened: {error.Message}", error);
        }
    }

    public Task<T> TransactAsync<T>(Func<Db, T> work) =>
        _turns.Take(() => _closed ? throw new OperationCanceledException("The host has stopped.") : new Db(_connection).Run(work));

    public ValueTask DisposeAsync() => new(_turns.Take(() =>
    {
        _connection.Dispose();
        return _closed = true;
    }));
}
