using Varnetta.Host.Accounts;
using Varnetta.Host.Storage;

namespace Varnetta.Host;

/// <summary>One transaction with its moment and its chance. None of it may be kept beyond the handler that was given it.</summary>
public class Call(Db db, DateTime now, Random chance, HostSettings settings)
{
    public Db Db { get; } = db;

    /// <summary>UTC, and the same throughout the call.</summary>
    public DateTime Now { get; } = now;

    public Random Chance { get; } = chance;

    public HostSettings Settings { get; } = settings;

    public Players Players => new(Db);

    public Inventory InventoryOf(string playerId) => new(Db, playerId);

    /// <summary>The same transaction on behalf of a player, so that a resident can act by the rules that bind everyone.</summary>
    public PlayerCall As(Player player) => new(this, player);
}
