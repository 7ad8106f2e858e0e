/*
 * Brings up toasts in the town, the menus and each stage of a race, at two window sizes, and
 * checks that none covers a figure or control. Toasts come either from a real action or, through
 * Say, directly from the game manager with the longest texts. Both ways end in AssertHidesNothing,
 * which waits for the toast and then looks at what lies beneath it.
 */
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
        // Spends all of this item, so that pressing btnSilver below brings up the toast about
        // having none.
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

    [Theory]
    [InlineData(1600, 800)]
    [InlineData(1920, 1080)]
    public void A_toast_hides_no_figure_and_no_control_of_the_race_menu_lobby_track_or_results(int width, int height)
    {
        // The longest that each can have: the fate of a fee after a lost race, and a chat page that cannot be paid for.
        const string Lost = "متأسفانه ارتباط قطع شد! مسابقه شروع شده بود و ژتون ورودی برنمی‌گردد؛ اسبت همان‌جا که بود می‌ماند.";
        const string Poor = "ژتون شما کافی نیست. می‌توانید از فروشگاه جهت خرید ژتون استفاده نمایید.";
        var game = _world.GameInRaceMenu();
        var suffix = width == 1600 ? "" : "-1080";
        game.Stage.Resize(width, height);
        game.Press("btnRefill");
        game.Settle();
        // The second press comes too soon after the first and is answered with the toast that asks
        // to wait.
        game.Press("btnRefill");
        AssertHidesNothing(game, "صبر نمایید");
        Say(game, Lost);
        game.Snap($"toast-race-menu{suffix}");

        game.Press("btnStart");
        game.Until(() => game.Shows("Waiting"));
        Say(game, Lost);
        game.Snap($"toast-race-lobby{suffix}", settle: false);

        // Dice must be chosen in each round to reach the results; the toast is checked on the
        // track in the second round only.
        for (var round = 1; round <= RaceRules.Rounds; round++)
        {
            game.WaitForRound(round);
            if (round == 2)
            {
                Say(game, Poor);
                game.Snap($"toast-race{suffix}", settle: false);
            }

            game.ChooseDice();
        }

        game.Placings();
        Say(game, Lost);
        game.Snap($"toast-race-results{suffix}");
    }

    private static void Say(TestGame game, string toast)
    {
        game.Do(() => game.App.GameManager.ShowToast(toast));
        AssertHidesNothing(game, toast);
    }

    private static void AssertHidesNothing(TestGame game, string toast)
    {
        game.WaitForToast(toast);
        // Gives the toast half a second to come to rest, so that its final place is measured.
        game.World.Wait(0.5);

        // Over an open dialog only the dialog is on show.
        var scene = game.Stage.Scenes.Active!;
        // Takes the last popup that is live and open, or the whole scene when there is none, so
        // controls behind a dialog do not count as hidden.
        var front = scene.Descendants.OfType<Popup>().LastOrDefault(popup => popup.IsLive && popup.IsOpen) ?? (Node)scene;
        Assert.Empty(TestGame.Beneath(front, game.Find<Node>("Toast")));
    }
}
