/*
 * Runs horse races on a test host, through API routes for invitations, fees and results and
 * through a web socket for what happens in the race. TestRider drives both and remembers its Seat
 * and ReserveId; a rider finds a lobby, pays and then connects, and EnterAsync stands for the
 * whole way in. Races advance by WaitAsync, which moves the host's clock in small steps and lets
 * the hub catch up after each. Every test has its own host and first rider, and some restart the
 * host to see what the database alone preserves.
 */
using System.Net.WebSockets;
using Varnetta.Host.Racing;
using Varnetta.Protocol;
using static Varnetta.Protocol.BroadcastMethods;

namespace Varnetta.Host.Tests.Racing;

public sealed class RacingTests : IAsyncLifetime
{
    /// <summary>
    /// What a new rider owns; balances below are written as sums of this and the fee.
    /// </summary>
    private const long Tickets = 1000;
    private const long Fee = 100;

    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before each test.
    /// </summary>
    private TestHost _host = null!;
    private TestRider _rider = null!;

    public async ValueTask InitializeAsync()
    {
        _host = await TestHost.StartAsync();
        _rider = await NewRiderAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // The rider goes first, while the host it may be connected to still runs.
        _rider.Dispose();
        await _host.DisposeAsync();
    }

    [Fact]
    public async Task A_seat_needs_a_sealed_invitation_its_secret_and_a_paid_entry()
    {
        var forged = (await _rider.InviteAsync()).LobbyData!;
        // One changed bit near the end is enough to break the seal.
        forged[^5] ^= 1;
        using var refused = await _rider.Player.PostAsync(Routes.FindLobby, forged);
        Assert.Equal(300, (int)refused.StatusCode);

        await _rider.FindLobbyAsync();
        // A seat alone does not admit the rider: the entry is not paid yet.
        await Assert.ThrowsAsync<WebSocketException>(_rider.ConnectAsync);
        await _rider.PayAsync();
        // The same XOR further down restores the secret. The last connection then shows that the
        // failed attempts used up neither the seat nor the entry.
        _rider.Seat.Secret ^= 1;
        await Assert.ThrowsAsync<WebSocketException>(_rider.ConnectAsync);
        _rider.Seat.Secret ^= 1;
        await _rider.ConnectAsync();
    }

    [Fact]
    public async Task An_invitation_is_good_for_one_seat_and_a_paid_entry_sits_in_one()
    {
        var invitation = (await _rider.InviteAsync()).LobbyData!;
        await _rider.FindLobbyAsync(invitation);
        var seat = _rider.Seat;
        await _rider.PayAsync();
        await _rider.ConnectAsync();
        // The used invitation leads back to the same seat in every detail, even though the rider
        // already sits in it.
        for (var again = 0; again < 3; again++)
        {
            await _rider.FindLobbyAsync(invitation);
            Assert.Equivalent(seat, _rider.Seat, strict: true);
        }

        // A new invitation finds another seat, but the entry is taken.
        _host.Time.Advance(TimeSpan.FromSeconds(1));
        await _rider.FindLobbyAsync();
        Assert.NotEqual(seat.LobbyId, _rider.Seat.LobbyId);
        await Assert.ThrowsAsync<WebSocketException>(_rider.ConnectAsync);

        // The first seat still admits its rider, and all the searching and reconnecting has cost
        // one fee.
        _rider.Seat = seat;
        await _rider.ConnectAsync();
        Assert.Equal(Tickets - Fee, await _rider.TicketsAsync());
    }

    [Fact]
    public async Task A_fee_is_taken_once_and_comes_back_only_from_a_race_that_never_started_or_that_the_host_broke_off()
    {
        // The same request id marks the second payment as a repeat of the first, so it takes
        // nothing.
        await _rider.PayAsync(requestId: 77);
        await _rider.PayAsync(requestId: 77);
        Assert.Equal(Tickets - Fee, await _rider.TicketsAsync());
        await _rider.CancelAsync();
        // The second cancellation must not pay the fee out again.
        await _rider.CancelAsync();
        Assert.Equal(Tickets, await _rider.TicketsAsync());

        await _rider.EnterAsync();
        // The race is still in its lobby, so the restart gives the fee back.
        await _host.RestartAsync();
        Assert.Equal(Tickets, await _rider.TicketsAsync());
        // The fee is back already, so this must add nothing; a second refund would show in the
        // next balance.
        await _rider.CancelAsync();

        await _rider.EnterAsync();
        // Eight seconds take the race out of its lobby, and from then on leaving forfeits the fee.
        await WaitAsync(8);
        await _rider.LeaveAsync();
        Assert.Equal(Tickets - Fee, await _rider.TicketsAsync());
        // The first restart breaks off the running race, and the second shows that its fee is not
        // returned again at every start.
        await _host.RestartAsync();
        await _host.RestartAsync();
        Assert.Equal(Tickets, await _rider.TicketsAsync());

        // Asked to cancel, the host says what became of the fee, however often it is asked.
        var cancel = new ApiHorseRideCancelRequest { ReserveId = _rider.ReserveId };
        Assert.Equal(ApiHorseRideCancelRequest.BrokenOff, await _rider.Player.StatusAsync(Routes.RaceCancel, cancel));
        Assert.Equal(ApiHorseRideCancelRequest.BrokenOff, await _rider.Player.StatusAsync(Routes.RaceCancel, cancel));
        Assert.Equal(Tickets, await _rider.TicketsAsync());
        // One message for each race ended by a restart, in order. The rider's own cancellation
        // makes no news.
        Assert.Equal(
            ["مسابقه‌ی اسب‌دوانی‌ات شروع نشد؛ ۱۰۰ ژتون ورودی‌ات برگشت.", "سرور نتوانست مسابقه‌ی اسب‌دوانی‌ات را تا آخر برگزار کند؛ ۱۰۰ ژتون ورودی‌ات برگشت."],
            await _rider.NewsAsync());
    }

