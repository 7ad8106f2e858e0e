namespace Varnetta.Rig;

/// <summary>The steps that many journeys share, done with the real controls.</summary>
public static partial class Journeys
{
    /// <summary>A game on a new device that has registered and reached the main menu.</summary>
    public static TestGame GameInMenu(this TestWorld world, bool tour = false) => world.NewGame().Start().ReachMenu(tour);

    /// <summary>Takes a game that has been started through the loading scene.</summary>
    /// <param name="tour">Leaves the guided tour and the offer that opens by itself as a new player meets them.</param>
    public static TestGame ReachMenu(this TestGame game, bool tour = false)
    {
        game.Until(() => game.GameData.Loaded);
        if (!tour)
        {
            game.GameData.ShowedPromotion = true;
            game.Settings.Data.TutorialStep = 0;
            game.Settings.Save();
        }

        return game.Enter(SceneNames.MainMenu);
    }

    /// <summary>From the menu into a new life as one of the four characters.</summary>
    public static TestGame StartRandomLife(this TestGame game, int character = 1)
    {
        game.Press("btnNewRandom");
        game.Press($"dlgNewRandom/Character{character}");
        game.Press("dlgNewRandom/btnStart");
        return game.Enter(SceneNames.Game);
    }

    public static TestGame ContinueLife(this TestGame game)
    {
        game.Press("btnContinue");
        return game.Enter(SceneNames.Game);
    }

    /// <summary>Fetches the player's record again, after a test has changed it on the host or on the wire.</summary>
    public static void ReloadPlayer(this TestGame game)
    {
        game.Await(game.App.GameManager.ReloadUserData);
        game.World.Step();
    }

    /// <summary>Has the player's record bring an offer and a running challenge, and waits for their timers in the town's top bar.</summary>
    public static TestGame WithTimers(this TestGame game)
    {
        game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record =>
        {
            record.Promotion = new PromotionData { ExpireTill = TimeSpan.FromHours(26.5) };
            record.Challenge ??= new WeeklyChallenge { SecondsToFinish = 400_000 };
        });
        game.ReloadPlayer();
        game.WaitFor("Hud/btnChallenge");
        game.WaitFor("Hud/PromotionIcon");
        return game;
    }

    private static TestGame Enter(this TestGame game, string scene)
    {
        game.WaitForScene(scene);
        game.World.Step();
        return game;
    }
}
