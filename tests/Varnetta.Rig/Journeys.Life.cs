using Varnetta.Client.Scenes.Game;
using Varnetta.Host;
using Varnetta.Host.Lives;

namespace Varnetta.Rig;

public static partial class Journeys
{
    /// <summary>A new player in the town, at that age and with that money, with no popup in the way.</summary>
    public static TestGame GameInTown(this TestWorld world, int age = 25, long money = 1_000_000_000) =>
        world.GameInMenu().StartRandomLife().SetLife(age, money);

    public static GameScene Town(this TestGame game) => game.Find<GameScene>("Canvas");

    /// <summary>Has the host pass the years up to an age, dropping their popups, and leaves the life well and with that money.</summary>
    public static TestGame SetLife(this TestGame game, int age, long money) => game.ChangeLife((_, moment) =>
    {
        var life = moment.Life;
        while (life.Age < age)
        {
            Years.Pass(moment);
            (life.DeathReason, life.Sentence, life.Health) = (null, 0, Math.Max(life.Health, 70));
            life.Popups.Clear();
        }

        // The money may earn an achievement, which has a popup too.
        life.Money = money;
        Stories.Settle(moment);
        life.Popups.Clear();
    });

    /// <summary>Changes the life or the inventory on the host, and has the game read both again.</summary>
    public static TestGame ChangeLife(this TestGame game, Action<PlayerCall, Moment> change)
    {
        var (host, id) = (game.World.Host.Services, game.GameData.Current_World_ID);
        host.TransactAsync(anyone =>
        {
            var call = anyone.As(anyone.Players.Get(anyone.Db.First<string>("SELECT PlayerId FROM Worlds WHERE Id = @id", new { id })));
            var moment = Worlds.Open(call, id);
            change(call, moment);
            new Worlds(host).Save(call, moment);
        }).GetAwaiter().GetResult();
        var read = game.Await(() => game.App.Services.Game.Read_World_Data(id)).Response!;
        (game.GameData.world, game.GameData.Inventory) = (read.World, read.Inventory);
        game.Await(() => game.GameData.RefreshWorldCompanies(true));
        return game.ChangeHeldWorld(_ => { });
    }

    /// <summary>Changes only the game's copy of the world, for what the host would not send.</summary>
    public static TestGame ChangeHeldWorld(this TestGame game, Action<ClientWorld> change)
    {
        var world = game.GameData.world = Codec.Decode<ClientWorld>(Codec.Encode(game.GameData.world))!;
        change(world);
        game.Do(() => world.Changed(game.App));
        game.Settle();
        return game;
    }

    /// <summary>Answers every pending popup with its first option that costs nothing.</summary>
    public static TestGame AnswerPopups(this TestGame game)
    {
        while (game.GameData.world is { Notifications: [var popup, ..] } before)
        {
            game.Press($"Popup/Option{FreeOption(popup) + 1}");
            game.Until(() => game.GameData.world != before, what: "the answer to be taken");
        }

        game.WaitGone("Popup");
        return game;
    }

    public static int FreeOption(ClientNotification popup) => Enumerable.Range(0, popup.Options!.Length).First(option =>
        popup.RequiredMoney?.ElementAtOrDefault(option) is null or 0
        && popup.RequiredInventoryQuantity?.ElementAtOrDefault(option) is null or 0);

    /// <summary>Answers what is pending, waits for the year button and presses it. The new year's popups stay open.</summary>
    public static TestGame AgeYear(this TestGame game)
    {
        var (year, age) = (game.AnswerPopups().Town().Hud.AgeButton, game.GameData.world!.Age);
        game.Until(() => year.IsAllowed && game.CanPress("btnAge"));
        game.Press("btnAge");
        game.Until(() => game.GameData.world!.Age > age && !game.Shows("Fade"), what: "the next year");
        return game;
    }

    public static TestGame OpenBuilding(this TestGame game, Building building)
    {
        game.AnswerPopups().Press($"Buildings/{Plot.Of(building)!.Name}");
        game.Settle();
        return game;
    }

    /// <summary>Presses its way to the first such icon of the world: the building, any deeper page, the tab, the icon.</summary>
    public static TestGame PressAction(this TestGame game, Func<ClientActionIcon, bool> match)
    {
        var actions = game.AnswerPopups().GameData.world!.Actions!;
        var icon = actions.FirstOrDefault(match) ?? throw game.World.Failure("The world offers no such action.");
        if (icon.PageNo == 0)
        {
            game.Do(game.Town().BuildingViewer.Close);
            game.OpenBuilding(icon.Building);
        }
        else
        {
            game.PressAction(door =>
                door.Building == icon.Building && door.ActionType == ActionType.OpenPage && door.IParam == icon.PageNo);
        }

        var page = new BuildingPage(game.GameData.world!, [], icon.Building, icon.PageNo);
        var tab = icon.Group?.Trim() ?? "";
        if ($"dlgBuilding/Tab{page.Tabs.IndexOf(tab) + 1}" is var tabPath && game.Find<Button>(tabPath).Interactable)
        {
            game.Press(tabPath);
        }

        game.Press($"dlgBuilding/Action{page.Icons(tab).ToList().IndexOf(icon) + 1}");
        return game;
    }
}
