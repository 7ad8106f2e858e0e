using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Bench;

/// <summary>Ten lives and ten races in a process of their own, whose resident size is read after each pair. No collection is forced.</summary>
internal sealed class LongSitting(TestGame game)
{
    public const string ChildArgument = "--long-sitting";

    private const int Rounds = 10;
    private const int Flat = 30;

    // The longest step that animations follow.
    private static readonly TimeSpan Stride = TimeSpan.FromMilliseconds(250);

    public static void Measure(Report report)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LongSitting).Assembly.Location, ChildArgument]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var sizes = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        if (sizes.Count != Rounds)
        {
            throw new InvalidOperationException("The long sitting ended early.");
        }

        report.Row("memory after ten lives and ten races", sizes[^1], 300, "MB", $"after each: {string.Join(' ', sizes)}");
        report.Row("memory: growth since the second", sizes[^1] - sizes[1], Flat, "MB");
        report.Note("Memory is the resident size of client and host in one process at 1600x800, with sound, playing in long frames.");
    }

    public static void Play()
    {
        using var world = new TestWorld(host => host.YearWait = TimeSpan.Zero) { FrameTime = Stride };
        var game = world.NewGame();
        using var window = new Window(game);
        var sound = new float[512];
        game.FrameEnded += () => game.App.Mixer.Read(sound);
        var sitting = new LongSitting(game.Start().ReachMenu());
        game.Settings.Data.ShowedRateUsDialog = true;
        for (var round = 0; round < Rounds; round++)
        {
            sitting.Live();
            sitting.Race();
            Console.WriteLine(Environment.WorkingSet >> 20);
        }
    }

    private void Live()
    {
        game.StartRandomLife().ChangeLife((call, _) =>
        {
            call.Inventory.Grant(InventoryItemType.LifeElixir);
            call.Inventory.Grant(InventoryItemType.OnlineMiniGameTicket, 100);
        });
        while (game.AnswerPopups().GameData.world!.IsAlive)
        {
            game.AgeYear();
        }

        game.Press("Gameover/MainMenuButton");
        game.WaitForScene(SceneNames.MainMenu);
    }

    private void Race()
    {
        game.Press("btnHorseRiding");
        game.Press("MainScreen/btnStart");
        var race = game.Stage.Scenes.Active!.Children.OfType<MiniGameHorse>().Single();
        game.Until(() => race.Results.IsOpen, seconds: 200);
        game.Press("Results/btnBack");
        game.Press("MainScreen/btnBack");
        game.WaitForScene(SceneNames.MainMenu);
    }
}
