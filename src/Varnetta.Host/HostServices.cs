using Microsoft.Extensions.Logging;
using Varnetta.Art;
using Varnetta.Host.Lives;
using Varnetta.Host.Serving;
using Varnetta.Host.Storage;

namespace Varnetta.Host;

/// <summary>What one running host offers to its features.</summary>
public sealed class HostServices
{
    private readonly Database _database;
    private readonly Random _chance;
    private readonly Random _seeds;
    private Failures? _failures;

    internal HostServices(Database database, Random chance, Random seeds)
    {
        _database = database;
        _chance = chance;
        _seeds = seeds;
    }

    public required HostSettings Settings { get; init; }

    public required TimeProvider Time { get; init; }

    public required ILoggerFactory Logs { get; init; }

    public required ArtLibrary Art { get; init; }

    /// <summary>Cancelled when the host begins to stop. Sockets and timers end with it.</summary>
    public required CancellationToken Stopping { get; init; }

    public IReadOnlyList<Feature> Features { get; internal set; } = [];

    /// <summary>Where the host's own failures are logged, each kind once a while.</summary>
    internal Failures Failures => LazyInitializer.EnsureInitialized(ref _failures, () => new Failures(Logs.CreateLogger<GameHost>(), Time));

    /// <summary>Whether a transaction waits or runs, such as one that a timer has just begun.</summary>
    public bool IsTransacting => !_database.IsIdle;

    /// <summary>
    /// Runs work in a transaction of its own: stored when it returns, undone when it throws. Routes get one by
    /// themselves; this is for sockets and timers. Transactions run one at a time, so never wait for one inside another.
    /// </summary>
    public Task<T> TransactAsync<T>(Func<Call, T> work) => _database.TransactAsync(db =>
    {
        // Finished at once, so that one who waits for this without a thread of the pool to spare is not kept waiting.
        var call = NewCall(db, preRead: null);
        var result = work(call);
        call.Finish();
        return result;
    });

    /// <summary>A route's transaction, whose reply is finished beside the queue once it is stored.</summary>
    internal async Task<T> TransactAsync<T>(Func<Call, T> work, PreRead? preRead)
    {
        Call? made = null;
        var result = await _database.TransactAsync(db => work(made = NewCall(db, preRead))).ConfigureAwait(false);
        made!.Finish();
        return result;
    }

    /// <summary>Reads what a request will need from the last stored state, beside the transactions rather than among them.</summary>
    internal T? ReadAhead<T>(Func<Db, T> read) => _database.ReadAhead(read);

    /// <summary>A source of chance for work beside the queue, where the queue's own may not be shared.</summary>
    internal Random ChanceOfItsOwn()
    {
        lock (_seeds)
        {
            return new Random(_seeds.Next());
        }
    }

    private Call NewCall(Db db, PreRead? preRead) => new(db, Time.GetUtcNow().UtcDateTime, _chance, Settings) { PreRead = preRead };

    /// <inheritdoc cref="TransactAsync{T}(Func{Call, T})"/>
    public Task TransactAsync(Action<Call> work) => TransactAsync(call =>
    {
        work(call);
        return true;
    });
}
