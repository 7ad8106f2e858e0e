using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Varnetta.Art;
using Varnetta.Host;
using Varnetta.Host.Racing;

namespace Varnetta.Rig;

/// <summary>
/// The real host and any number of real games without windows, on one virtual clock that stands still while an exchange
/// or file work is under way. Disposing it fails the test when an unexpected error was logged.
/// </summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>Set to a number to replay a run, or to "random" to try another.</summary>
    public const string SeedVariable = "VARNETTA_SEED";

    // Only a hang takes this long; no test depends on it.
    private static readonly TimeSpan LongestRealWait = TimeSpan.FromMinutes(2);

    private readonly List<TestGame> _games = [];
    private readonly Random _seeds;
    private GameHost? _host;
    private int _devices;

    static TestWorld()
    {
        // Tests block their pool threads while the host needs others.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), ports);
    }

    public TestWorld(Action<HostSettings>? configure = null, int? seed = null)
    {
        var asked = Environment.GetEnvironmentVariable(SeedVariable);
        Seed = seed ?? (asked == "random" ? Random.Shared.Next() : int.TryParse(asked, out var number) ? number : 1405);
        _seeds = new Random(Seed);
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Tehran", TimeSpan.FromHours(3.5), "Tehran", "Tehran"));
        HostSettings = new HostSettings { DataDirectory = Path.Combine(Folder, "host"), DemoStore = true };

        // Games of a test open their accounts from loopback in one instant, and give away what they were welcomed with.
        (HostSettings.RegistrationsPerAddress, HostSettings.WelcomeItemsHeld) = (int.MaxValue, TimeSpan.Zero);

        // A character who starts talking would cover whatever a test is about to press.
        HostSettings.VisitPercent = 0;
        configure?.Invoke(HostSettings);
        StartHost();
        Options = ClientOptions.ForHost(Host.Address, Host.Pin) with { ProbeSite = new Uri("https://probe.test/") };
        HostSettings.Listen = Host.Address.Authority;
    }

    public int Seed { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero));

    /// <summary>The time that a frame lets pass.</summary>
    public TimeSpan FrameTime { get; set; } = FrameLoop.FrameTime;

    public TestLog Log { get; } = new();

    public string Folder { get; } = Directory.CreateTempSubdirectory("varnetta-").FullName;

    public HostSettings HostSettings { get; }

    public GameHost Host => _host ?? throw Failure("The host is stopped.");

    /// <summary>What the next game is started with.</summary>
    public ClientOptions Options { get; set; }

    /// <summary>A game on a new device, or on the given data folder, that has not begun to load.</summary>
    public TestGame NewGame(string? dataFolder = null)
    {
        var game = new TestGame(this, dataFolder ?? Path.Combine(Folder, $"device{++_devices}"), new Random(_seeds.Next()));
        _games.Add(game);
        return game;
    }

    /// <summary>Starts the host again, on the same address and data.</summary>
    public void StartHost() =>
        _host = GameHost.StartAsync(HostSettings, Clock, new Random(_seeds.Next()), Log, ArtLibrary.Load()).GetAwaiter().GetResult();

    public void StopHost()
    {
        _host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _host = null;
    }

    /// <summary>Runs frames in every game.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Skip(FrameTime);
        }
    }

    /// <summary>Lets time pass frame by frame.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / (float)FrameTime.TotalSeconds));

    /// <summary>Lets time pass in one long frame, as when a laptop sleeps.</summary>
    public void Skip(TimeSpan time)
    {
        Drain();
        Clock.Advance(time);
        foreach (var game in _games.ToArray())
        {
            game.Frame();
        }

        Drain();
    }

    /// <summary>Runs frames until the condition holds; false when it still does not after that many virtual seconds.</summary>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        Drain();
        for (var frames = (int)(seconds / (float)FrameTime.TotalSeconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public RigException Failure(string what) => new($"{what}\nSeed {Seed} (set {SeedVariable} to replay).\n{Log.Tail()}");

    public void Dispose()
    {
        _games.ToList().ForEach(game => game.Close());
        StopHost();
        Directory.Delete(Folder, recursive: true);
        if (Log.UnexpectedErrors is [var first, ..])
        {
            throw Failure($"An unexpected error was logged: {first}");
        }
    }

    internal void Forget(TestGame game) => _games.Remove(game);

    /// <summary>
    /// Waits for every exchange and file operation, for the host's transactions (a timer's too), and for what follows
    /// from them, without moving the clock.
    /// </summary>
    internal void Drain()
    {
        var started = Stopwatch.GetTimestamp();
        for (var spins = 0; _host?.Services.IsTransacting == true || IsHubBusy() || _games.Exists(game => game.IsBusy); spins++)
        {
            _games.ForEach(game => game.RunPosted());
            Thread.Sleep(spins < 200 ? 0 : 1);
            if (Stopwatch.GetElapsedTime(started) > LongestRealWait)
            {
                throw Failure("An exchange or file operation never ended.");
            }
        }
    }

    /// <summary>Whether a message between a game and the hub has yet to arrive or to be acted on.</summary>
    private bool IsHubBusy()
    {
        var taps = _games.Select(game => game.Wire.Hub).OfType<HubTap>().Where(tap => !tap.IsClosed).ToList();
        if (taps.Count == 0)
        {
            return false;
        }

        var lines = _host?.Services.Features.OfType<RacingFeature>().Single().Hub.LinesAsync().GetAwaiter().GetResult() ?? [];
        var ends = taps.ConvertAll(tap => (Tap: tap, Line: lines.Find(line => line.Path == tap.Path)));

        // Commands first, since one game's command makes messages for all. A line that the hub has closed is busy until the game knows.
        return ends.Exists(end => end.Line is not { IsClosed: false } || end.Line.Handled < end.Tap.Sent)
            || ends.Exists(end => end.Tap.Received < end.Line!.Sent || !end.Tap.IsListening);
    }
}

public sealed class RigException(string message) : Exception(message);
