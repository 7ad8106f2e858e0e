/*
 * Tests the dialog that raises a characteristic or the player's money by spending packs and bars
 * or by watching a video. The life begins at age 5 with no money, so the totals shown come from
 * the exchanges made here. Tests press the dialog's buttons and read the value it displays, then
 * compare the game with the host or count the calls sent. When the stock runs out, the dialog
 * leads to a video or to the shop.
 */
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class SpecialItemsTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public SpecialItemsTests() => _game = _world.GameInTown(age: 5, money: 0);

    private ClientWorld Life => _game.GameData.world!;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Health", HealthPack)]
    [InlineData("Happiness", HappinessPack)]
    [InlineData("Smartness", SmartnessPack)]
    [InlineData("Look", LookPack)]
    public void A_characteristic_rises_by_a_video_by_one_pack_and_by_three(string page, InventoryItemType pack)
    {
        _game.ChangeLife((call, moment) =>
        {
            moment.Life.Health = moment.Life.Happiness = moment.Life.Smartness = moment.Life.Look = 30;
            // Leaves six packs, whatever the life began with. The video takes 30 to 40, one pack
            // takes it to 65 and three reach 100, leaving two, so another btnFull cannot be paid
            // and opens the shop without a third trade.
            call.Inventory.Spend(pack, call.Inventory.Count(pack) - 6);
        });
        _game.Press($"Hud/{page}");
        _game.Snap($"special-items-{page.ToLowerInvariant()}");
        _game.Press("btnAds");
        _game.WatchVideo().WaitForToast("تبریک");
        Assert.Equal("میزان فعلی: 40%", _game.TextOf("dlgSpecialItems/Value"));
        _game.AssertAgreesWithHost();

        Use("btnQuarter", thenShows: 65);
        Use("btnFull", thenShows: 100);
        _game.Press("btnFull");
        _game.WaitFor("DialogShopping");
        _game.Snap("shop-one-item");
        Assert.Equal(2, _game.Wire.Count(Routes.TradeInventory));

        void Use(string button, int thenShows)
        {
            // Spending a pack closes the dialog, so the page is opened again to read the new
            // value.
            _game.Press(button);
            _game.WaitGone("dlgSpecialItems");
            _game.Press($"Hud/{page}");
            Assert.Equal($"میزان فعلی: {thenShows}%", _game.TextOf("dlgSpecialItems/Value"));
        }
    }

    [Fact]
    public void A_video_that_the_host_refuses_is_explained()
    {
        _world.Log.ExpectFailedCalls();
        _game.Wire.Refuse(Routes.AdsVideoReward);
        _game.Press("Hud/Health");
        _game.Press("btnAds");
        _game.WatchVideo().WaitForToast("دو دقیقه");
    }

    [Fact]
    public void Bars_change_into_money_and_the_last_bronze_one_makes_way_for_a_video()
    {
        _game.Do(() => _game.Town().NotEnoughMoney(1));
        _game.Snap("special-items-money");
        // The third btnSilver comes when both silver bars are gone, so it raises the toast and
        // adds nothing to the sum.
        foreach (var button in "btnBronze btnBronze btnBronze btnSilver btnSilver btnGold btnGold10 btnSilver".Split(' '))
        {
            _game.Press(button);
        }

        _game.WaitForToast("شمش نقره ندارید");
        Assert.Equal(630_000_000, Life.Money);

        _game.Press("btnBronze");
        // Closing the advert before its end must not ask the host for the reward, which the count
        // of zero calls confirms.
        _game.Press("dlgAdvert/btnClose");
        _game.WaitForToast("تا انتها");
        Assert.Equal(0, _game.Wire.Count(Routes.AdsVideoReward));

        _game.Press("btnBronze");
        _world.Wait(4);
        _game.Snap("advert", settle: false);
        _game.WatchVideo().Press("btnBronze");
        _game.WaitForToast("چند دقیقه دیگر");
        _game.Snap("special-items-money-video");
        // The completed video adds 10,000,000 to the earlier 630,000,000, and the press right
        // after it adds nothing.
        Assert.Equal("میزان فعلی: 640,000,000", _game.TextOf("dlgSpecialItems/Value"));
        _game.AssertAgreesWithHost();

        _world.Log.ExpectFailedCalls();
        _game.Wire.Refuse(Routes.TradeInventory);
        _game.Press("btnGold");
        _game.WaitForToast("خطا");
        _game.Press("btnGold100");
        _game.WaitFor("DialogShopping/gold_100");
    }
}
