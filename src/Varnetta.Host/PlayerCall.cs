using Varnetta.Host.Accounts;

namespace Varnetta.Host;

/// <summary>A call made by a known player.</summary>
public sealed class PlayerCall(Call call, Player player) : Call(call.Db, call.Now, call.Chance, call.Settings)
{
    /// <summary>The caller, as stored when the call began.</summary>
    public Player Player { get; } = player;

    public Inventory Inventory => InventoryOf(Player.Id);
}
