/*
 * Keeps the entrants of each week in LotteryEntries and draws one of them. Players come in through
 * Enter, which costs a ticket, while RollOver adds residents through Add without one and calls
 * Draw when it closes the week. The prize is not stored but follows from the week's number, so
 * ToWire and Draw agree on it without sharing any state.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Challenges;

/// <summary>One ticket buys one chance, and one entrant is drawn as the week ends.</summary>
internal static class Lottery
{
    private static readonly Reward[] Prizes =
        [new(LifeElixir, 15, "اکسیر زندگی"), new(MoneyPack3, 50, "شمش طلا"), new(OnlineMiniGameTicket, 3000, "ژتون")];

    public static void Enter(PlayerCall call, Week week)
    {
        // The row is added first, so a second attempt is refused before a ticket is spent.
        Refusal.Unless(Add(call, week), "already in the lottery");
        call.Inventory.Spend(PrizeTicket);
    }

    public static bool Add(PlayerCall call, Week week) =>
        call.Db.Execute("INSERT OR IGNORE INTO LotteryEntries VALUES (@Number, @Id)", new { week.Number, call.Player.Id }) > 0;

    /// <summary>Some residents always enter, so there is always somebody to draw.</summary>
    public static void Draw(Call call, Week week)
    {
        // One call object is made per entrant and kept in the list, because the loop below tells
        // the winner from the others by comparing these objects.
        var entrants = Entrants(call, week).ConvertAll(id => call.As(call.Players.Get(id)));
        var winner = call.Chance.Pick(entrants);
        var city = Standings.Of(call, week).Find(row => row.PlayerId == winner.Player.Id).City;
        PrizeOf(week).Deliver(winner, "تبریک! قرعه‌ی این هفته به نام تو افتاد.");
        Winners.Add(winner, week, "قرعه‌کشی", PrizeOf(week), city);
        // The winner has already been told by Deliver. A resident gets neither items nor messages,
        // but is listed among the winners all the same.
        foreach (var other in entrants.Where(entrant => entrant != winner && !entrant.Player.IsResident))
        {
            Reward.Tell(other, "قرعه‌کشی هفتگی انجام شد و این بار به نام تو نیفتاد. نام برنده در فهرست برندگان چالش است.");
        }
    }

    public static WeeklyChallengeLottery ToWire(PlayerCall call, Week week)
    {
        // The residents are part of the number shown, since they are stored like players.
        var entrants = Entrants(call, week);
        return new()
        {
            Id = week.Number,
            Prize = PrizeOf(week).Title,
            DueDate = $"جمعه {week.Friday}",
            UtcDueDate = week.End,
            RegisteredUsers = entrants.Count,
            IsUserRegistered = entrants.Contains(call.Player.Id),
        };
    }

    /// <summary>
    /// Week 100 gives 100 % 3 = 1, the second prize. Adding or reordering prizes also changes what
    /// the running week has already announced.
    /// </summary>
    private static Reward PrizeOf(Week week) => Prizes[week.Number % Prizes.Length];

    private static List<string> Entrants(Call call, Week week) =>
        call.Db.Query<string>("SELECT PlayerId FROM LotteryEntries WHERE Week = @Number", new { week.Number });
}
