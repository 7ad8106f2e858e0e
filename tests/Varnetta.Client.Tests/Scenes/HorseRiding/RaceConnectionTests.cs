/*
 * Covers what a race does when its hub connection is cut, goes silent, never opens or loses its
 * host. Cutting the hub route stops new sockets, while cutting the hub itself ends the present
 * one, and Mend lets connections through again. Most tests note the tickets before entry and
 * compare them at the end, because the entry fee of 100 is either returned, forfeited or still
 * undecided. The last test needs no socket and hands frames directly to HorseRideGameHub.
 */
using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Client.Tests;

public sealed class RaceConnectionTests : IDisposable
{
    private const string Lost = "متأسفانه ارتباط قطع شد!";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_socket_that_is_cut_or_falls_silent_is_replaced_and_the_race_goes_on_to_its_results()
    {
        var game = _world.GameInRaceMenu();
        var tickets = game.Race().Tickets;
        // The route is cut before the socket, or the game would reconnect at once and the message
        // might never show.
        game.StartRace().Wire.Cut(Routes.GameHub);
        game.Wire.Hub!.Cut();
        game.WaitFor("NoConnectionMessage");
        game.Snap("race-no-connection");
        game.Wire.Mend();
        game.WaitGone("NoConnectionMessage");
        game.ChooseDice();

        // The silence swallows the answer that opens round 2.
        var race = game.Race();
        game.Until(() => !race.Hud.Timer.IsRoundOpen);
        // Nothing lifts the deafness of this socket, so the later rounds can reach the game only
        // through a new one.
        game.Wire.Hub.IsDeaf = true;
        for (var round = 2; round <= RaceRules.Rounds; round++)
        {
            game.WaitForRound(round);
            game.ChooseDice();
        }

        // The hub pays at the finish, so a result that the host never hears of again is no failure to tell of.
        game.Wire.Refuse(Routes.RaceSaveResult);
        var toasts = new HashSet<string>();
        // Each poll records the toast then showing. The pattern is always true, so Add returning
        // false for a repeated toast does not hold up the wait.
        game.Until(() => toasts.Add(game.Toast) is var _ && race.Results.IsOpen && race.MainMenu.Active, 200);
        _world.Wait(2);
        Assert.Equal([""], toasts.Append(game.Toast).Distinct());
        // The count was taken before entry and Gain already has the fee taken off, so the two add
        // up to the balance after the race.
        Assert.Equal(tickets + game.Gain(0, game.Placings().Place), race.Tickets);
        Assert.DoesNotContain(_world.Log.Lines, line => line.Contains(game.Wire.Hub.Path));
    }

    [Fact]
    public void A_dead_hub_is_tried_five_times_and_the_fee_comes_back()
    {
        var game = _world.GameInRaceMenu();
        var (tickets, started) = (game.Race().Tickets, _world.Clock.GetUtcNow());
        game.Wire.Cut(Routes.GameHub);
        game.Press("btnStart");
        game.WaitForToast("مسابقه شروع نشده بود و ژتون ورودی‌ات برگشت.");
        // The time runs on the world's clock: five attempts with the waits between them take a
        // little over 19 seconds before the game gives up and cancels.
        Assert.InRange((_world.Clock.GetUtcNow() - started).TotalSeconds, 19.2, 19.6);
        Assert.Equal((5, 1, tickets), (game.Wire.Count(Routes.GameHub), game.Wire.Count(Routes.RaceCancel), game.Race().Tickets));

        game.Wire.Mend();
        game.StartRace().ChooseDice();
    }

    [Fact]
    public void A_host_that_dies_in_mid_race_ends_in_the_menu()
    {
        var game = _world.GameInRaceMenu();
        var tickets = game.Race().Tickets;
        game.StartRace();
        _world.Log.ExpectFailedCalls();
        _world.StopHost();
        game.Until(() => game.Toast == $"{Lost} سرور در دسترس نیست و هنوز نمی‌دانیم ژتون ورودی‌ات چه شد.", 60);
        game.Settle();
        Assert.True(game.CanPress("btnStart"));

        // What became of the fee is the host's to say; until then the count shows it spent, as it is.
        Assert.Equal(tickets - 100, game.Race().Tickets);
    }

