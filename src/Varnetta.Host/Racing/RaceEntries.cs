using Varnetta.Host.Storage;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Racing;

/// <summary>The life of an entry: paid for, then refunded, or raced and settled. Each step happens once.</summary>
internal static class RaceEntries
{
    private static readonly TimeSpan InvitationLifetime = TimeSpan.FromMinutes(2);

    // Stored by value.
    private enum State
    {
        Waiting = 0,
        Started = 1,
        Settled = 2,
        Refunded = 3,

        /// <summary>Refunded after its race had begun, because the host could not finish it.</summary>
        BrokenOff = 4,
    }

    public static ApiHorseRideStartResponse Invite(PlayerCall call, ApiHorseRideStartRequest request)
    {
        Refusal.Unless(call.Inventory.Count(OnlineMiniGameTicket) >= RaceKinds.Get(request.GameType).RequiredTickets);
        return new()
        {
            LobbyEndpointId = 1,
            LobbyData = Seal.Close(call.Db, new Invitation(call.Player.Id, request.GameType, call.Now + InvitationLifetime)),
            ItemsCost = RaceChat.PricesFor(call.Db, call.Player.Id),
        };
    }

    /// <summary>A request that is sent again gets the same entry. A new one takes the place of any that still waits.</summary>
    public static ApiHorseRideNewGameResponse Reserve(PlayerCall call, ApiHorseRideNewGameRequest request)
    {
        var fee = RaceKinds.Get(request.GameType).RequiredTickets;
        var row = new { call.Player.Id, request.RequestId, request.GameType, fee, State.Waiting };
        if (call.Db.First<long?>("SELECT Id FROM RaceEntries WHERE PlayerId = @Id AND RequestId = @RequestId", row) is { } earlier)
        {
            return new() { ReserveId = earlier };
        }

        call.Db.Query<Entry>("SELECT * FROM RaceEntries WHERE PlayerId = @Id AND State = @Waiting", row)
            .ForEach(entry => Refund(call, entry, State.Waiting, tell: true));
        call.Inventory.Spend(OnlineMiniGameTicket, fee);
        const string Insert = "INSERT INTO RaceEntries VALUES (NULL, @Id, @RequestId, @GameType, @fee, @Waiting) RETURNING Id";
        return new() { ReserveId = call.Db.First<long>(Insert, row) };
    }

    public static long? FindWaiting(Db db, string playerId, byte gameType) => db.First<long?>(
        "SELECT Id FROM RaceEntries WHERE PlayerId = @playerId AND GameType = @gameType AND State = @Waiting",
        new { playerId, gameType, State.Waiting });

    /// <summary>False when the entry was refunded or used for another race in the meantime.</summary>
    public static bool TryStart(Db db, long entryId) => Move(db, entryId, State.Waiting, State.Started);

    /// <summary>Pays nothing more, unless the hub's own payment at the finish could not be stored.</summary>
    public static void SaveResult(PlayerCall call, ApiHorseRideSaveResultRequest request)
    {
        var result = Seal.Open<RaceResult>(call.Db, request.LobbyData);
        Refusal.Unless(result.EntryId == request.ReserveId);
        Settle(call, Own(call, request.ReserveId).Id, result.Place);
    }

    /// <param name="tell">Set when the rider was not there to see the placings.</param>
    public static void Settle(Call call, long entryId, int place, bool tell = false)
    {
        if (Move(call.Db, entryId, State.Started, State.Settled))
        {
            var entry = call.Db.First<Entry>("SELECT * FROM RaceEntries WHERE Id = @entryId", new { entryId })!;
            var (inventory, prize) = (call.InventoryOf(entry.PlayerId), RaceKinds.Prize(entry.GameType, place));
            inventory.Grant(OnlineMiniGameTicket, prize.Tickets);
            inventory.Grant(LifeElixir, prize.Elixirs);
            RaceStandings.Add(call.Db, entry.PlayerId, RaceKinds.Points(entry.GameType, place));
            if (tell)
            {
                RaceNews.SettledWithout(call, entry.PlayerId, entry.Fee, place, prize);
            }
        }
    }

    /// <summary>
    /// Refunds an entry whose race has not begun. A race under way goes on without its rider, as if they made no further move,
    /// and the refusal tells the client so: leaving never pays. One that the host broke off has been refunded, and the client
    /// is told that too, as it would otherwise say that the race never began.
    /// </summary>
    public static void Cancel(PlayerCall call, ApiHorseRideCancelRequest request)
    {
        var entry = Own(call, request.ReserveId);
        Refund(call, entry, State.Waiting, tell: false);
        if (entry.State == State.BrokenOff)
        {
            throw new Refusal("the host broke the race off", ApiHorseRideCancelRequest.BrokenOff);
        }

        Refusal.Unless(entry.State is State.Waiting or State.Refunded, "the race is under way");
    }

    /// <summary>
    /// Races live in memory. An entry that was waiting when the host stopped gets its fee back, and so does one whose race the
    /// host broke off; but a host inside the game stops only when its player quits, so there a race under way ends in last place.
    /// </summary>
    public static void SettleUnfinished(Call call)
    {
        var unfinished = call.Db.Query<Entry>(
            "SELECT * FROM RaceEntries WHERE State IN (@Waiting, @Started)", new { State.Waiting, State.Started });
        foreach (var entry in unfinished)
        {
            if (entry.State == State.Started && call.Settings.InsideGame)
            {
                Settle(call, entry.Id, RaceRules.Players - 1, tell: true);
            }
            else
            {
                Refund(call, entry, entry.State, tell: true);
            }
        }
    }

    private static void Refund(Call call, Entry entry, State from, bool tell)
    {
        if (Move(call.Db, entry.Id, from, from == State.Started ? State.BrokenOff : State.Refunded))
        {
            call.InventoryOf(entry.PlayerId).Grant(OnlineMiniGameTicket, entry.Fee);
            if (tell)
            {
                RaceNews.Refunded(call, entry.PlayerId, entry.Fee, begun: from == State.Started);
            }
        }
    }

    private static Entry Own(PlayerCall call, long entryId) =>
        call.Db.First<Entry>("SELECT * FROM RaceEntries WHERE Id = @entryId AND PlayerId = @Id", new { entryId, call.Player.Id })
        ?? throw new Refusal("no such entry");

    private static bool Move(Db db, long entryId, State from, State to) =>
        db.Execute("UPDATE RaceEntries SET State = @to WHERE Id = @entryId AND State = @from", new { entryId, from, to }) > 0;

    private sealed class Entry
    {
        public long Id { get; init; }

        public required string PlayerId { get; init; }

        public byte GameType { get; init; }

        public int Fee { get; init; }

        public State State { get; init; }
    }
}
