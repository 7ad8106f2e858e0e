/*
 * Plays whole races against residents and against a second player, and checks dice, scores,
 * horses, chat, placings and prizes. RaceSteps supplies the common moves, and RollForLuck adds the
 * play that fills the luck meter. Two numberings meet here: scores are indexed by the place in the
 * race, while on screen each player finds themselves in slot A0. Ticket checks start from the
 * count before entry, as Gain already has the fee taken off.
 */
using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Client.Tests;

public sealed class RaceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_player_races_four_residents_through_all_eight_rounds_and_then_races_again()
    {
        var game = _world.GameInRaceMenu();
        var (race, tickets) = (game.Race(), game.Race().Tickets);
        game.Press("btnStart");
        // The fifth racer is still missing at this point, which is what the waiting screen is
        // pictured with.
        game.Until(() => race.Controller.CountJoinedPlayers() == 4);
        game.Snap("race-waiting", settle: false);
        game.Until(() => race.State == MiniGameHorseState.CountingDown);
        _world.Wait(1.5);
        game.Snap("race-countdown", settle: false);
        for (var round = 1; round <= RaceRules.Rounds; round++)
        {
            game.WaitForRound(round);
            // Rounds 1, 2 and 3 throw dice 2, 3 and 1, so each die gets its turn over the race.
            game.Press($"Dice{(round % 3) + 1}");
            _world.Wait(1.2);
            Assert.Equal("2 پرتاب باقی‌مانده", game.TextOf("RemainedDices"));
            game.ChooseDice();
        }

        game.Until(() => race.State == MiniGameHorseState.Finishing);
        _world.Wait(0.9);
        game.Snap("race-finish", settle: false);
        var (names, place) = game.Placings();
        game.Snap("race-results");
        Assert.Equal(4, Enumerable.Range(1, 5).Count(row => game.Shows($"Results/P{row}/Resident")));
        // Place counts from 0 and the rows from 1, hence the 1 added. The player's own row is the
        // one without a resident's mark.
        Assert.False(game.Shows($"Results/P{place + 1}/Resident"));
        // The sum is kept in tickets, so that the second race is measured from the balance after
        // the first.
        Assert.Equal(tickets += game.Gain(0, place), race.Tickets);

        game.Press("Results/btnBack");
        game.Press("T2");
        game.StartRace().WaitForRound(2);
        game.Snap("race-desert", settle: false);
        // In this race the player never chooses any dice and so must come last, at index 4, losing
        // just the fee.
        Assert.Equal(4, game.Placings().Place);
        Assert.Equal(tickets + game.Gain(1, 4), race.Tickets);
        Assert.Equal(0, game.Wire.Count(Routes.RaceCancel));
    }

    [Fact]
    public void Two_players_in_one_race_hear_each_other_see_the_same_placings_and_get_their_prizes()
    {
        TestGame[] games = [_world.GameInRaceMenu(), _world.GameInRaceMenu()];
        var tickets = games[0].Race().Tickets;
        // Both press start before either is waited for, so that they end up in the same race.
        Array.ForEach(games, game => game.Press("btnStart"));
        games[0].WaitForRound(1);
        games[1].Press("ChatButton");
        games[1].Press("Items/1/2");
        // The same message shows in A1 for the other player and in A0 for its sender.
        Assert.Equal("بزن بریم!", games[0].TextOf("A1/Chat/Text"));
        Assert.Equal("بزن بریم!", games[1].TextOf("A0/Chat/Text"));
        games[0].Snap("race", settle: false);
        for (var round = 1; round <= RaceRules.Rounds; round++)
        {
            foreach (var (index, game) in games.Index())
            {
                game.WaitForRound(round);
                // Here the index is the place in the race, which tells ChooseDice whose score to
                // watch.
                game.ChooseDice(index);
            }
        }

        var (first, second) = (games[0].Placings(), games[1].Placings());
        // Placings strips the mark from the player's own name; with it the two lists would differ.
        Assert.Equal(first.Names, second.Names);
        Assert.Equal(games[1].GameData.Username, first.Names[second.Place]);
        Assert.Equal(tickets + games[0].Gain(0, first.Place), games[0].Race().Tickets);
        Assert.Equal(tickets + games[1].Gain(0, second.Place), games[1].Race().Tickets);
    }

    [Fact]
    public void A_full_meter_pulls_the_leading_rival_back_and_every_horse_ends_at_its_newest_score()
    {
        var game = _world.GameInRaceMenu();
        // Written into the host's database, unlike SetTickets, so the host too sees enough tickets
        // for the races to come.
        game.Await(() => _world.Host.Services.TransactAsync(call => call.Db.Execute("UPDATE Items SET Quantity = 5000")));
        game.Press("T3");
        var controller = game.StartRace().Race().Controller;
        game.Press("LuckyDice");
        game.WaitForToast("به 5 تاس شانس دیگر");
        // The button changes its text once the meter is full, and that ends the loop. How many
        // rounds it takes depends on the dice.
        for (var round = 1; game.TextOf("LuckyDice") != "مکش حریف"; round++)
        {
            if (round > RaceRules.Rounds)
            {
                // The dice were unkind: try another race.
                game.Placings();
                game.Press("Results/btnBack");
                game.Press("T1");
                game.StartRace();
                // The new race begins at round 1, and the body goes on with it directly; the step
                // of the loop comes only afterwards.
                round = 1;
            }

            game.WaitForRound(round);
            RollForLuck(game);
            game.Press("ChooseCurrent");
            _world.Wait(1);
        }

        // A copy, because the pull changes the scores that the controller holds.
        var before = controller.Scores.ToArray();
        game.Press("LuckyDice");
        // The search starts at index 1 to pass over the player, who may have the same score. With
        // 40, 40 and 25 the rival at index 1 drops to 30 and the player keeps 40.
        Assert.Equal(before.Skip(1).Max() - 10, controller.Scores[Array.IndexOf(before, before.Skip(1).Max(), 1)]);
        Assert.Equal("عدد شانس", game.TextOf("LuckyDice"));
        _world.Wait(0.7);
        game.Snap("race-kick", settle: false);
        game.Until(() => !game.Race().Hud.Timer.IsRoundOpen);
        // The horses are compared after the round has closed, when the pull and the scores that
        // followed it have all been taken in.
        Assert.All(
            Enumerable.Range(0, 5),
            slot => Assert.Equal(
                TrackLayout.Positions(controller.Scores)[slot], game.Find<MG1Horse>($"Players/P{slot}").Target));
    }

    [Fact]
    public void Every_rider_stays_in_sight_with_their_name_beside_them_however_far_they_draw_ahead()
    {
        // The player lets the rounds pass while the residents play theirs.
        var game = _world.GameInRaceMenu().StartRace();
        var scores = game.Race().Controller.Scores;
        // Waits until even the slowest resident is more than 30 points ahead of the player.
        game.Until(() => scores.Skip(1).Min() - scores[0] > 30, 60);
        _world.Wait(2.5);
        game.Snap("race-far-behind", settle: false);
        Assert.All(Enumerable.Range(0, RaceRules.Players), slot =>
        {
            var horse = game.Find<MG1Horse>($"Players/P{slot}");
            // By now each horse has reached its target, and even the widest gap has to fit between
            // the start position and the right edge of the view.
            Assert.Equal(horse.Target, horse.At!.Value.X);
            Assert.InRange(horse.Target, TrackLayout.StartPosition, TrackLayout.CamRight);
        });
        Assert.All(Enumerable.Range(1, RaceRules.Players - 1), slot =>
            Assert.True(game.TextOf($"Players/A{slot}/Name").Length > 0 && game.Shows($"Players/A{slot}/Name/Resident")));
        Assert.Equal("شما", game.TextOf("Players/A0/Name"));
        Assert.False(game.Shows("Players/A0/Name/Resident"));
    }

    [Fact]
    public void A_choice_in_a_rounds_last_moment_counts_and_leaves_the_next_round_whole()
    {
        var game = _world.GameInRaceMenu().StartRace();
        var fill = game.Find<Bar>("Timer/Fill");
        // Leaves under a hundredth of the time bar. ChooseDice then checks that the late choice
        // was scored, and the next round must still take one.
        game.Until(() => fill.Value < 0.01f);
        game.ChooseDice();
        game.WaitForRound(2);
        game.ChooseDice();
    }

    [Fact]
    public void A_locked_page_is_paid_for_once_and_stays_open()
    {
        var game = _world.GameInRaceMenu().StartRace();
        var (race, price) = (game.Race(), game.Race().ItemsCost[RaceRules.EmojiItem]);
        game.Press("ChatButton");
        game.Snap("race-chat");
        game.Press("Tabs/4");
        game.Snap("race-chat-locked");
        Assert.False(game.CanPress("Items/4/150"));

        // One ticket below the price, to see the purchase refused first.
        game.SetTickets(price - 1);
        game.Press("Tabs/5");
        game.Press("btnBuy");
        game.WaitForToast("ژتون شما کافی نیست");
        // 900 is what the host holds as well: 1000 at the start less the fee of 100. The reload at
        // the end can therefore confirm the price on both sides.
        game.SetTickets(900);
        var buy = game.Find<Button>("btnBuy");
        // Both clicks fall into one step of the game, before the first purchase can have been
        // answered, and only one may be charged.
        game.Do(() => Array.ForEach([buy, buy], button => button.Click()));
        game.WaitGone("Items/5/Purchase");
        game.Snap("race-chat-emojis");
        Assert.Equal(900 - price, race.Tickets);

        game.Press("Items/5/3");
        Assert.Equal("emoji/3", game.Find<Picture>("A0/Emoji/Icon").Sprite!.Name);
        Assert.False(game.Shows("ChatDialog"));
        game.ReloadPlayer();
        // The reload brings the host's own count, which shows that the host charged once too.
        Assert.Equal(1000 - 100 - price, race.Tickets);
        game.Stage.Resize(1920, 1080);
        game.Snap("race-1080", settle: false);
    }

    /// <summary>
    /// Throws again the first die that does not show the lucky face, until all do or no throws are
    /// left. With faces 3, 5, 3 and lucky 3 it throws Dice2. The status is read anew on every pass,
    /// after a wait that lets the new face arrive.
    /// </summary>
    private void RollForLuck(TestGame game)
    {
        while (game.Race().Controller.CurrentStatus is { AvailableDiceRolls: > 0 } status
            && Array.FindIndex([status.Dice1, status.Dice2, status.Dice3], face => face != status.LuckDiceNo) is >= 0 and var die)
        {
            game.Press($"Dice{die + 1}");
            _world.Wait(1.1);
        }
    }
}
