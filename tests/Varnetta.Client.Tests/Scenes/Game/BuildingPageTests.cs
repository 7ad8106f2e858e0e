/*
 * Drives the building dialog of a running game, and also tests the page rules behind it with no
 * game at all. The first two tests open buildings in a TestWorld, press tabs and actions, and
 * check the layout, toasts and calls sent to the host. The last one builds BuildingPage straight
 * from a hand-made world and company list and compares the icons and tabs it works out.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class BuildingPageTests
{
    [Fact]
    public void Every_tab_of_every_building_fits_its_page()
    {
        using var world = new TestWorld();
        var game = world.GameInTown(30);
        foreach (var building in game.App.Life.AvailableBuildings.Except([Building.Terminal, Building.TradeCenter]))
        {
            game.OpenBuilding(building).Snap($"building-{building}");
            // Goes on from tab 2 until no tab has the next number, so buildings with any number of
            // tabs are covered.
            for (var tab = 2; game.Shows($"dlgBuilding/Tab{tab}"); tab++)
            {
                game.Press($"dlgBuilding/Tab{tab}");
                Assert.Empty(ScreenCheck.Faults(game.Stage, playersText: false));
            }

            game.Press("BackButton");
            Assert.Contains($"BUILDING:OPEN:{building}", game.Device.Events);
        }

        game.PressAction(icon => icon is { Building: Building.Home, ActionType: ActionType.OpenPage }).Snap("building-person");
        game.Press("BackButton");
        Assert.False(game.Shows("Info/Person"));
        Assert.True(game.Town().BuildingViewer.IsOpen);
    }

    [Fact]
    public void An_odd_page_is_still_built_and_an_action_that_costs_too_much_is_not_sent()
    {
        using var world = new TestWorld();
        world.Log.Expect("action type 9");
        var game = world.GameInTown(money: 99);
        var image = game.GameData.world!.Avatar;
        ClientActionIcon Icon(string group, ActionType type = ActionType.ServerAction) =>
            new() { Building = Building.Bank, Group = group, Title = "وام بلندمدت برای خرید خانه", Icon = image, ActionType = type };
        game.ChangeHeldWorld(held =>
        {
            // The first three icons belong to one group once spaces are trimmed, and the digits
            // add four more, which makes five tabs. Action1 and Action2 below are indexes into
            // this list.
            held.Actions = [Icon("وام", (ActionType)9), Icon(" وام "), Icon("وام"), .. "2345".Select(digit => Icon($"باجه {digit}"))];
            (held.Actions[1].RequiredMoney, held.Actions[1].Progress) = (100, 150);
            (held.Actions[2].RequiredMoney, held.Actions[2].Disabled, held.Actions[2].Special) = (-5000, true, 1);
            held.ActionInfos =
                [new() { Building = Building.Bank, Icon = image, Details = ["نیما", "پدر", "80", "D"], ProgressTitles = ["هوش"] }];
        });

        game.OpenBuilding(Building.Bank).Snap("building-odd");
        Assert.Equal(2, game.Find<Grid>("dlgBuilding/Tabs").Columns);
        Assert.Equal("5 هزار", game.TextOf("Action2/CostIncome"));
        Assert.True(game.Shows("Person/Avatar/Dead"));
        Assert.False(game.CanPress("Action2"));
        // Action1 costs 100 and the player holds 99, so the client must refuse it without a call.
        game.Press("Action1");
        game.WaitForToast("پول ندارید");
        Assert.Equal(0, game.Wire.Count(Routes.DoServerAction));
    }

    [Fact]
    public void The_client_adds_the_race_and_the_companies()
    {
        var world = new ClientWorld { Actions = [new() { Building = Building.Work, Group = "شرکت", ActionType = ActionType.NewCompany }] };
        BuildingPage Page(Building building, int page) => new(world, [new(), new()], building, page);

        // Both companies are blank, so the 0 and 1 come from their places in the list.
        Assert.Equal(
            [(ActionType.NewCompany, 0), (ActionType.ShowCompany, 0), (ActionType.ShowCompany, 1)],
            Page(Building.Work, 0).Icons("شرکت").Select(icon => (icon.ActionType, icon.IParam)));
        Assert.Equal(BuildingPage.HorseRace, Page(Building.AmusementPark, 0).Icons("گیم‌نت").Single().IParam);
        Assert.Equal(["گیم‌نت"], Page(Building.AmusementPark, 1).Tabs);
        // On page 1 the tab remains, but the race is not offered again.
        Assert.Empty(Page(Building.AmusementPark, 1).Icons("گیم‌نت"));
    }
}
