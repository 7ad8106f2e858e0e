/*
 * Plays one life from birth to the grave through the real screens, with a restart in the middle.
 * LiveUntil passes the years and checks the layout after each one, and the test stops between
 * stretches to look at the profile, the diary and the saved values.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class LifeJourneyTests
{
    [Fact]
    public void A_life_is_played_from_start_up_to_the_grave_and_survives_a_restart()
    {
        // Without a wait between years, the many years can be pressed one after another.
        using var world = new TestWorld(host => host.YearWait = TimeSpan.Zero);
        var game = world.GameInMenu().StartRandomLife().AnswerPopups();
        game.Snap("town-newborn");
        game.Press("Character Name");
        game.Snap("person-info-newborn");
        game.PressKey(Key.Escape);
        Assert.Equal("صفر سالگی", game.TextOf("Age Banner"));

        LiveUntil(game, 5);
        game.SetLife(24, money: 318_860_000);
        // Picks an action that is free and enabled, so the press must lead to exactly one call.
        game.PressAction(icon =>
            icon is { ActionType: ActionType.ServerAction, Disabled: false, RequiredMoney: 0, Building: Building.Stadium });
        game.AnswerPopups().Press("dlgBuilding/btnClose");
        Assert.Equal(1, game.Wire.Count(Routes.DoServerAction));
        var before = game.GameData.world!;

        // The restarted game replaces the old one, and its world must match the values noted
        // before.
        game = game.Restart().ReachMenu().ContinueLife();
        var after = game.GameData.world!;
        Assert.Equal((before.Fullname, before.Age, before.Money), (after.Fullname, after.Age, after.Money));
        world.Wait(20);
        game.Snap("town");
        game.Press("btnDiary");
        game.Snap("diary");
        Assert.Contains("صفر سالگی:", game.TextOf("Diary"));
        var close = game.WaitFor("Diary/btnClose").BoundsOnCanvas;
        // The button must start at least one knob's width inside its parent's left edge.
        Assert.True(close.Left >= game.WaitFor("Diary/btnClose").Parent!.BoundsOnCanvas.Left + RodSkin.KnobSize, "The close button hides the rod's knob.");
        game.PressKey(Key.Escape);

        game.Press("Character Name");
        game.Snap("person-info");
        Assert.Contains("DIALOG:OPEN:IN_GAME_PROFILE", game.Device.Events);
        game.Press("dlgPersonInfo/btnClose");

        // The age is set beyond any expected life, so that death ends the loop.
        LiveUntil(game, 200);
        game.Snap("grave");
        Assert.Equal($"وفات: {game.GameData.world!.Age} سالگی", game.TextOf("Gameover/Age"));
        Assert.NotEmpty(game.TextOf("Gameover/Characteristic"));
        game.Press("Gameover/MainMenuButton");
        game.WaitForScene(SceneNames.MainMenu);
        Assert.Empty(game.GameData.Current_World_ID);
    }

    /// <summary>
    /// Ages year by year until the given age or death, whichever comes first. Popups are answered
    /// before each look at the world, since they would stand in the way of the next year.
    /// </summary>
    private static void LiveUntil(TestGame game, int age)
    {
        while (game.AnswerPopups().GameData.world is { IsAlive: true } life && life.Age < age)
        {
            game.AgeYear().Settle();
            Assert.Empty(ScreenCheck.Faults(game.Stage, playersText: false));
        }
    }
}
