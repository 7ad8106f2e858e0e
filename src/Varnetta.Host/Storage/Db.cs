using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// SQL inside one transaction. Arguments are an object whose properties fill the <c>@Name</c> places, and a list fills
/// <c>IN @Name</c>; rows fill the init-only properties of the same names. Times are UTC, stored as text that sorts, and
/// come back without a kind.
/// </summary>
public sealed class Db
{
    private readonly Statements _statements;
    private readonly SqliteTransaction _transaction;
    private readonly Writes? _writes;
    private readonly LaterWrites? _later;
    private readonly List<Action> _afterCommit = [];

    internal Db(Statements statements, SqliteTransaction transaction, Writes? writes = null, LaterWrites? later = null)
    {
        _statements = statements;
        _transaction = transaction;
        _writes = writes;
        _later = later;
    }

    /// <summary>For a read ahead of the queue: how many commits its snapshot holds at least.</summary>
    internal long SnapshotCommits { get; init; }

    /// <summary>Returns the number of rows changed. A sequence of arguments runs the statement once for each.</summary>
    public int Execute(string sql, object? args = null)
    {
        Noting(sql);
        return _statements.Execute(_transaction, sql, args);
    }

    public List<T> Query<T>(string sql, object? args = null)
    {
        Noting(sql);
        List<T> rows = [];
        _statements.Query(_transaction, sql, args, rows);
        return rows;
    }

    /// <summary>The first row, or the type's default when there is none. A plain type takes the first column.</summary>
    public T? First<T>(string sql, object? args = null)
    {
        Noting(sql);
        List<T> rows = [];
        _statements.Query(_transaction, sql, args, rows, limit: 1);
        return rows.Count > 0 ? rows[0] : default;
    }

    /// <summary>The first row, or defaults when there is none: all its columns but the last as a T, and the last by itself.</summary>
    public (T? Row, TLast? Last) First<T, TLast>(string sql, object? args = null)
    {
        Noting(sql);
        return _statements.QueryFirst<T, TLast>(_transaction, sql, args, out var first) ? first : default;
    }

    public bool Any(string sql, object? args = null) => First<bool>($"SELECT EXISTS ({sql})", args);

    /// <summary>Notes that this transaction changes a record that is also read ahead of the queue, under a name of the caller's.</summary>
    internal void Changed(string record) => _writes?.Changed(record);

    /// <summary>Whether a record that a read ahead found is still as stored: false when unsure, and outside the queue.</summary>
    internal bool IsUnchangedSince(string record, long commits) => _writes?.IsUnchangedSince(record, commits) ?? false;

    /// <summary>
    /// Stores a value that costs more to make than to store once this turn has returned, in this transaction. Whatever
    /// reads the record must call <see cref="WriteNow"/> first. Outside the queue it is made and stored at once.
    /// </summary>
    internal void WriteLater(string record, Func<byte[]> make, Action<Db, byte[]> store)
    {
        if (_later is null)
        {
            store(this, make());
            return;
        }

        _later.Ask(record, make, value => store(this, value));
    }

    /// <summary>Stores what waits to be written for the record, before it is read.</summary>
    internal void WriteNow(string record) => _later?.WriteNow(record);

    // Any statement may change a table, even one that returns rows.
    private void Noting(string sql)
    {
        if (_writes is not null)
        {
            foreach (var table in WrittenTables.Of(sql))
            {
                _writes.Changed(table);
            }
        }
    }

    /// <summary>For a change in memory that must not happen unless the transaction is stored.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <summary>Runs what waited for the commit.</summary>
    internal void Committed() => _afterCommit.ForEach(action => action());
}
