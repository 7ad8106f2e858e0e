using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Bench;

/// <summary>Ten lives and ten races in a process of their own, whose size is read after each pair. No collection is forced.</summary>
internal sealed class LongSitting(TestGame game)
{
    public const string ChildArgument = "--long-sitting";

    private const int Rounds = 10;

    // Until about the twentieth life, new pictures still fill the caches of client and host and the collector's heap
    // settles; and a size is read wherever the collector stands, so one build's runs spread from about 0 to 35 MB.
    private const int Flat = 30;

    // The longest step that animations follow.
    private static readonly TimeSpan Stride = TimeSpan.FromMilliseconds(250);

    /// <summary>Begins the sitting, which is long, so that other things can be measured meanwhile.</summary>
    public static Process Start()
    {
        string[] args = [typeof(LongSitting).Assembly.Location, ChildArgument];
        var child = Process.Start(new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true })!;
        child.PriorityClass = ProcessPriorityClass.Idle;
        return child;
    }

    public static void Measure(Report report, Process child)
    {
        var sizes = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        if (sizes.Count != Rounds + 1)
        {
            throw new InvalidOperationException("The long sitting ended early.");
        }

        report.Row("memory after ten lives and ten races", sizes[Rounds - 1], 300, "MB", $"peak {sizes[Rounds]}");
        report.Row("memory: growth since the second", sizes[Rounds - 1] - sizes[1], Flat, "MB", string.Join(' ', sizes[..Rounds]));
        report.Note("Memory is the resident size of client and host in one process at 1600x800, with sound, playing in long frames of");
        report.Note("which one in 29 is drawn.");
    }

    public static void Play()
    {
        using var world = new TestWorld(host => host.YearWait = TimeSpan.Zero) { FrameTime = Stride };
        var game = world.NewGame();
        using var window = new Window(game) { DrawsEvery = 29 };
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

        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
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
