/*
 * Tests what a player gains by watching videos or by finding things in town: hidden eggs, the
 * airplane, a skipped year and the promotion. The constructor shortens the host's wait for a year
 * and the airplane's interval, then starts a life aged 20 with no money, so that gains can be read
 * as plain sums. Videos share a waiting time, so a test that needs a second one must move the
 * clock first, while others rely on the refusal. FindEgg and CatchPlane bring the game to the
 * point where a reward can be claimed.
 */
using Varnetta.Host.Shop;

namespace Varnetta.Client.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestWorld _world = new(host => host.YearWait = TimeSpan.FromMinutes(1));
    private readonly TestGame _game;

    public RewardTests()
    {
        _game = _world.NewGame();
        // The record is altered before Start, so the game already has the short interval when it
        // first reads it.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record => record.Settings!.AirplaneAdsInterval = 4);
        _game.Start().ReachMenu().StartRandomLife().SetLife(age: 20, money: 0);
    }

    private ClientWorld Life => _game.GameData.world!;

    private long Gold => _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_egg_gives_two_for_a_video_or_one_at_once_and_stays_whole_when_the_call_fails()
    {
        var gold = Gold;
        FindEgg();
        _game.Snap("egg");
        _game.Press("ButtonDouble");
        _game.WatchVideo().WaitFor("EasterEgg/btnDone");
        _game.Snap("egg-cracked");
        Assert.Equal((gold + 2, true), (Gold, _game.Shows("Reward/Double")));
        _game.Press("EasterEgg/btnDone");
        Assert.DoesNotContain(Life.Actions!, icon => icon.ActionType == ActionType.EasterEgg);

        FindEgg();
        // The video for the first egg was watched moments ago, so doubling is not on offer and the
        // plain reward must do.
        Assert.False(_game.Find<Button>("ButtonDouble").Interactable);
        _world.Log.ExpectFailedCalls();
        _game.Wire.Refuse(Routes.DoServerAction);
        _game.Press("ButtonReward");
        _game.WaitForToast("خطا");
        _game.Snap("egg-waiting");
        Assert.False(_game.Shows("EasterEgg/Reward"));

        _game.Wire.Mend();
        _game.Press("ButtonReward");
        _game.WaitFor("EasterEgg/btnDone");
        // The sum runs from the start of the test: two from the doubled egg, none from the refused
        // call and one from the repeated press.
        Assert.Equal((gold + 3, false), (Gold, _game.Shows("Reward/Double")));
        _game.AssertAgreesWithHost();
    }

    [Fact]
    public void A_caught_airplane_pays_for_a_video_and_a_refused_reward_does_not_end_the_flights()
    {
        _world.Log.ExpectFailedCalls();
        _game.Wire.Refuse(Routes.AdsVideoReward);
        CatchPlane();
        _game.Snap("airplane-caught");
        _game.Press("dlgPlane/btnPlay");
        _game.WatchVideo().WaitForToast("خطا");
        _game.Wire.Mend();
        _world.Wait(5);
        // The refused reward pays nothing, and no airplane has come five seconds later. The next
        // one is looked for after the video interval has passed.
        Assert.Equal((0, false), (Life.Money, _game.Shows("Airplane")));

        _world.Clock.Advance(AdsManager.AdsViewInterval);
        CatchPlane();
        _game.Press("dlgPlane/btnPlay");
        _game.WatchVideo().AssertAgreesWithHost();
        Assert.InRange(Life.Money, 10_400_000, 10_899_999);
    }

    [Fact]
    public void The_airplane_waits_beneath_a_dialog_and_flies_on_once_the_town_is_clear()
    {
        _game.Press("Character Name");
        Assert.False(_world.TryUntil(() => _game.Shows("Airplane"), 30));
        _game.Press("dlgPersonInfo/btnClose");

        // Waits for the middle of the flight, so the airplane is in plain view when the dialog
        // opens. An airplane that does not exist yet fails the pattern too.
        _game.Until(() => _game.TryFind<Node>("Airplane")?.At is { X: > 1200 and < 2000 }, seconds: 30);
        var at = _game.Find<Node>("Airplane").At;
        _game.Do(() => _game.App.GameManager.Shopping.ShowShoppingDialog(scrollToBottom: false));
        _world.Wait(30);
        // An unchanged position after 30 seconds shows that the dialog halts a flight under way
        // instead of ending it.
        Assert.Equal(at, _game.Find<Node>("Airplane").At);
        _game.Press("DialogShopping/btnClose");
        _game.WaitGone("DialogShopping");
        _game.Press("Airplane");
        _game.WaitFor("dlgPlane");
    }

    [Fact]
    public void A_video_skips_the_wait_for_the_next_year_once_in_two_minutes()
    {
        _game.AgeYear().AnswerPopups().Press("btnAge");
        _game.Press("dlgWaitNextYear/btnAds");
        // The life starts at 20, AgeYear makes it 21 and the video 22. Waiting for the fade to go
        // as well keeps the next press from coming too soon.
        _game.WatchVideo().Until(() => Life.Age == 22 && !_game.Shows("Fade"));
        _game.AnswerPopups().Press("btnAge");
        _game.Press("dlgWaitNextYear/btnAds");
        _game.WaitForToast("تبلیغی برای نمایش وجود ندارد");
    }

    [Fact]
    public void The_town_offers_the_promotion_until_a_reload_finds_it_gone_and_a_banner_leads_to_the_shop()
    {
        _game.OpenBuilding(Building.Hospital).Snap("building-banner");
        _game.Press("dlgBuilding/Banner");
        _game.Press("DialogShopping/btnClose");
        _game.Press("dlgBuilding/btnClose");
        _game.ReloadPlayer();
        _game.Press("PromotionIcon");
        _game.WaitFor("PromotionDialog");

        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record => record.Promotion = null);
        // The town reloads the record every 300 seconds, so 301 are enough for one reload to bring
        // the missing promotion and close the open dialog.
        _game.Until(() => !_game.Shows("PromotionDialog"), seconds: 301);
        Assert.False(_game.Shows("PromotionIcon"));
    }

    private void FindEgg() => _game
        .ChangeLife((call, moment) => EasterEggs.Hide(call, moment.Life, Building.Hospital, InventoryItemType.MoneyPack3))
        .PressAction(icon => icon.ActionType == ActionType.EasterEgg)
        .WaitGone("dlgBuilding");

    private void CatchPlane()
    {
        _game.Until(() => _game.TryFind<Node>("Airplane")?.At is { X: > 1200 and < 2000 }, seconds: 30);
        // The picture is taken without settling, as the airplane has to be caught while it is
        // still flying.
        _game.Snap("airplane", settle: false);
        _game.Press("Airplane");
    }
}
