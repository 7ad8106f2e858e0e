using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Host.Storage;

namespace Varnetta.Host;

/// <summary>One transaction with its moment and its chance. None of it may be kept beyond the handler that was given it.</summary>
public class Call(Db db, DateTime now, Random chance, HostSettings settings)
{
    private readonly List<Action> _finally = [];
    public Db Db { get; } = db;

    /// <summary>UTC, and the same throughout the call.</summary>
    public DateTime Now { get; } = now;

    public Random Chance { get; } = chance;

    public HostSettings Settings { get; } = settings;

    public Players Players => new(Db);

    public Inventory InventoryOf(string playerId) => new(Db, playerId);

    /// <summary>The same transaction on behalf of a player, so that a resident can act by the rules that bind everyone.</summary>
    public PlayerCall As(Player player) => new(this, player, _finally);

    /// <summary>
    /// Work that reads only objects of this call's own, such as the completion of a reply. It runs once the transaction
    /// is stored, beside other requests rather than in their queue, and must neither touch the database nor throw.
    /// </summary>
    public void Finally(Action work) => _finally.Add(work);

    /// <summary>A pre-read of the caller's life, which the transaction may use if the stored life is still the same.</summary>
    internal PreRead? PreRead { get; init; }

    internal void Finish() => _finally.ForEach(work => work());

    private protected Call(Call call, List<Action> finishing)
        : this(call.Db, call.Now, call.Chance, call.Settings)
    {
        _finally = finishing;
        PreRead = call.PreRead;
    }
}
