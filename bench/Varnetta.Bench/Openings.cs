using Varnetta.Client.Look;

namespace Varnetta.Bench;

/// <summary>Opens every scene and dialog for the first time in this process, and keeps the longest frame of each.</summary>
internal sealed partial class Openings(Report report, TestGame game, Window window)
{
    private const double Limit = 50;

    private readonly List<(string What, double Longest)> _opened = [];
    private readonly HashSet<Type> _seen = [];

    public static void Measure(Report report)
    {
        using var world = new TestWorld();
        var game = world.NewGame();
        using var window = new Window(game);
        new Openings(report, game, window).Run();
    }

    private void Run()
    {
        // The time to the first picture has a row of its own.
        game.Start().World.Step();
        game.FrameEnded += () => _seen.UnionWith(game.Stage.Root.Descendants.OfType<Popup>().Where(IsShown).Select(node => node.GetType()));
        Open("main menu", () => game.ReachMenu());
        Menu();
        Life();
        Race();

        var worst = _opened.MaxBy(opening => opening.Longest);
        var remark = $"{worst.Longest / window.BareCopy():F0} x copy; {worst.What}; {_opened.Count(each => each.Longest >= Limit)} over";
        report.Row($"longest frame of {_opened.Count} first openings", worst.Longest, Limit, "ms", remark);
        _opened.ForEach(opening => report.Detail($"{opening.Longest,6:F1} ms  {opening.What}"));

        var dialogs = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(Popup)));
        if (dialogs.Except(_seen).Select(type => type.Name).Order().ToList() is { Count: > 0 } unseen)
        {
            report.Note($"Dialogs that were not opened: {string.Join(", ", unseen)}.");
        }
    }

    private bool IsShown(Popup popup) => popup.IsLive && window.DrawsEvery == 1;

    /// <summary>Presses the controls one after another, each of which opens something, and goes back to where the first is.</summary>
    private void Visit(params string[] paths)
    {
        Press(paths);
        game.BackTo(paths[0]);
    }

    private void Press(params string[] paths) => Array.ForEach(paths, path => Open(path, () => game.Press(path)));

    private void Open(string what, Action open)
    {
        var frames = window.Time(() =>
        {
            open();
            game.Settle();
        });
        _opened.Add((what, frames.Longest));
    }
}
