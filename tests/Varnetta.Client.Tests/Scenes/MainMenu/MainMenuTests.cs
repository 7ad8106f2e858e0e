namespace Varnetta.Client.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_player_reaches_the_menu()
    {
        var game = _world.NewGame().Start();
        _world.Wait(1.3);
        game.Snap("loading", settle: false);
        game.ReachMenu().Snap("menu-first");
    }
}
