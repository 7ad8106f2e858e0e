/*
 * Follows names that mix Latin, Persian and brackets through the places that show them: town,
 * company, phone page, main menu and leaderboard. Three names stand for the player, a firm and a
 * page, and after each step AssertIsolated searches the live labels for the name. A label passes
 * if it holds the name in the form that Bidi.Name gives it, which keeps the surrounding text from
 * reordering it.
 */
namespace Varnetta.Client.Tests;

public sealed class NameTests : IDisposable
{
    // Unisolated, a leading bracket would move to the end of the name, and the Latin words would change places.
    private const string Player = "<Sara> Bell";
    private const string Firm = "<Nova> صنایع (Tile)";
    /// <summary>
    /// Has a bracket that opens in one form and closes in another, and a Persian digit, so both
    /// directions meet at the end.
    /// </summary>
    private const string Page = "Sky (شب) ‹۱>";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_name_that_a_player_wrote_keeps_its_order_wherever_it_stands()
    {
        var game = _world.GameInTown(money: 5_000_000_000);
        // The name is held in two places: this changes the server's record, and ChangeHeldWorld
        // below changes the life already loaded.
        game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record => (record.Username, record.CurrentWorldName) = (Player, Player));
        game.ReloadPlayer();
        game.ChangeHeldWorld(world => world.Fullname = Player);
        AssertIsolated(game, Player);
        game.Press("Character Name");
        AssertIsolated(game, Player);
        game.PressKey(Key.Escape);

        game.PressAction(icon => icon.ActionType == ActionType.NewCompany);
        game.Type("dlgNewCompany/CompanyName", Firm);
        game.Choose("selProduct", 2);
        game.Press("btnCreate");
        AssertIsolated(game.WaitFor("dlgCompany"), Firm);
        game.Snap("names-company", playersText: true);
        game.Press("dlgCompany/btnClose");
        game.OpenBuilding(Building.Work).PressText("شرکت‌ها", "dlgBuilding");
        AssertIsolated(game, Firm);
        game.Snap("names-work", playersText: true);
        game.Press("dlgBuilding/btnClose");

        game.Press("btnPhone");
        game.Press("btnImageApp");
        game.Type("ImageRegister/Name/Input", Page);
        game.Press("btnRegister");
        // The name stands beside the empty list and not in it, so the search starts two levels up.
        AssertIsolated(game.WaitFor("NoPost").Parent!.Parent!, Page);
        game.Snap("names-page", playersText: true);
        game.Press("Mobile/btnBack");
        game.Press("Mobile/btnClose");

        game.Press("btnMainMenu");
        game.WaitForScene(SceneNames.MainMenu);
        game.WaitFor("btnContinue");
        // Two labels must show it, since the record above gives both the user and the current
        // world this name.
        AssertIsolated(game, Player, times: 2);
        game.Snap("names-menu", playersText: true);
        game.Press("btnLeaderboard");
        AssertIsolated(game.WaitFor("dlgLeaderboard"), Player);
    }

    /// <summary>Each live label that shows the name, at or below the node, shows it isolated.</summary>
    private static void AssertIsolated(Node within, string name, int times = 1)
    {
        // Stripping the marks first finds labels that show the name without isolation as well;
        // searching for the isolated form would pass over just the ones that should fail.
        var labels = within.Descendants.Prepend(within).OfType<Label>().Where(label => label.IsLive && Bidi.Strip(label.ShownText).Contains(name)).ToList();
        // Without this count, a screen that shows no such label would pass the check below.
        Assert.True(labels.Count >= times, $"\"{name}\" shows {labels.Count} times, not {times}.");
        Assert.All(labels, label => Assert.Contains(Bidi.Name(name), label.ShownText));
    }

    private static void AssertIsolated(TestGame game, string name, int times = 1)
    {
        game.Settle();
        AssertIsolated(game.Stage.Root, name, times);
    }
}
