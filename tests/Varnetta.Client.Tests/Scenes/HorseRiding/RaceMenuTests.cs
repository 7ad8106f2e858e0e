/*
 * Walks through the race menu: free tickets, the ways in and out, entries that fail and the
 * leaderboard ticker. Each test opens the menu in a fresh world and presses buttons as a player
 * would. Request counts then show how far an action got, since many refusals are meant to happen
 * before anything is sent.
 */
namespace Varnetta.Client.Tests;

public sealed class RaceMenuTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Free_tickets_come_once_and_then_must_be_waited_for()
    {
        var game = _world.GameInRaceMenu();
        game.Press("btnRefill");
        _world.Wait(1.5);
        Assert.Equal("1,200", game.TextOf("Tickets"));
        Assert.Equal("00:59:59", Bidi.Strip(game.TextOf("btnRefill/Timer")));
        game.Snap("race-menu");
        game.Press("btnRefill");
        game.WaitForToast("صبر نمایید");
        // The second press is answered by the game itself; the host has seen one refill only.
        Assert.Equal(1, game.Wire.Count(Routes.RefillOnlineTickets));
        game.PressKey(Key.Escape);
        game.WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_amusement_park_leads_to_the_races()
    {
        var game = _world.GameInTown().OpenBuilding(Building.AmusementPark);
        game.PressText("گیم‌نت");
        game.PressText("مسابقات اسب‌دوانی");
        game.WaitForScene(SceneNames.HorseRiding);
        game.StartRace();
    }

    [Fact]
    public void An_entry_that_fails_leaves_the_menu_as_it_was()
    {
        var game = _world.GameInRaceMenu();
        // One ticket short of the fee of 100. The game has to turn this down without asking the
        // host.
        game.SetTickets(99);
        game.Press("btnStart");
        game.WaitForToast("ژتون شما کافی نیست");
        Assert.Equal(0, game.Wire.Count(Routes.RaceStart));

        game.SetTickets(100);
        // The lobby reply succeeds but its body cannot be read. Entry ends there, with no game
        // opened and hence none to cancel, and the start button must work again.
        game.Wire.On(Routes.FindLobby, (_, _) => Task.FromResult(Wire.Ok([0xC1])));
        game.Press("btnStart");
        game.WaitForToast("موقتا امکان بازی");
        Assert.Equal((0, 0), (game.Wire.Count(Routes.RaceNewGame), game.Wire.Count(Routes.RaceCancel)));
        Assert.True(game.CanPress("btnStart"));
    }

    [Fact]
    public void The_ticker_names_the_leaders_in_turn_and_opens_the_list()
    {
        var game = _world.GameInRaceMenu();
        Assert.Equal("نفر اول بازیکنان فعال", game.TextOf("btnLeaderboard/Rank"));
        // Three seconds are enough for the ticker to move from the first leader to the second.
        _world.Wait(3);
        Assert.Equal("نفر دوم بازیکنان فعال", game.TextOf("btnLeaderboard/Rank"));
        // The name is taken from the ticker before the list opens, to check that the second row
        // shows the same player. The player has no rank yet, which shows as a dash.
        var second = game.TextOf("btnLeaderboard/Username");
        game.Press("btnLeaderboard");
        game.Snap("race-leaderboard");
        Assert.Equal(("-", second), (game.TextOf("UserPlace/Rank"), game.TextOf("UP2/Username")));
        game.Press("UP2");
        // Pressing a row asks the host for the characters of that user.
        game.Until(() => game.Wire.Count(Routes.GetUserCharacters) == 1);
    }
}
