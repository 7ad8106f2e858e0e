using Microsoft.Extensions.Logging;
using Varnetta.Art;
using Varnetta.Client;
using Varnetta.Engine;

namespace Varnetta.Desktop;

/// <summary>Puts the game, its server, the window and the sound together, and runs frames until one of them ends it.</summary>
internal static class DesktopGame
{
    private const int FramesToFinishWork = 50;

    public static void Run(AppSettings settings, DataFolder folder, ILoggerFactory logs, StopSignal stop)
    {
        NativeHeap.KeepSmall();
        var storage = new FolderStorage(folder.Root);
        using IServer server = settings.UsesEmbeddedHost
            ? new EmbeddedServer(settings, storage, logs)
            : new RemoteServer(settings, storage);
        var icon = Task.Run(ReadIcon);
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
        app.Start();
        app.Stage.Frame();
        window.Present(app.Stage);

        // A sound server can be slow to answer, so it is asked only now.
        using var audio = new AudioDevice(app.Mixer, logs.CreateLogger<AudioDevice>());
        Play(app, window, server, stop);
        FinishWork(app);
    }

    private static Drawing? ReadIcon()
    {
        var icon = ArtLibrary.Load().Find("app-icon");
        icon?.Preload();
        return icon;
    }

    private static void Play(GameApp app, GameWindow window, IServer server, StopSignal stop)
    {
        var events = new EventPump(window, app.Stage.Input);
        var pacer = new FramePacer();
        string? shown = null;
        while (!(app.HasQuit || events.CloseRequested || stop.Raised.IsCompleted))
        {
            server.ThrowIfFailed();
            events.Pump();
            app.Stage.Frame();
            window.Present(app.Stage);
            if (app.Stage.Scenes.Active?.Name is { } scene && scene != shown)
            {
                app.Log.LogDebug("The scene {Name} is on the screen.", shown = scene);
            }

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
