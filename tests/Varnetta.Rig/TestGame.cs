using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Varnetta.Rig;

/// <summary>A real game without a window, worked as a player works it. Paths are those of <see cref="Node.GetChild"/>.</summary>
public sealed partial class TestGame
{
    private const double Patience = 30;

    internal TestGame(TestWorld world, string dataFolder, Random random)
    {
        World = world;
        DataFolder = dataFolder;
        Wire = new Wire(HttpHandlers.Create(world.Options), world.Log);
        var secrets = new DataProtectionSecrets(Path.Combine(dataFolder, "keys"));
        var platform = new PlatformServices(new FolderStorage(dataFolder), secrets, Device, Device, Device, Device);
        App = new GameApp(world.Options, platform, Wire, Device, world.Clock, random, world.Log);
    }

    /// <summary>Raised where a window would draw.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised between frames, before the loop takes up what it was waiting for.</summary>
    public event Action? Resuming;

    public TestWorld World { get; }

    /// <summary>Runs while the game's loop is at work, and stands while the rig waits or searches.</summary>
    public Stopwatch LoopTime { get; } = new();

    public string DataFolder { get; }

    public GameApp App { get; }

    public Wire Wire { get; }

    public TestDevice Device { get; } = new();

    public Stage Stage => App.Stage;

    public GameData GameData => App.Services.GameData;

    public Settings Settings => App.Services.Settings;

    public string? SceneName => Stage.Scenes.Active?.Name;

    /// <summary>The toast on show, or nothing.</summary>
    public string Toast => TryFind<Label>("Toast/Text")?.Text ?? "";

    internal bool IsBusy => App.Loop.PendingWork > Wire.Stalled || App.Loop.HasPosted;

    public TestGame Start()
    {
        App.Start();
        return this;
    }

    /// <summary>Closes the game and starts it again on the same data.</summary>
    public TestGame Restart()
    {
        Close();
        return World.NewGame(DataFolder).Start();
    }

    public void Close()
    {
        World.Drain();
        World.Forget(this);
        App.Dispose();
        Wire.Dispose();
    }

    /// <summary>The live nodes of a path, now.</summary>
    public List<T> FindAll<T>(string path)
        where T : Node => [.. Stage.Root.GetChildren(path).OfType<T>().Where(node => node.IsLive)];

    public T? TryFind<T>(string path)
        where T : Node => FindAll<T>(path).FirstOrDefault();

    /// <summary>Waits for a live node of that path and type.</summary>
    public T Find<T>(string path)
        where T : Node
    {
        Until(() => TryFind<T>(path) is not null, what: $"a {typeof(T).Name} at {path}");
        return TryFind<T>(path)!;
    }

    public bool Shows(string path) => TryFind<Node>(path) is not null;

    public Node WaitFor(string path) => Find<Node>(path);

    public void WaitGone(string path) => Until(() => !Shows(path), what: $"{path} to go");

    public void WaitForScene(string name) => Until(() => SceneName == name && !Stage.Scenes.IsLoading, what: $"the scene {name}");

    public void WaitForToast(string part) => Until(() => Toast.Contains(part), what: $"a toast with \"{part}\"");

    /// <summary>The texts of the live labels at or below a path, joined by line breaks, without the marks that isolate names.</summary>
    public string TextOf(string path) => TextOf(WaitFor(path));

    public static string TextOf(Node node) => string.Join(
        '\n', node.Descendants.Prepend(node).OfType<Label>().Where(label => label.IsLive).Select(label => Bidi.Strip(label.Text)));

    public void Until(Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!World.TryUntil(condition, seconds))
        {
            throw World.Failure($"Waited in vain for {what}. The scene is {SceneName}, the toast \"{Toast}\".");
        }
    }

    /// <summary>Runs frames until the overlay is gone and what eases in or out has arrived, but not for ever.</summary>
    public void Settle()
    {
        World.Step();
        World.TryUntil(() => !App.GameManager.IsLoading && !Stage.Root.Descendants.Any(IsMoving), 3);
        World.Step();
    }

    /// <summary>Runs the game's own code on its loop, to set a scene or to ask the host directly.</summary>
    public T Await<T>(Func<Task<T>> work)
    {
        Task<T> task;
        using (App.Loop.Enter())
        {
            task = work();
        }

        Until(() => task.IsCompleted, 120, "the task");
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Func<Task> work) => Await(async () =>
    {
        await work();
        return true;
    });

    /// <summary>Starts the game's own code on its loop and goes on without it.</summary>
    public T Do<T>(Func<T> action)
    {
        using var scope = App.Loop.Enter();
        return action();
    }

    /// <inheritdoc cref="Do{T}"/>
    public void Do(Action action)
    {
        using var scope = App.Loop.Enter();
        LoopTime.Start();
        action();
        LoopTime.Stop();
    }

    internal void Frame()
    {
        Do(Stage.Frame);
        FrameEnded?.Invoke();
    }

    internal void RunPosted()
    {
        if (App.Loop.HasPosted)
        {
            Resuming?.Invoke();
            Do(App.Loop.RunPosted);
        }
    }

    private static bool IsMoving(Node node) => node.IsLive && (node is BlackFade || (node.IsAnimating && !(node.Name == "Toast" && node.Alpha == 1)));
}
