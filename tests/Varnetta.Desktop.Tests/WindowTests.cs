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
}
