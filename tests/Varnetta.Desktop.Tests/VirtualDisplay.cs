namespace Varnetta.Desktop.Tests;

/// <summary>An X server without a screen, and a hand on its mouse and keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Child _server;

    private VirtualDisplay(Child server, string name) => (_server, Name) = (server, name);

    public string Name { get; }

    public static async Task<VirtualDisplay> Start(WindowSize size)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        var server = new Child("Xvfb", $"-displayfd 1 -screen 0 {size.Width}x{size.Height}x24 -noreset -nolisten tcp".Split(' '));
        return new VirtualDisplay(server, $":{await server.ReadLine()}");
    }

    /// <summary>Waits for the game's window to show, and returns its title.</summary>
    public async Task<string> WaitForWindow()
    {
        using var search = new Child("xdotool", ["search", "--sync", "--onlyvisible", "--class", "varnetta", "getwindowname", "%1"], Name);
        return await search.ReadLine();
    }

    /// <summary>The id of the window under the point, and its title; empty when that window closed as it was asked of.</summary>
    public async Task<(string Id, string Title)> WindowAt(int x, int y)
    {
        using var hand = new Child("xdotool", ["mousemove", $"{x}", $"{y}", "getmouselocation", "--shell"], Name);
        var line = "";
        while (!line.StartsWith("WINDOW=", StringComparison.Ordinal))
        {
            try
            {
                line = await hand.ReadLine();
            }
            catch (InvalidOperationException error) when (error.Message.Contains("BadWindow", StringComparison.Ordinal))
            {
                return ("", "");
            }
        }

        var id = line["WINDOW=".Length..];
        using var name = new Child("xdotool", ["getwindowname", id], Name);
        return (id, await name.Exit() == 0 ? await name.ReadLine() : "");
    }

    public async Task PressKey(string windowId, string key)
    {
        using var hand = new Child("xdotool", ["windowfocus", "--sync", windowId, "key", key], Name);
        Assert.Equal(0, await hand.Exit());
    }

    public async Task Click(int x, int y)
    {
        using var hand = new Child("xdotool", ["mousemove", $"{x}", $"{y}", "click", "1"], Name);
        Assert.Equal(0, await hand.Exit());
    }

    // Asked to stop rather than killed, the server removes its socket.
    public void Dispose()
    {
        _server.Terminate().Wait();
        _server.Dispose();
    }
}