    [Fact]
    public async Task A_rider_who_leaves_in_mid_race_is_placed_as_their_horse_stood_and_is_told_so()
    {
        await _rider.EnterAsync();
        await WaitAsync(8);
        await _rider.LeaveAsync();
        // Long enough for the race to run to its end without the rider.
        await WaitAsync(145);
        Assert.Equal(Tickets - Fee, await _rider.TicketsAsync());
        // Fifth place is worth one point.
        Assert.Equal(1, (await _rider.Player.CallAsync<ApiHorseRideLeaderboardResponse>(Routes.RaceGetLeaderboard)).PlayerScore);
        var news = Assert.Single(await _rider.NewsAsync());
        Assert.Contains("نفر پنجم شد. ۱۰۰ ژتون ورودی‌ات برنمی‌گردد.", news, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Inside_the_game_quitting_in_mid_race_is_leaving_it_whether_the_host_stops_in_order_or_dies()
    {
        // This test needs a host of its own, because the setting is given at the start.
        await using var host = await TestHost.StartAsync(settings => settings.InsideGame = true);
        using var rider = new TestRider(host, await host.RegisterAsync());
        await rider.EnterAsync();
        await WaitAsync(host, 8);

        // One race the host was still running when it stopped, and one that a crash left behind.
        await host.TransactAsync(call => call.Db.Execute(
            "INSERT INTO RaceEntries (PlayerId, RequestId, GameType, Fee, State) VALUES (@Id, 0, 0, @Fee, 1)", new { rider.Player.Id, Fee }));
        // Read before the restart, which is what settles the races and pays the points.
        var residentPoints = await ResidentPointsAsync(host);
        await host.RestartAsync();

        // The inserted entry took no tickets, so one missing fee means that neither entry was paid
        // back.
        Assert.Equal(Tickets - Fee, await rider.TicketsAsync());
        // Two fifth places at a point each: the entry left by the crash is settled like the race
        // that was running.
        Assert.Equal(2, (await rider.Player.CallAsync<ApiHorseRideLeaderboardResponse>(Routes.RaceGetLeaderboard)).PlayerScore);
        Assert.Equal(residentPoints + 10, await ResidentPointsAsync(host));
        Assert.All(await rider.NewsAsync(), news => Assert.Contains("نفر پنجم شد", news, StringComparison.Ordinal));
        Assert.Equal(2, (await rider.NewsAsync()).Length);
    }

    [Fact]
    public async Task Whoever_takes_the_fee_back_in_the_lobby_is_out_of_the_race()
    {
        await _rider.EnterAsync();
        await _rider.CancelAsync();
        await WaitAsync(8);
        // The lobby had seated this rider, but with the fee returned there is no paid entry to
        // connect with.
        await Assert.ThrowsAsync<WebSocketException>(_rider.ConnectAsync);
    }

    [Fact]
    public async Task A_seat_that_is_held_but_never_taken_goes_to_a_resident()
    {
        using var absent = await NewRiderAsync();
        // The absent player asks first and is given seat 0, which is why the rider has index 1
        // below.
        await absent.FindLobbyAsync();
        await _rider.EnterAsync();
        await WaitAsync(16);
        var players = (await _rider.AskAsync(ProcessMethod.PlayerInfo, GetPlayerStatus)).ConvertAll(frame => frame.ReadPlayerInfo()!);
        // All five seats are filled and the absent player is in none of them, so somebody else has
        // taken the held one.
        Assert.Equal([0, 1, 2, 3, 4], players.Select(player => (int)player.Index).Order());
        Assert.DoesNotContain(players, player => player.Id == absent.Player.Id);
        Assert.Equal(1, players.Single(player => player.IsYou).Index);
    }

    [Fact]
    public async Task Moves_beyond_the_rules_are_ignored()
    {
        await _rider.EnterAsync();
        await WaitAsync(8);
        // A refused move yields null and an accepted one the new status, which is how the steps
        // below tell them apart.
        Assert.Equal(3, (await _rider.PlayAsync(GetPlayerStatus))!.AvailableDiceRolls);
        // The dice are numbered 1 to 3.
        Assert.Null(await _rider.PlayAsync(RollDice, 4));
        for (byte die = 1; die <= 3; die++)
        {
            // Each die can be rolled once, leaving 2, 1 and then 0.
            Assert.Equal(3 - die, (await _rider.PlayAsync(RollDice, die))!.AvailableDiceRolls);
        }

        Assert.Null(await _rider.PlayAsync(RollDice, 1));
        Assert.NotNull(await _rider.PlayAsync(ChooseCurrent));
        Assert.Equal(1, (await _rider.PlayAsync(GetPlayerStatus))!.RoundNo);
        // The round still stands at 1 after the first choice, so a second choice in it is ignored.
        Assert.Null(await _rider.PlayAsync(ChooseCurrent));
        // Neither a kick nor the result is to be had at this point of the race, and the host
        // answers with silence.
        Assert.Empty(await _rider.AskAsync(ProcessMethod.KickRival, KickRival));
        Assert.Empty(await _rider.AskAsync(ProcessMethod.ResultData, GetResultData));
    }

    [Fact]
    public async Task A_locked_page_is_silent_until_it_is_bought_and_is_bought_for_good()
    {
        // Item 2's price, which the last invitation gives as 0 once the item is owned.
        var price = (await _rider.InviteAsync()).ItemsCost![2];
        await _rider.EnterAsync();
        // Phrase 57 is on the page that item 2 opens; the same request is answered after the
        // purchase.
        Assert.Empty(await _rider.AskAsync(ProcessMethod.Chat, BroadcastMethods.Chat, 57));
        Assert.Empty(await _rider.AskAsync(ProcessMethod.Emoji, Emoji, 3));
        Assert.Single(await _rider.AskAsync(ProcessMethod.PurchaseItem, PurchaseItem, 2));
        // Buying again is answered like the first time but not charged, as the balance below
        // shows.
        Assert.Single(await _rider.AskAsync(ProcessMethod.PurchaseItem, PurchaseItem, 2));
        Assert.Single(await _rider.AskAsync(ProcessMethod.Chat, BroadcastMethods.Chat, 57));
        Assert.Equal((Tickets - Fee - price, 0), (await _rider.TicketsAsync(), (await _rider.InviteAsync()).ItemsCost![2]));

        // Ten tickets do not pay for item 3, so the purchase goes unanswered.
        await _rider.Player.SetCountAsync(InventoryItemType.OnlineMiniGameTicket, 10);
        Assert.Empty(await _rider.AskAsync(ProcessMethod.PurchaseItem, PurchaseItem, 3));
    }

    [Fact]
    public async Task Residents_have_a_word_now_and_then_from_the_pages_that_they_have()
    {
        await _rider.EnterAsync();
        await _rider.SendAsync(new HubCommand(BroadcastMethods.Chat, 0).ToBytes());
        var heard = new List<HubFrame>();
        // Eight stretches of twenty seconds cover the whole race, and what was heard is collected
        // after each.
        for (var stretch = 0; stretch < 8; stretch++)
        {
            await WaitAsync(20);
            heard.AddRange(await _rider.HeardAsync());
        }

        var players = new List<GHPlayerInfo>();
        for (byte index = 0; index < RaceRules.Players; index++)
        {
            players.Add((await _rider.AskAsync(ProcessMethod.PlayerInfo, GetPlayerInfo, index)).Single().ReadPlayerInfo()!);
        }

        // Read from the table itself, to judge the residents by what they own and not by what they
        // were allowed to say.
        var owned = await _host.TransactAsync(call => call.Db.Query<(string PlayerId, int Item)>("SELECT PlayerId, Item FROM RaceChatItems"));
        // The first byte of a frame is the speaker's seat and the second the phrase or emoji. The
        // rider's own line is dropped.
        var lines = heard.ConvertAll(frame => (Speaker: players.Single(player => player.Index == frame.Payload[0]), Kind: frame.Type, Id: frame.Payload[1]))
            .Where(line => !line.Speaker.IsYou).ToList();

        Assert.True(lines.Count >= 4, $"{lines.Count} lines in a race of four residents");
        // Counts only those who spoke, so a silent resident is no fault here.
        Assert.All(lines.CountBy(line => line.Speaker.Id!), said => Assert.InRange(said.Value, 1, 4));
        // Emojis share one item, while phrases are split into pages numbered from 1: ids below
        // PhrasesPerPage need item 1, the next page item 2.
        Assert.All(lines, line => Assert.Contains(
            (line.Speaker.Id!, line.Kind == ProcessMethod.Emoji ? RaceRules.EmojiItem : (line.Id / RaceRules.PhrasesPerPage) + 1),
            owned));
    }

    [Fact]
    public async Task A_prize_is_paid_at_the_finish_and_never_again()
    {
        // Five people who never move all end on nothing, and the tie goes to the first seat.
        await _rider.EnterAsync();
        // Four more people fill the lobby, so no resident takes part and no horse moves. Each is
        // disposed right after entering, and the test relies on their seats staying in the race.
        for (var seat = 1; seat < RaceRules.Players; seat++)
        {
            using var other = await NewRiderAsync();
            await other.EnterAsync();
        }

        await WaitAsync(145);
        // 1000 less the fee of 100 and with the prize of 250 makes 1150, before any result has
        // been handed in.
        Assert.Equal(Tickets - Fee + 250, await _rider.TicketsAsync());
        // Taken before the restart, because the race that answers it does not outlive the host.
        var result = (await _rider.AskAsync(ProcessMethod.ResultData, GetResultData)).Single().Payload;
        var request = new ApiHorseRideSaveResultRequest { ReserveId = _rider.ReserveId, LobbyData = result };
        await _host.RestartAsync();
        // The result is genuine, but it belongs to another player's entry.
        await (await _host.RegisterAsync()).RefusedAsync(Routes.RaceSaveResult, request);
        await _rider.Player.CallAsync(Routes.RaceSaveResult, request);
        // Handing the result in is accepted each time, yet tickets, elixirs and points must stay
        // as a single win left them.
        await _rider.Player.CallAsync(Routes.RaceSaveResult, request);

        Assert.Equal(Tickets - Fee + 250, await _rider.TicketsAsync());
        Assert.Equal(11, await _rider.Player.CountAsync(InventoryItemType.LifeElixir));
        Assert.Equal(10, (await _rider.Player.CallAsync<ApiHorseRideLeaderboardResponse>(Routes.RaceGetLeaderboard)).PlayerScore);
    }

    [Fact]
    public async Task Free_tickets_come_once_an_hour()
    {
        await _rider.Player.CallAsync(Routes.RefillOnlineTickets);
        await _rider.Player.RefusedAsync(Routes.RefillOnlineTickets);
        // Moves the clock by exactly the wait the host reports, so that this also checks the
        // reported time.
        _host.Time.Advance((await _rider.Player.UserDataAsync()).NextOnlineTicketRefill);
        await _rider.Player.CallAsync(Routes.RefillOnlineTickets);
        // Two refills of 200 each; the refused one between them gave nothing.
        Assert.Equal(Tickets + 400, await _rider.TicketsAsync());
    }

    [Fact]
    public async Task A_horse_races_in_the_colours_that_its_rider_has_set()
    {
        int[] colors = [-1, -2, -3];
        // Set before entering, so that the race can take the colours up with the rider. Negative
        // numbers must come back unchanged.
        await _rider.Player.CallAsync(Routes.RaceSetConfigs, new ApiHorseRideSetConfigRequest { Colors = colors });
        await _rider.EnterAsync();
        Assert.Equal(colors, (await _rider.AskAsync(ProcessMethod.PlayerInfo, GetPlayerInfo))[0].ReadPlayerInfo()!.HorseColors);
    }

    private async Task<TestRider> NewRiderAsync()
    {
        var rider = new TestRider(_host, await _host.RegisterAsync());

        // Owned from the start, so that the rider's end mark costs nothing.
        await _host.TransactAsync(call => call.Db.Execute("INSERT INTO RaceChatItems VALUES (@Id, 4)", new { rider.Player.Id }));
        return rider;
    }

    /// <summary>
    /// The sum over no rows is NULL in SQL, so coalesce gives 0 while no resident has points.
    /// </summary>
    private static Task<int> ResidentPointsAsync(TestHost host) => host.TransactAsync(call => call.Db.First<int>(
        "SELECT coalesce(sum(Points), 0) FROM Riders JOIN Players ON Players.Id = Riders.PlayerId WHERE IsResident = 1"));

    private static async Task WaitAsync(TestHost host, int seconds)
    {
        // Looked up on every call, so that it is the hub of the host as it runs now, also after a
        // restart.
        var hub = host.Host.Services.Features.OfType<RacingFeature>().Single().Hub;
        // Four beats make a second, so 8 seconds are 32 beats. Awaiting the hub after each lets it
        // act on every step, where a single jump of the clock would skip the moments between.
        for (var beat = 0; beat < seconds * 4; beat++)
        {
            host.Time.Advance(TimeSpan.FromSeconds(0.25));
            await hub.LinesAsync();
        }
    }

    private Task WaitAsync(int seconds) => WaitAsync(_host, seconds);
}
