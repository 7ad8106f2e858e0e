/*
 * Pays out the free elixirs that have built up since the player's stored NextElixirAt, then starts
 * a new interval; TimeLeft gives the remaining wait, or zero once a claim is due.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>One free elixir for each interval, up to a limit. Intervals count while the player is away.</summary>
internal static class ElixirRefill
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(Economy.ElixirRefillMinutes);

    public static TimeSpan TimeLeft(PlayerCall call) => call.Player.NextElixirAt > call.Now ? call.Player.NextElixirAt - call.Now : default;

    public static ApiRefillElixirResponse Claim(PlayerCall call)
    {
        var room = Economy.ElixirRefillLimit - call.Inventory.Count(InventoryItemType.LifeElixir);
        Refusal.Unless(room > 0 && call.Now >= call.Player.NextElixirAt);

        // The due time itself earns one elixir: a claim 45 minutes after it earns 1 + 2 = 3, if
        // there is room.
        var earned = 1 + (long)((call.Now - call.Player.NextElixirAt) / Interval);
        call.Inventory.Grant(InventoryItemType.LifeElixir, Math.Min(earned, room));
        // Counted from now, so the odd 5 minutes of that example are not carried over.
        call.Db.Execute("UPDATE Players SET NextElixirAt = @next WHERE Id = @Id", new { call.Player.Id, next = call.Now + Interval });
        return new() { Inventory = call.Inventory.ToWire() };
    }
}
