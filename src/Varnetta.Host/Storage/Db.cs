using Dapper;
using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// SQL inside one transaction. Arguments are an object whose properties fill the <c>@Name</c> places; rows fill the
/// init-only properties of the same names. Times are UTC, stored as text that sorts, and come back without a kind.
/// </summary>
public sealed class Db
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;
    private readonly List<Action> _afterCommit = [];

    internal Db(SqliteConnection connection)
    {
        _connection = connection;
        _transaction = _connection.BeginTransaction();
    }

    /// <summary>Returns the number of rows changed. A sequence of arguments runs the statement once for each.</summary>
    public int Execute(string sql, object? args = null) => _connection.Execute(sql, args, _transaction);

    public List<T> Query<T>(string sql, object? args = null) => _connection.Query<T>(sql, args, _transaction).AsList();

    /// <summary>The first row, or the type's default when there is none. A plain type takes the first column.</summary>
    public T? First<T>(string sql, object? args = null) => _connection.QueryFirstOrDefault<T>(sql, args, _transaction);

    public bool Any(string sql, object? args = null) => First<bool>($"SELECT EXISTS ({sql})", args);

    /// <summary>For a change in memory that must not happen unless the transaction is stored.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    internal T Run<T>(Func<Db, T> work)
    {
        using (_transaction)
        {
            var result = work(this);
            _transaction.Commit();
            _afterCommit.ForEach(action => action());
            return result;
        }
    }
}
