using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Varnetta.Host.Serving;

/// <summary>
/// The host's own failures: how a client is told of one, and a log that names each kind once a while. A full disk fails
/// every request alike, and a stack trace for each would bury the log and fill what little room is left.
/// </summary>
internal sealed class Failures(ILogger log, TimeProvider time)
{
    /// <summary>How long the same kind of failure goes unlogged after it was logged.</summary>
    public static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    /// <summary>How long a client is asked to wait before it tries again.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(30);

    // Kinds are told apart by their messages, which a failure may fill with anything; beyond this many, all share one.
    private const int MostKinds = 64;

    private const int SqliteFull = 13;

    private readonly Dictionary<string, Kind> _kinds = [];
    private readonly Lock _gate = new();

    /// <summary>507 when the disk is full, else 503: either way the request was not carried out and may be sent again.</summary>
    public static int StatusOf(Exception error) => error.GetBaseException() is SqliteException { SqliteErrorCode: SqliteFull }
        ? StatusCodes.Status507InsufficientStorage
        : StatusCodes.Status503ServiceUnavailable;

    /// <summary>Logs the failure with its stack trace, unless one like it was logged in the last minute.</summary>
    public void Report(Exception error, string what)
    {
        var key = KeyOf(error);
        var now = time.GetUtcNow();
        int since;
        lock (_gate)
        {
            if (_kinds.TryGetValue(key, out var kind) && now - kind.LoggedAt < Quiet)
            {
                kind.Unlogged++;
                return;
            }

            since = kind?.Unlogged ?? 0;
            if (kind is null && _kinds.Count >= MostKinds)
            {
                Forget(now);
                key = _kinds.Count >= MostKinds ? "" : key;
            }

            _kinds[key] = new Kind { LoggedAt = now };
        }

        if (since == 0)
        {
            log.LogError(error, "{What}", what);
        }
        else
        {
            log.LogError(error, "{What}, as did {Count} more since this was last logged", what, since);
        }
    }

    private static string KeyOf(Exception error) =>
        error.GetBaseException() is var cause && cause is SqliteException sqlite
            ? $"SQLite {sqlite.SqliteErrorCode}"
            : $"{cause.GetType().FullName} {cause.Message}";

    private void Forget(DateTimeOffset now)
    {
        foreach (var (key, kind) in _kinds.Where(pair => now - pair.Value.LoggedAt >= Quiet && pair.Value.Unlogged == 0).ToList())
        {
            _kinds.Remove(key);
        }
    }

    private sealed class Kind
    {
        public DateTimeOffset LoggedAt { get; init; }

        public int Unlogged { get; set; }
    }
}
