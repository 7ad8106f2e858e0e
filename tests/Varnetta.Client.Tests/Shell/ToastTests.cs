using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1600, 800)]
    [InlineData(1920, 1080)]
    public void A_toast_hides_no_figure_and_no_control_of_the_town_or_the_menu(int width, int height)
    {
        var game = _world.GameInTown(money: 0);
        game.Stage.Resize(width, height);
        game.ChangeLife((call, _) => call.Inventory.Spend(MoneyPack2, call.Inventory.Count(MoneyPack2)));
        game.WithTimers();

        game.PressKey(Key.Escape);
        AssertHidesNothing(game, "دکمه عقب");

        game.Press("Hud/Money");
        game.Press("btnSilver");
        AssertHidesNothing(game, "شمش نقره ندارید");
        game.Snap($"toast-money{(width == 1600 ? "" : "-1080")}");

        game.Press("dlgSpecialItems/btnClose");
        game.Press("btnMainMenu");
        game.WaitForScene(SceneNames.MainMenu);
        game.PressKey(Key.Escape);
        AssertHidesNothing(game, "برای خروج");
        game.Snap($"toast-menu{(width == 1600 ? "" : "-1080")}");
    }

    private static void AssertHidesNothing(TestGame game, string toast)
    {
        game.WaitForToast(toast);
        game.World.Wait(0.5);
        Assert.Empty(TestGame.Beneath(game.Stage.Scenes.Active!, game.Find<Node>("Toast")));
    }
}
