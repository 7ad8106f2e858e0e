/*
 * Tests the terminal, where a life pays for a trip or moves to another city. The constructor opens
 * the building with a fixed sum of money, so a charge can be read as the difference from it. The
 * tests choose options, note the cost shown, confirm and compare that cost with the money gone.
 * Confirm covers the attempts that fail, and it needs the terminal's dialog to be open.
 */
using Varnetta.Host.Pictures;

namespace Varnetta.Client.Tests;

public sealed class TerminalTests : IDisposable
{
    private const long Money = 2_000_000_000;

    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public TerminalTests() => _game = _world.GameInTown(money: Money).OpenBuilding(Building.Terminal);

    private ClientWorld Life => _game.GameData.world!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_trip_costs_what_is_shown_and_brings_a_souvenir()
    {
        _game.Press("Destination/Abroad");
        _game.Choose("selDestination", 1);
        _game.Press("Type/Luxury");
        _game.Press("Companions/WithFriends");
        Assert.Equal("450,000,000", _game.TextOf("tabTrip/Cost"));
        _game.Snap("terminal-trip");

        _game.Press("tabTrip/btnConfirm");
        Assert.Contains("خاطره سفر ژاپن", _game.TextOf("dlgSouvenir"));
        _game.Snap("terminal-souvenir");
        Assert.Equal(Money - 450_000_000, Life.Money);
        Assert.Contains("ژاپن", Life.Diary![^1]);
        _game.WaitGone("dlgSouvenir");
    }

    [Fact]
    public void A_move_costs_what_is_shown_and_changes_the_town()
    {
        // Both are noted before the move: the city to check that it is not offered, and the sprite
        // to see when the town has changed.
        var (backdrop, city) = (_game.Find<Picture>("City/Background").Sprite, Life.CurrentCityName);
        var provinces = _game.Settings.HomeProvinces();
        _game.Press("TabArea/Immigration");
        _game.Choose("selProvince", Array.FindIndex(provinces, province => province.Title == Life.ProvinceName));
        // An option's text holds more than the city's name, so the part before the bracket is
        // compared.
        Assert.DoesNotContain(_game.Find<DropDown>("selCity").Options, option => option.Text.Split(" (")[0] == city);

        // Only another climate has another backdrop.
        var (target, capital) = Life.CityBackgroundImage == ImageId.Of("towns/caspian") ? ("بوشهر", "بوشهر") : ("گیلان", "رشت");
        _game.Choose("selProvince", Array.FindIndex(provinces, province => province.Title == target));
        _game.Choose("selCity", 0);
        var cost = _game.TextOf("tabImmigrate/Cost");
        _game.Snap("terminal-move");
        _game.Press("tabImmigrate/btnConfirm");
        _game.Until(() => _game.Find<Picture>("City/Background").Sprite != backdrop);
        // The cost read before confirming must equal the money that left, written with the same
        // separators, and the first city in the list must be the capital.
        Assert.Equal((capital, cost), (Life.CurrentCityName, (Money - Life.Money).WithSeparators()));
    }

    [Theory]
    [InlineData("Trip", Routes.Travel, "شرایط سفر")]
    [InlineData("Immigration", Routes.Immigrate, "شرایط مهاجرت")]
    public void A_departure_that_cannot_happen_says_why(string tab, string route, string notAllowed)
    {
        _game.Wire.Refuse(route);
        Confirm(tab, "خطا!");
        _game.Settle();
        Assert.False(_game.Shows("dlgSouvenir") || _game.Shows("dlgTerminal"));
        Assert.Equal(Money, Life.Money);

        // The refused call closed the dialog, so it is opened again for the two attempts the game
        // turns down itself.
        _game.OpenBuilding(Building.Terminal);
        (Life.TravelBaseCost, Life.ImmigrateBaseCost, Life.Money) = (0, 0, 0);
        Confirm(tab, notAllowed);
        (Life.TravelBaseCost, Life.ImmigrateBaseCost) = (1, 1);
        Confirm(tab, "پول ندارید");
        // The count stays at one from the refused call. A base cost of 0 means the departure is
        // not allowed, and a cost of 1 with no money means it cannot be paid, and neither reaches
        // the host.
        Assert.Equal(1, _game.Wire.Count(route));
    }

    private void Confirm(string tab, string toast)
    {
        _game.Press($"TabArea/{tab}");
        _game.Press("dlgTerminal/btnConfirm");
        _game.WaitForToast(toast);
    }
}
