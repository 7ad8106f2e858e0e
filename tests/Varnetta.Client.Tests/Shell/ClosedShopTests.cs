/*
 * Checks that on a host whose demo store is switched off, the shop opens with a notice in place of
 * its goods. Two ways in are tried, the banner in a building and the dialog for lacking an item,
 * and both end in the same local check.
 */
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class ClosedShopTests : IDisposable
{
    private const string Closed = "خرید روی این سرور ممکن نیست.";

    private readonly TestWorld _world = new(host => host.DemoStore = false);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_way_into_the_shop_of_a_host_without_a_checkout_says_so_before_anything_is_chosen()
    {
        var game = _world.GameInTown();
        game.OpenBuilding(Building.Hospital);
        game.Press("dlgBuilding/Banner");
        AssertClosed("shop-closed");
        game.Press("DialogShopping/btnClose");
        game.Press("dlgBuilding/btnClose");

        game.Do(() => game.App.GameManager.ShowNotEnoughDialog(MoneyPack3));
        game.WaitForToast("شمش طلا");
        AssertClosed();
        // Counted after both visits, so neither may have sent a purchase.
        Assert.Equal(0, game.Wire.Count(Routes.DemoPurchase));

        void AssertClosed(string? snap = null)
        {
            Assert.Equal(Closed, game.TextOf("DialogShopping/Empty"));
            Assert.Empty(game.FindAll<Node>("DialogShopping/Items/Content").SelectMany(list => list.Children));
            if (snap is not null)
            {
                game.Snap(snap);
            }
        }
    }
}