    [Fact]
    public void A_host_restarted_in_mid_race_says_that_it_could_not_finish_the_race_and_gave_the_fee_back()
    {
        var game = _world.GameInRaceMenu();
        var tickets = game.Race().Tickets;
        game.StartRace();
        _world.StopHost();
        // The new host has no running race to rejoin, so the game learns from it that the race was
        // broken off and the fee returned.
        _world.StartHost();
        game.WaitForToast($"{Lost} سرور نتوانست مسابقه را تا آخر برگزار کند و ژتون ورودی‌ات برگشت.");
        game.Snap("race-broken-off");
        Assert.Equal(tickets, game.Race().Tickets);
    }

    [Fact]
    public void Giving_up_during_a_reconnection_wait_opens_no_further_socket_and_forfeits_the_fee()
    {
        var game = _world.GameInRaceMenu();
        var tickets = game.Race().Tickets;
        game.StartRace().Wire.Cut(Routes.GameHub);
        game.Wire.Hub!.Cut();
        game.Press("NoConnectionMessage/btnCancel");
        game.WaitForToast($"{Lost} مسابقه شروع شده بود و ژتون ورودی برنمی‌گردد؛ اسبت همان‌جا که بود می‌ماند.");
        game.Wire.Mend();
        // Attempts are counted after giving up. The 25 seconds that follow outlast a whole series
        // of five attempts, so a retry still pending would show in the count.
        var attempts = game.Wire.Count(Routes.GameHub);
        _world.Wait(25);
        Assert.Equal((attempts, tickets - 100), (game.Wire.Count(Routes.GameHub), game.Race().Tickets));
        Assert.False(game.Shows("Hud"));
    }

    [Fact]
    public void Leaving_the_scene_closes_the_socket_and_ends_the_leaderboards_refresh()
    {
        var game = _world.GameInRaceMenu().StartRace();
        game.Do(() => game.Stage.Scenes.Load(SceneNames.MainMenu));
        game.WaitForScene(SceneNames.MainMenu);
        // The clock jumps past five minutes and then runs for a second, to give a refresh that is
        // still alive the chance to send a second request.
        _world.Skip(TimeSpan.FromSeconds(301));
        _world.Wait(1);
        Assert.True(game.Wire.Hub!.IsClosed);
        Assert.Equal((1, 1), (game.Wire.Count(Routes.GameHub), game.Wire.Count(Routes.RaceGetLeaderboard)));
    }

    [Fact]
    public void Stale_statuses_and_broken_frames_change_nothing()
    {
        var hub = new HorseRideGameHub(_world.NewGame().App, 1, new ApiFindLobbyResponse());
        var scores = new List<int>();
        hub.OnPlayerScoreChanged = (_, score, _) => scores.Add(score);
        _world.Log.Expect("Could not deserilize playerstatus: ");
        _world.Log.Expect("Error while processing: ");

        static HubFrame Status(long tick, int score) => HubFrames.PlayerStatus(new() { TimeTicks = tick, PlayersScore = [score] });

        // An equal tick is accepted and an older one dropped, so ticks 10, 10 and 9 give scores 1
        // and 2. The unreadable status is logged and skipped alone, and tick 11 behind it still
        // gives 4.
        hub.Process(HubFrame.Join(Status(10, 1), Status(10, 2), Status(9, 3), new(ProcessMethod.PlayerStatus, [0xC1]), Status(11, 4)));
        // A broken frame of another kind ends its whole batch: the status behind it, with score 5,
        // is never reported.
        hub.Process(HubFrame.Join(new HubFrame(ProcessMethod.ScoreChanged, new byte[12]), Status(12, 5)));
        Assert.Equal([1, 2, 4], scores);
    }
}
