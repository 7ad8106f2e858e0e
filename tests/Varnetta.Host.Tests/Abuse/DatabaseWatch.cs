/*
 * Copies the database into memory and tells from SQLite's data_version whether someone has
 * committed since; Undo writes the copy back over the live database.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Tests.Abuse;

/// <summary>A second connection to a host's database, which notices every commit and can take it back.</summary>
internal sealed class DatabaseWatch : IDisposable
{
    private readonly SqliteConnection _live;
    private readonly SqliteConnection _kept = new("Data Source=:memory:");
    private long _version;

    public DatabaseWatch(TestHost host)
    {
        var path = Path.Combine(host.Settings.DataDirectory, "varnetta.db");
        _live = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _live.Open();
        _live.Execute("PRAGMA synchronous = OFF");
        _kept.Open();
        _live.BackupDatabase(_kept);
        _version = Version;
    }

    public bool HasChanged => Version != _version;

    /// <summary>
    /// SQLite changes this number only for commits made by other connections, so it must be read on
    /// _live each time, and a watch's own Undo does not count as a change.
    /// </summary>
    private long Version => _live.ExecuteScalar<long>("PRAGMA data_version");

    public void Undo()
    {
        _kept.BackupDatabase(_live);
        _version = Version;
    }

    public void Dispose()
    {
        _live.Dispose();
        _kept.Dispose();
    }
}
