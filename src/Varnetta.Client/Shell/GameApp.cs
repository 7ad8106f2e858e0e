using Varnetta.Art;
using Varnetta.Client.Scenes.Game;
using Varnetta.Client.Scenes.HorseRiding;
using Varnetta.Client.Scenes.Loading;
using Varnetta.Client.Scenes.MainMenu;

namespace Varnetta.Client;

/// <summary>One running game. It owns everything that exists once per run; a window or a test drives its <see cref="Stage"/>.</summary>
public sealed class GameApp : IDisposable
{
    private readonly CancellationTokenSource _lifetime = new();

    /// <param name="http">Stays the caller's to dispose.</param>
    public GameApp(
        ClientOptions options,
        PlatformServices platform,
        HttpMessageHandler http,
        IClipboard clipboard,
        TimeProvider time,
        Random random,
        ILoggerFactory logs)
    {
        Random = random;
        Log = logs.CreateLogger<GameApp>();
        Loop = new FrameLoop(time);
        using var scope = Loop.Enter();
        Stage = new Stage(Loop, new ShippedAssets(ArtLibrary.Load()), clipboard, error => Log.LogError(error, "A screen failed."));
        Services = new ClientServices(Loop, options, platform, http, random, logs);
        GameManager = new GameManager(this);
        AdsManager = new AdsManager(this);
        Stage.AppLayer.Children.Add(GameManager);
        ChatManager = Stage.AppLayer.Children.Add(new ChatManager(this));
        RegisterScenes(Stage.Scenes);
    }

    public FrameLoop Loop { get; }

    public Stage Stage { get; }

    public Mixer Mixer { get; } = new();

    public Sounds Sounds { get; } = new();

    public LifeState Life { get; } = new();

    public Random Random { get; }

    public ILogger Log { get; }

    public ClientServices Services { get; }

    public GameManager GameManager { get; }

    public AdsManager AdsManager { get; }

    public ChatManager ChatManager { get; }

    /// <summary>Cancelled when the game closes.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    /// <summary>The game has asked its window to close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Shows the loading scene, which starts everything else.</summary>
    public void Start()
    {
        using var scope = Loop.Enter();
        Stage.Scenes.Load(SceneNames.Loading);
    }

    public void Quit() => HasQuit = true;

    /// <summary>
    /// Runs a flow without waiting for it. A failure is logged and withdraws the loading overlay; a flow whose scene has
    /// gone just ends.
    /// </summary>
    public void Run(Func<Task> flow) => _ = Supervise(flow);

    public void Dispose()
    {
        _lifetime.Cancel();
        Stage.Dispose();
    }

    private void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.Loading, () => new LoadingScene(this));
        scenes.Register(SceneNames.MainMenu, () => new MainMenu(this));
        scenes.Register(SceneNames.Game, () => new GameScene(this));

        var raceLeaderboard = new RaceLeaderboard(this);
        scenes.Register(SceneNames.HorseRiding, () => new MiniGameHorse(this, raceLeaderboard));
    }

    private async Task Supervise(Func<Task> flow)
    {
        try
        {
            await flow();
        }
        catch (OperationCanceledException ended) when (ended.CancellationToken.IsCancellationRequested)
        {
            Log.LogDebug("A flow ended with its scene.");
        }
        catch (Exception error)
        {
            Log.LogError(error, "A flow failed.");
            GameManager.HideLoading();
            if (FileQueue.IsStorageError(error))
            {
                GameManager.ShowStorageError();
            }
        }
    }
}
