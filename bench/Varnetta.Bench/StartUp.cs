namespace Varnetta.Bench;

/// <summary>The built game from its very first start to the menu, and then left alone.</summary>
internal static class StartUp
{
    // The runtime goes on optimising the code of the start for a few seconds.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(2);

    public static void Measure(Report report, Action afterStart)
    {
        using var game = new GameProcess("--window", "1600x800", "--log-level", "debug");
        report.Row("built game: start to first picture", SecondsTo(SceneNames.Loading), 1, "s");
        report.Row("built game: first start to the menu", SecondsTo(SceneNames.MainMenu), 5.5, "s");
        afterStart();

        Thread.Sleep(Settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Rest);
        game.Process.Refresh();
        var share = (game.Process.TotalProcessorTime - before) / Rest;
        var remark = $"with music; {game.Process.WorkingSet64 >> 20} MB resident";
        report.Row("built game: the menu at rest, of a core", 100 * share, 5, "%", remark);
        report.Note("The built game runs with its host embedded, on a new data folder and SDL's dummy video and audio drivers.");

        double SecondsTo(string scene) => game.WaitFor($"The scene {scene} is on the screen").At.TotalSeconds;
    }
}
