using System.Diagnostics;

namespace Varnetta.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly WindowSize Size = new(1280, 640);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_window_opens_and_closes_cleanly_on_SIGTERM()
    {
        using var display = await VirtualDisplay.Start(Size);
        using var game = Child.Game(_folder, "", display.Name);

        Assert.Equal("وارنتا", await display.WaitForWindow());

        Assert.Equal(0, await game.Terminate());
        Assert.DoesNotMatch("Error|Critical", await game.Errors);
    }

    [Fact]
    public async Task A_message_from_the_built_in_host_is_answered_with_the_mouse()
    {
        using var display = await VirtualDisplay.Start(Size);
        using var game = Child.Game(_folder, $"--window {Size.Width}x{Size.Height} --host:maintenance-message تعطیل", display.Name);
        await display.WaitForWindow();

        // The dialog's one button quits the game. It is somewhere below the middle, from whenever the dialog appears.
        var waited = Stopwatch.StartNew();
        for (var step = 0; !game.HasExited && waited.Elapsed < Child.Patience; step++)
        {
            await display.Click(Size.Width / 2, (Size.Height / 2) + (step % 8 * Size.Height / 20));
        }

        Assert.Equal(0, await game.Exit());
        Assert.DoesNotMatch("Error|Critical", await game.Errors);
        Assert.Equal(ServerBinding.BuiltIn, File.ReadAllText(_folder.PathOf("server.txt")).Trim());
    }
}
