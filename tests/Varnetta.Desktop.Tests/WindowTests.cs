/*
 * Runs the game as a child process on a virtual display and judges it from outside, by its window
 * title, exit code, error output and the files it leaves. Each test starts the display first,
 * because the game needs its name, and then waits, polls or clicks until the game answers. The
 * using variables end the game before its display, and the data folder goes last, in Dispose.
 */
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

    [Theory]
    [InlineData(false, "is already running on")]
    [InlineData(true, "The host cannot start")]
    public async Task A_game_that_cannot_start_says_why_in_a_message_box_too(bool damagedDatabase, string message)
    {
        using var display = await VirtualDisplay.Start(Size);
        // In the other case the folder stays open for the whole test, so the game finds it taken.
        using var held = damagedDatabase ? null : DataFolder.Open(_folder.Root);
        if (damagedDatabase)
        {
            Directory.CreateDirectory(_folder.PathOf("host"));
            File.WriteAllText(_folder.PathOf("host/varnetta.db"), "not a database");
        }

        using var game = Child.Game(_folder, "", display.Name);

        // The system puts the box in the middle across, and a third of the way down.
        var waited = Stopwatch.StartNew();
        var box = (Id: "", Title: "");
        // Stopping on HasExited spares the full wait when the game dies early; the title check
        // after the loop then fails.
        while (box.Title != "Varnetta" && !game.HasExited && waited.Elapsed < Child.Patience)
        {
            await Task.Delay(100);
            // In a window of 1280 by 640 this looks at the point 640, 213.
            box = await display.WindowAt(Size.Width / 2, Size.Height / 3);
        }

        Assert.Equal("Varnetta", box.Title);
        await display.PressKey(box.Id, "Return");
        Assert.Equal(2, await game.Exit());
        Assert.Contains(message, await game.Errors);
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
            // The steps are 640 / 20 = 32 pixels: y runs from 320 to 544, and step 8 starts again
            // at 320, so a dialog that appears late is still hit.
            await display.Click(Size.Width / 2, (Size.Height / 2) + (step % 8 * Size.Height / 20));
        }

        Assert.Equal(0, await game.Exit());
        Assert.DoesNotMatch("Error|Critical", await game.Errors);
        Assert.Equal(ServerBinding.BuiltIn, File.ReadAllText(_folder.PathOf("server.txt")).Trim());
    }
}
