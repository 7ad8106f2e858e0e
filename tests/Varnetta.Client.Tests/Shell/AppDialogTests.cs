/*
 * Tests the profile, report and rating dialogs that GameManager opens, by pressing their buttons
 * in a simulated game. Each test checks the screen and what left the game: requests on the wire or
 * pages opened on the device. Restart followed by ReachMenu shows which choices were stored,
 * because the second game has only the saved data to go by.
 */
using Varnetta.Host.Residents;

namespace Varnetta.Client.Tests;

public sealed class AppDialogTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public AppDialogTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public async Task A_reported_player_stays_hidden_even_when_the_report_did_not_arrive()
    {
        var other = await _world.Host.Services.TransactAsync(call => ResidentRoll.All(call)[0]);
        ShowProfile(_game, other.Name, other.Avatar, other.Id);
        Assert.Equal(other.Title, _game.TextOf("dlgProfile/UserTitle"));
        Assert.NotEmpty(_game.FindAll<Node>("dlgProfile/Life"));
        _game.Snap("player-profile");

        // Declining the confirmation must send nothing, and the profile stays open for the second
        // attempt.
        _game.Press("btnReport");
        _game.Press("dlgConfirmation/btnNo");
        Assert.Equal(0, _game.Wire.Count(Routes.ReportUser));

        // The server refuses the report, yet the request is still recorded as sent. The block
        // after the restart can therefore come only from what the game stored itself.
        _game.Wire.Refuse(Routes.ReportUser);
        _game.Press("btnReport");
        _game.Snap("player-report");
        _game.Press("dlgConfirmation/btnYes");
        _game.WaitGone("dlgProfile");
        Assert.Equal(other.Id, _game.Wire.Sent<ApiReportUserPayload>(Routes.ReportUser).Single().ReportedUserId);

        var again = _game.Restart().ReachMenu();
        ShowProfile(again, other.Name, other.Avatar, other.Id);
        Assert.Contains("گزارش شده", again.Toast);
        Assert.False(again.Shows("dlgProfile"));
    }

    [Theory]
    [InlineData("me", true)]
    [InlineData("0", false)]
    public void A_profile_that_is_not_another_players_asks_nothing_and_has_no_buttons(string id, bool isOwn)
    {
        // Both cases carry the player's own name and avatar, so the id alone decides: "me" shows
        // the player's title, "0" a dash.
        ShowProfile(_game, _game.GameData.Username, _game.GameData.Avatar, id);
        Assert.Equal(isOwn ? _game.GameData.UserTitle : "-", _game.TextOf("dlgProfile/UserTitle"));
        Assert.True(_game.Shows("NoCharacter"));
        Assert.False(_game.Shows("dlgProfile/btnChat") || _game.Shows("btnReport"));
        Assert.Equal(0, _game.Wire.Count(Routes.GetUserCharacters));
        _game.Snap("player-profile-empty");
    }

    [Fact]
    public void A_rating_is_asked_for_once_and_the_store_opens_for_a_player_who_likes_the_game()
    {
        _game.Do(_game.App.GameManager.ShowRateUsDialog);
        _game.Snap("rate-us");
        _game.Press("btnLike");
        _game.Snap("rate-us-store");
        _game.Press("btnRate");
        _game.WaitGone("dlgRateUs");
        Assert.Equal(["store"], _game.Device.OpenedPages);

        // The answer given before the restart keeps the dialog from opening again.
        var again = _game.Restart().ReachMenu();
        again.Do(again.App.GameManager.ShowRateUsDialog);
        Assert.False(again.Shows("dlgRateUs"));
    }

    private static void ShowProfile(TestGame game, string name, string avatar, string id) =>
        game.Await(() => game.App.GameManager.ShowUserProfile(name, avatar, Palette.Accent, id));
}
