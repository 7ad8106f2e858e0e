using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

// What a player would do to get on with the game, from wherever the monkey has left it.
internal sealed partial class Monkey
{
    private const int MostTries = 250;

    public void GoToMenu() => Strive("reach the menu", () => Game.SceneName == SceneNames.MainMenu && Game.TopModal is null, GoBack);

    /// <summary>Fails unless a year can be lived. In the town that takes no trip to the menu, unless a dialog leads there.</summary>
    public void LiveAYear()
    {
        var before = HostsLife();
        Strive("live a year", () => HostsLife() is var now && now != before && now.Age > 0 && Game.GameData.world?.Age == now.Age, GoOn);
    }

    /// <summary>Fails unless the town can be reached, with a living character and nothing in the way.</summary>
    public void GoToTown() => Strive("reach the town", () => Game.SceneName == SceneNames.Game && Game.TopModal is null, GoOn);

    private void Strive(string aim, Func<bool> isReached, Action step)
    {
        for (var tries = 0; ; tries++)
        {
            if (Game.App.HasQuit)
            {
                Restart();
            }

            // Longer than the longest chain of calls that can still be waiting for its time-outs.
            if (!WaitForInput(seconds: 300))
            {
                throw Stuck("The overlay was left standing.");
            }

            if (isReached())
            {
                return;
            }

            (tries < MostTries ? step : throw Stuck($"There is no way to {aim}."))();
            Pass(seconds: Game.SceneName == SceneNames.HorseRiding ? 2 : 0.75);
        }
    }

    private void GoBack()
    {
        if (Game.TopModal is null && Game.SceneName == SceneNames.Game)
        {
            Tap("btnMainMenu");
        }
        else if (random.Next(3) > 0)
        {
            Game.PressKey(Note("key", Key.Escape));
        }
        else if (Game.Controls() is { Count: > 0 } controls)
        {
            Tap(OneOf([.. controls]));
        }
    }

    private void GoOn()
    {
        Action step = (Game.SceneName, Game.TopModal) switch
        {
            (SceneNames.MainMenu, null) => () => Tap(Game.CanPress("btnContinue") && random.Next(4) > 0 ? "btnContinue" : "btnNewRandom"),
            (SceneNames.MainMenu, { Name: "dlgNewRandom" }) when random.Next(4) > 0 => () => Tap("Character1", "btnStart"),
            (SceneNames.Game, null) => () => Tap("btnAge"),
            (SceneNames.Game, NotificationPopup) => () => Tap($"Popup/Option{OneOf(1, 1, 2, 2, 3, 4, 5, 6)}"),
            _ => GoBack,
        };
        step();
    }

    private void Tap(params string[] paths) => Array.ForEach(paths, path => Tap(Game.TryFind<Node>(path)));

    private void Tap(Node? control)
    {
        if (control is not null && Game.Reach(Note("press", control)) is { } point)
        {
            Game.Click(point);
        }
    }

    private (string? Id, int Age) HostsLife() => World.Host.Services.TransactAsync(call => call.Db.First<(string?, int)>(
        "SELECT Id, State ->> 'Age' FROM Worlds")).GetAwaiter().GetResult();

    private RigException Stuck(string what)
    {
        var picture = Path.Combine(Repository.ScreensFolder, $"monkey-{World.Seed}.png");
        using var bitmap = Game.Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(picture, png.ToArray());
        var trail = string.Join('\n', _trail);
        return World.Failure($"{what} After input {Inputs}, in {Game.SceneName} under {Game.TopModal}: {picture}\n{trail}");
    }
}
