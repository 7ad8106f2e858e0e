using Varnetta.Host.Accounts;

namespace Varnetta.Host;

/// <summary>A call made by a known player.</summary>
public sealed class PlayerCall : Call
{
    internal PlayerCall(Call call, Player player, List<Action> finishing)
        : base(call, finishing) => Player = player;

    /// <summary>The caller, as stored when the call began.</summary>
    public Player Player { get; }

    public Inventory Inventory => InventoryOf(Player.Id);
}
