/*
 * Sells a fixed list of prizes for prize tickets. Buy records the purchase, takes the tickets and
 * then delivers the reward, while ToWire reads the same PrizePurchases rows to show what the
 * player has already had. Both work on the week they are given, so a new week starts without rows
 * and every prize is on sale again.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Challenges;

/// <summary>What prize tickets buy. A player can have each prize once a week.</summary>
internal static class PrizeShop
{
    // Clients take a price below 10 for "out of stock".
    private const int OutOfStock = 0;

    /// <summary>
    /// Ids are stored with purchases and sent by clients, so an id must stay with its prize. The
    /// two elixir prizes have ids of their own and can both be bought in one week. No price may go
    /// below 10, or clients would show the prize as sold out.
    /// </summary>
    private static readonly Prize[] Prizes =
    [
        new(1, 10, new(LifeElixir, 3, "اکسیر زندگی"), "items/elixir"),
        new(2, 15, new(HealthPack, 10, "ریواس"), "items/rhubarb"),
        new(3, 15, new(HappinessPack, 10, "زعفران"), "items/saffron"),
        new(4, 15, new(SmartnessPack, 10, "کندر"), "items/frankincense"),
        new(5, 15, new(LookPack, 10, "کهربا"), "items/amber"),
        new(6, 25, new(OnlineMiniGameTicket, 1500, "ژتون"), "items/token"),
        new(7, 40, new(MoneyPack3, 40, "شمش طلا"), "items/gold"),
        new(8, 60, new(LifeElixir, 25, "اکسیر زندگی"), "items/elixir"),
    ];

    public static void Buy(PlayerCall call, Week week, int prizeId)
    {
        var prize = Array.Find(Prizes, prize => prize.Id == prizeId) ?? throw new Refusal("no such prize");
        // The key covers week, player and prize. A repeated purchase adds no row and is refused
        // below, before any ticket is taken.
        var added = call.Db.Execute(
            "INSERT OR IGNORE INTO PrizePurchases VALUES (@Number, @Id, @prizeId)", new { week.Number, call.Player.Id, prizeId });
        Refusal.Unless(added > 0, "already bought this week");
        call.Inventory.Spend(PrizeTicket, prize.Tickets);
        prize.Reward.Deliver(call, "جایزه‌ات رسید!");
    }

    public static WeeklyChallengePrizes[] ToWire(PlayerCall call, Week week)
    {
        var bought = call.Db.Query<int>(
            "SELECT PrizeId FROM PrizePurchases WHERE Week = @Number AND PlayerId = @Id", new { week.Number, call.Player.Id });
        // A bought prize stays in the list with its price replaced: prize 7 goes from 40 to 0 for
        // this player until the week turns.
        return Array.ConvertAll(Prizes, prize => new WeeklyChallengePrizes
        {
            Id = prize.Id,
            Title = prize.Reward.Title,
            PrizeTickets = bought.Contains(prize.Id) ? OutOfStock : prize.Tickets,
            Icon = ImageId.Of(prize.Icon),
        });
    }

    private sealed record Prize(int Id, int Tickets, Reward Reward, string Icon);
}
