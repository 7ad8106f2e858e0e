using Varnetta.Host.Storage;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Racing;

/// <summary>The life of an entry: paid for, then either refunded or raced and settled. Each step happens once.</summary>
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

        RefundWaiting(call, call.Player.Id);
        call.Inventory.Spend(OnlineMiniGameTicket, fee);
        const string Insert = "INSERT INTO RaceEntries VALUES (NULL, @Id, @RequestId, @GameType, @fee, @Waiting) RETURNING Id";
        return new() { ReserveId = call.Db.First<long>(Insert, row) };
    }

    public static long? FindWaiting(Db db, string playerId, byte gameType) => db.First<long?>(
        "SELECT Id FROM RaceEntries WHERE PlayerId = @playerId AND GameType = @gameType AND State = @Waiting",
        new { playerId, gameType, State.Waiting });

    /// <summary>False when the entry was refunded or used for another race in the meantime.</summary>
    public static bool TryStart(Db db, long entryId) => Move(db, entryId, State.Waiting, State.Started);

    public static void Settle(PlayerCall call, ApiHorseRideSaveResultRequest request)
    {
        var result = Seal.Open<RaceResult>(call.Db, request.LobbyData);
        Refusal.Unless(result.EntryId == request.ReserveId);
        var entry = Own(call, request.ReserveId);
        if (Move(call.Db, entry.Id, State.Started, State.Settled))
        {
            var (tickets, elixirs) = RaceKinds.Prize(entry.GameType, result.Place);
            call.Inventory.Grant(OnlineMiniGameTicket, tickets);
            call.Inventory.Grant(LifeElixir, elixirs);
            RaceStandings.Add(call.Db, entry.PlayerId, RaceKinds.Points(entry.GameType, result.Place));
        }
    }

    public static void Cancel(PlayerCall call, ApiHorseRideCancelRequest request) => Refund(call, Own(call, request.ReserveId));

    /// <summary>Refunds the entries of one player, or of all, whose race has not begun.</summary>
    public static void RefundWaiting(Call call, string? playerId)
    {
        var whose = playerId is null ? "" : "AND PlayerId = @playerId";
        call.Db.Query<Entry>($"SELECT * FROM RaceEntries WHERE State = @Waiting {whose}", new { playerId, State.Waiting })
            .ForEach(entry => Refund(call, entry));
    }

    private static void Refund(Call call, Entry entry)
    {
        if (Move(call.Db, entry.Id, State.Waiting, State.Refunded))
        {
            call.InventoryOf(entry.PlayerId).Grant(OnlineMiniGameTicket, entry.Fee);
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
    }
}
