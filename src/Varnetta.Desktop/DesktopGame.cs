using Microsoft.Extensions.Logging;
using Varnetta.Art;
using Varnetta.Client;

namespace Varnetta.Desktop;

/// <summary>Puts the game, its server, the window and the sound together, and runs frames until one of them ends it.</summary>
internal static class DesktopGame
{
    private const int FramesToFinishWork = 50;

    public static void Run(AppSettings settings, DataFolder folder, ILoggerFactory logs, StopSignal stop)
    {
        var storage = new FolderStorage(folder.Root);
        using IServer server = settings.UsesEmbeddedHost
            ? new EmbeddedServer(settings, storage, logs)
            : new RemoteServer(settings, storage);
        var icon = Task.Run(() => ArtLibrary.Load().Find("app-icon"));
        using var system = new SdlSystem();
        using var window = new GameWindow(settings.Window ?? system.FittingWindow(), icon.Result);

        var clipboard = new SdlClipboard();
        var platform = new PlatformServices(
            storage,
            new DataProtectionSecrets(folder.PathOf("keys")),
            system.DescribeDevice(),
            new BrowserLinks(server.Options.StoreCommentPage, SdlSystem.OpenUrl),
            new ClipboardSharing(clipboard),
            new FileAnalytics(new BoundedFile(folder.PathOf("analytics.log")), TimeProvider.System));
        using var app = new GameApp(server.Options, platform, server.Handler, clipboard, TimeProvider.System, new Random(), logs);
        var log = logs.CreateLogger(nameof(DesktopGame));
        app.Stage.Scenes.Changing += () => log.LogDebug("The scene is {Name}.", app.Stage.Scenes.Active?.Name);
        app.Start();
        app.Stage.Frame();
        window.Present(app.Stage);
        log.LogDebug("The first picture is on the screen.");

        // A sound server can be slow to answer, so it is asked only now.
        using var audio = new AudioDevice(app.Mixer, logs.CreateLogger<AudioDevice>());
        Play(app, window, server, stop);
        FinishWork(app);
    }

    private static void Play(GameApp app, GameWindow window, IServer server, StopSignal stop)
    {
        var events = new EventPump(window, app.Stage.Input);
        var pacer = new FramePacer();
        while (!(app.HasQuit || events.CloseRequested || stop.Raised.IsCompleted))
        {
            server.ThrowIfFailed();
            events.Pump();
            app.Stage.Frame();
            window.Present(app.Stage);
            pacer.WaitForNextFrame();
        }
    }

    // A reply on its way may carry tokens, and a file being written may be what the player has just done.
    private static void FinishWork(GameApp app)
    {
        var pacer = new FramePacer();
        for (var frame = 0; frame < FramesToFinishWork && app.Loop.IsBusy; frame++)
        {
            pacer.WaitForNextFrame();
            app.Loop.RunPosted();
        }
    }
}
