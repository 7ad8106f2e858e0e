/*
 * Grants race tickets and stores in the player's Riders row when the next grant falls due; Claim
 * goes by TimeLeft, so a claim made too early is refused before anything is granted.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>Free tickets at intervals, so that nobody is shut out of the races for long.</summary>
internal static class TicketRefill
{
    private const int Tickets = 200;
    private const int Minutes = 60;

    public static TimeSpan TimeLeft(PlayerCall call)
    {
        var next = call.Db.First<DateTime?>("SELECT NextRefillAt FROM Riders WHERE PlayerId = @Id", new { call.Player.Id });
        // A null time compares as false, so a player without a stored time may claim at once.
        return next > call.Now ? next.Value - call.Now : default;
    }

    public static ApiRefillOnlineTicketResponse Claim(PlayerCall call)
    {
        Refusal.Unless(TimeLeft(call) == default);
        call.Inventory.Grant(InventoryItemType.OnlineMiniGameTicket, Tickets);
        call.Db.Execute(
            "INSERT INTO Riders (PlayerId, NextRefillAt) VALUES (@Id, @next) ON CONFLICT DO UPDATE SET NextRefillAt = @next",
            new { call.Player.Id, next = call.Now.AddMinutes(Minutes) });
        return new() { Inventory = call.Inventory.ToWire(), NextRefillMinutes = Minutes };
    }
}
