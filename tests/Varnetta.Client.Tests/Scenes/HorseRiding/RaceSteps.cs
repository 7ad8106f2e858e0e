/*
 * Steps that the race tests share, written as extensions so that they can be chained. The usual
 * path is GameInRaceMenu, StartRace, then WaitForRound and ChooseDice for each round, and Placings
 * at the end. WaitForRound has to come before ChooseDice, because dice can be chosen only in an
 * open round and once they lie still.
 */
using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Client.Tests;

internal static class RaceSteps
{
    public static TestGame GameInRaceMenu(this TestWorld world)
    {
        var game = world.GameInMenu();
        game.Press("btnHorseRiding");
        game.WaitForScene(SceneNames.HorseRiding);
        game.WaitFor("btnLeaderboard");
        world.Wait(1);
        return game;
    }

    public static MiniGameHorse Race(this TestGame game) => game.Stage.Scenes.Active!.Children.OfType<MiniGameHorse>().Single();

    public static TestGame StartRace(this TestGame game)
    {
        game.Press("MainScreen/btnStart");
        game.WaitForRound(1);
        return game;
    }

    /// <summary>Until the round's dice have come to rest.</summary>
    public static void WaitForRound(this TestGame game, int round)
    {
        var race = game.Race();
        // A later round ends the wait too, so a skipped round fails at the check below with its
        // number instead of running into the time limit.
        game.Until(() => race.Round >= round && race.Hud.Timer.IsRoundOpen, 150);
        Assert.Equal(round, race.Round);
        game.World.Wait(1.2);
    }

    /// <summary>Takes the dice as they lie, and checks that the hub gives what the preview promised.</summary>
    public static void ChooseDice(this TestGame game, int playerIndex = 0)
    {
        var controller = game.Race().Controller;
        // The preview is a sum with colour tags, the dice and then any bonus: a text of 16+5
        // promises 21.
        var promised = Bidi.Strip(game.Find<Label>("ChooseCurrent/Score").Text)
            .Replace("<color=#ffff00>", "").Replace("</color>", "").Split('+').Sum(int.Parse);
        game.Press("ChooseCurrent");
        var before = 0;
        game.Until(() =>
        {
            var answered = controller.CurrentStatus is { AvailableDiceRolls: 0 };
            // Each poll keeps the last score seen before the answer. Once no throws are available
            // the hub has answered, and the score then held already includes the gain, so it must
            // not be taken as the starting point.
            before = answered ? before : controller.Scores[playerIndex];
            return answered;
        });
        Assert.Equal(before + promised, controller.Scores[playerIndex]);
    }

    /// <summary>The names on the results from first to last, with the player's own place from 0.</summary>
    public static (string[] Names, int Place) Placings(this TestGame game)
    {
        var race = game.Race();
        game.Until(() => race.Results.IsOpen && race.MainMenu.Active, 200);
        string[] names = [.. Enumerable.Range(1, 5).Select(place => Bidi.Strip(game.TextOf($"Results/P{place}/Name")))];
        // ConvertAll builds a new array, so the mark that shows which row is the player's is still
        // there for the search.
        return (Array.ConvertAll(names, name => name.Replace(" (شما)", "")), Array.FindIndex(names, name => name.EndsWith(" (شما)")));
    }

    /// <summary>What the player gains by a race, the fee taken off.</summary>
    public static int Gain(this TestGame game, int gameType, int place)
    {
        var race = game.App.Services.TemporaryData.HorseRidingType[gameType];
        // The last two of the five places win nothing, so their gain is the fee with a minus sign.
        int[] prizes = [race.FirstPlaceRewardTicket, race.SecondPlaceRewardTicket, race.ThirdPlaceRewardTicket, 0, 0];
        return prizes[place] - race.RequiredTickets;
    }

    /// <summary>
    /// Sets the count in the game only; the host keeps its own, which returns when the player is
    /// reloaded.
    /// </summary>
    public static void SetTickets(this TestGame game, long count) =>
        game.GameData.Inventory.SetFullValue(InventoryItemType.OnlineMiniGameTicket, count);
}
