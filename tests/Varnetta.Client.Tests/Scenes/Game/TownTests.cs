/*
 * Tests the town itself: which buildings are open, how the view moves, when the backdrop changes,
 * the button for the next year and the back key. Some tests change the world the game holds and
 * look at the result at once, while others go through the host or move the clock. The timed rules
 * depend on the order of presses and waits, so a changed wait can turn a test into a different
 * case.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class TownTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public TownTests() => _game = _world.GameInTown();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_buildings_with_something_to_do_are_open()
    {
        _game.ChangeHeldWorld(world =>
        {
            // The list holds a null and names Work twice. The null must be passed over and Work
            // must appear once in the result.
            world.Actions =
                [new() { Building = Building.Work }, null!, new() { Building = Building.Bank }, new() { Building = Building.Work }];
            (world.CanBuyStocks, world.CanSellStocks, world.TravelBaseCost, world.ImmigrateBaseCost) = (false, true, 0, 5);
        });

        // The trade centre opens though stocks can be sold but not bought, and the terminal opens
        // for the move alone, as the trip's cost is 0. Both come before the buildings found
        // through actions.
        Building[] open = [Building.TradeCenter, Building.Terminal, Building.Work, Building.Bank];
        Assert.Equal(open, _game.App.Life.AvailableBuildings);
        Assert.All(Plot.All, plot =>
        {
            Assert.Equal(open.Contains(plot.Building), _game.CanPress($"Buildings/{plot.Name}"));
            Assert.Equal(open.Contains(plot.Building), _game.Shows($"Buildings/{plot.Name}/Board"));
        });
    }

    [Fact]
    public void The_town_zooms_and_pans_within_its_edges_and_fits_other_windows()
    {
        var view = _game.Town().City.View;
        var middle = new SKPoint(1600, 800);
        _game.Drag(middle, new SKPoint(900, 500));
        _game.Wheel(middle, -1);
        // At scale 1 the town fills the window, so neither the drag nor a turn of the wheel
        // outwards may change the view.
        Assert.Equal((1, SKPoint.Empty), (view.CurrentScale, view.Position));

        Enumerable.Range(0, 12).ToList().ForEach(_ => _game.Wheel(middle, 1));
        Assert.Equal(2, view.CurrentScale);
        _world.Wait(0.5);
        _game.Hover("Buildings/Home");
        _game.Snap("town-zoomed");
        _game.Drag(new SKPoint(2900, 1300), new SKPoint(400, 300));
        // The drag covers (-2500, -1000), so the rest of the shift comes from zooming about the
        // pointer. The view stops at the edge, which at scale 2 is one whole window of 3200 by
        // 1600.
        Assert.Equal(new SKPoint(-3200, -1600), view.Position);
        // A drag across the buildings must not count as a press on one.
        Assert.False(_game.Shows("dlgBuilding"));

        Enumerable.Range(0, 12).ToList().ForEach(_ => _game.Wheel(middle, -1));
        _game.Stage.Resize(1920, 1080);
        _world.Wait(0.5);
        _game.Snap("town-1080");
        _game.Stage.Resize(1200, 900);
        _game.Snap("town-tall");
        _game.Stage.Resize(2100, 800);
        _game.Snap("town-wide");
    }

    [Fact]
    public void The_backdrop_changes_only_with_the_city()
    {
        var symbol = _game.Find<Picture>("Symbol");
        var first = symbol.Sprite;
        _game.ChangeHeldWorld(world => world.CitySymbolImage = "");
        // A new image name alone leaves the symbol as it was. Once the city's name differs the
        // symbol is chosen again, and the empty name then gives the shipped picture.
        Assert.Same(first, symbol.Sprite);

        _game.ChangeHeldWorld(world => world.CurrentCityName = "شهر دیگر");
        Assert.Equal("shipped/symbol", symbol.Sprite!.Name);
    }

    [Fact]
    public void An_early_press_offers_a_gold_bar_and_a_failed_year_changes_nothing()
    {
        // One gold bar is granted so the wait can be bought off. AgeYear makes the first year and
        // the bar pays for the second, which brings the age to 27.
        _game.ChangeLife((call, _) => call.Inventory.Grant(InventoryItemType.MoneyPack3)).AgeYear().AnswerPopups();
        var (year, gold) = (_game.Town().Hud.AgeButton, _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3));
        _game.Press("btnAge");
        _game.Snap("year-wait");
        _game.Press("btnNoTimeCard");
        _game.Until(() => _game.GameData.world!.Age == 27);
        Assert.Equal(gold - 1, _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3));

        _game.AnswerPopups().Settle();
        // Waits until the button is allowed, so the next press really asks for a year and does not
        // open the waiting dialog.
        _game.Until(() => year.IsAllowed);
        _game.Wire.Refuse(Routes.AgeWorld);
        _game.Press("btnAge");
        _game.Settle();
        // After the refusal the age stays, the button can be pressed again and no toast appears.
        Assert.Equal((27, true, ""), (_game.GameData.world!.Age, year.IsAllowed, _game.Toast));
    }

    [Fact]
    public void The_back_key_leaves_only_when_pressed_twice_within_three_seconds()
    {
        _game.PressKey(Key.Escape);
        _game.WaitForToast("یک‌بار دیگر");
        // Four seconds outlast the limit of three, so the second press counts as a first one
        // again. The third follows it after two seconds and leaves.
        _world.Wait(4);
        _game.PressKey(Key.Escape);
        _world.Wait(2);
        Assert.Equal(SceneNames.Game, _game.SceneName);

        _game.PressKey(Key.Escape);
        _game.WaitForScene(SceneNames.MainMenu);
        // Leaving for the menu keeps the life's id, so the life is still there to go back to.
        Assert.NotEmpty(_game.GameData.Current_World_ID);
    }
}
