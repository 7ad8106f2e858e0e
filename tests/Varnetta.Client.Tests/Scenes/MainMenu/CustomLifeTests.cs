/*
 * Composes a character by hand in the custom life dialog and checks both the request sent and the
 * player's state after birth. Each test starts from a fresh world with the game in the menu. One
 * test fills in the whole form, one walks through the name checks, and one cuts the host's reply
 * short so that the dialog must not open.
 */
namespace Varnetta.Client.Tests;

public sealed class CustomLifeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public CustomLifeTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_composed_character_is_born_with_two_cards()
    {
        var elixir = _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir);
        _game.Press("btnNewCustom");
        _game.Snap("custom-life-empty");
        _game.Type("FirstName", "سهراب");
        _game.Type("LastName", "رستگار");
        // List choices count from zero, matching the index 2 and ElementAt(1) used below to find
        // the expected city.
        _game.Choose("Province", 2);
        _game.Choose("City", 1);
        _game.Press("Gender/Tab2");
        // Avatar names count from one, so Avatar3 is sent as id 2.
        _game.Press("Avatar3");
        _game.Press("Card1");
        _game.Snap("custom-life-pick");
        _game.Press("Card_piggy_bank");
        _game.Press("Card2");
        _game.Press("Card_good_genes");
        _game.Snap("custom-life");
        _game.Press("btnStart");
        _game.WaitForScene(SceneNames.Game);

        var sent = _game.Wire.Sent<ApiGenerateWorldPayload>(Routes.GenerateWorld).Single();
        var city = _game.Settings.HomeProvinces()[2].Counties!.SelectMany(county => county.Cities!).ElementAt(1);
        Assert.Equal((Gender.Male, city.ID, 2, true), (sent.Gender, sent.CityId, sent.AvatarId, sent.CustomMode));
        Assert.Equal(("سهراب رستگار", 5_000_000), (_game.GameData.World_Name, _game.GameData.world!.Money));
        // A composed life costs two elixirs.
        Assert.Equal(elixir - 2, _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir));
        // The new player's two cards were both put to use, so no stock is left.
        Assert.All(_game.GameData.CardsInventory, card => Assert.Equal(0, card.Qty));
    }

    [Fact]
    public void Names_are_checked_before_anything_is_sent_and_each_opening_starts_afresh()
    {
        _game.Press("btnNewCustom");
        // The order matters because typed text stays in the form: the valid three-letter first
        // name in the third case lets the check move on to the last name.
        foreach (var (field, text, toast) in new[]
        {
            ("FirstName", "", "نام شخصیت را وارد"),
            ("FirstName", "نی", "نام شخصیت باید بین"),
            ("FirstName", "مهر", "نام خانوادگی شخصیت را وارد"),
            ("LastName", new string('م', 21), "نام خانوادگی شخصیت باید بین"),
        })
        {
            _game.Type(field, text);
            _game.Press("btnStart");
            _game.WaitForToast(toast);
        }

        _game.Press("Card1");
        _game.Press("Card_piggy_bank");
        _game.Press("dlgNewCustom/btnClose");
        _game.Press("btnNewCustom");
        // The empty frame shows that the card picked before closing was not kept.
        _game.WaitFor("Card1/FrameE");
        Assert.Equal("", _game.Find<TextField>("FirstName").Text);
        Assert.Equal(0, _game.Wire.Count(Routes.GenerateWorld));
    }

    [Fact]
    public void Too_few_faces_open_nothing()
    {
        // Three male faces are too few, so the reply is treated like a network failure.
        _game.Wire.Alter<ApiGetCustomGameDataResponse>(Routes.GetCustomGameData, reply => reply.Male = reply.Male![..3]);
        _game.Press("btnNewCustom");
        _game.WaitFor("NetworkErrorDialog");
        Assert.False(_game.Shows("dlgNewCustom"));
    }
}
