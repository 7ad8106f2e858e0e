/*
 * Follows the weekly challenge from registration to standings, lottery, winners and prizes, using
 * the dialog's tabs and the host's replies. Each dialog test creates its own world, and may change
 * settings or altered replies before the dialog opens. The long test depends on its order: enter,
 * live a qualifying life, let the week end, restart, then spend the tickets won. PressForToast
 * pairs a press with the message it must bring, and SkipToFirstChallenge fixes which challenge is
 * running.
 */
using Varnetta.Client.Scenes.Game;
using Varnetta.Host;
using Varnetta.Host.Lives;

namespace Varnetta.Client.Tests;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData(90_061, " 1 روز 1 ساعت 1 دقیقه")]
    [InlineData(3_600, " 1 ساعت")]
    [InlineData(172_830, " 2 روز")]
    [InlineData(61, " 1 دقیقه")]
    [InlineData(59.5, " کمتر از 1 دقیقه")]
    [InlineData(-5_000, " کمتر از 1 دقیقه")]
    public void The_time_left_names_only_what_is_not_zero(double seconds, string text) =>
        Assert.Equal(text, WeeklyChallengeGameIcon.GetChallengeFinishTimeText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_player_enters_wins_the_week_and_spends_the_tickets()
    {
        using var world = new TestWorld();
        // Must run before the game reaches the menu, so that the player loads the challenge whose
        // rules the life below is built to meet.
        SkipToFirstChallenge(world);
        var game = world.GameInMenu();
        game.Press("btnChallenge");
        game.Snap("challenge-rules");
        Assert.False(game.Shows("dlgChallenges/Form"));
        game.Press("btnRegister");
        Assert.Equal("رتبه شما: بیشتر از 10", game.TextOf("UserRank"));
        // With the default settings no form is shown, so the registration carries no mobile
        // number.
        Assert.Null(game.Wire.Sent<ApiChallengeRegisterPayload>(Routes.ChallengeRegister).Single().Mobile);

        game.Press("dlgChallenges/Tab2");
        PressForToast(game, "Prize1/btnGet", "بلیت به اندازه این جایزه");
        PressForToast(game, "btnLottery", "با موفقیت");
        PressForToast(game, "btnLottery", "ثبت‌نام کرده‌اید");
        Assert.Equal("بلیت‌های شما: 4", game.TextOf("userTickets"));
        game.Press("dlgChallenges/btnClose");

        // Age 24 lies inside the required range and the convictions are cleared, so after one more
        // year the life can count for the standings.
        game.StartRandomLife().SetLife(24, 9_000_000_000).ChangeLife((_, moment) => moment.Life.Convictions = 0).AgeYear().AnswerPopups();
        game.ReloadPlayer();
        game.WaitFor("Hud/btnChallenge");
        game.Snap("challenge-icon");
        game.Press("Hud/btnChallenge");
        Assert.Equal("رتبه شما: 1", game.TextOf("UserRank"));
        game.Snap("challenge-standings");
        game.Press("dlgChallenges/btnClose");

        world.Skip(TimeSpan.FromDays(7));
        // The week has ended on the clock, but the icon may take a while to notice, hence up to 31
        // seconds of waiting.
        game.Until(() => !game.Shows("Hud/btnChallenge"), seconds: 31);
        // Restart hands back another game object, and all later steps must use that one.
        game = game.Restart().ReachMenu();
        game.Press("btnChallenge");
        game.WaitFor("btnRegister");
        game.Press("dlgChallenges/Tab3");
        Assert.Contains(game.GameData.Username, game.TextOf("Winner1"));
        game.Snap("challenge-winners");

        var elixirs = game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir);
        game.Press("dlgChallenges/Tab2");
        PressForToast(game, "Prize1/btnGet", "ضمن عرض تبریک");
        Assert.Equal(("بلیت‌های شما: 94", "عدم موجودی"), (game.TextOf("userTickets"), game.TextOf("Prize1/btnGet")));
        // The toast has to be gone first, or it would appear in the picture.
        game.WaitGone("Toast/Text");
        game.Snap("challenge-prizes");
        PressForToast(game, "Prize1/btnGet", "امکان دریافت این جایزه");
        // The second claim is turned down without a request, so the count stays at one.
        Assert.Equal(1, game.Wire.Count(Routes.ChallengePurchasePrize));
        game.Press("dlgChallenges/btnClose");
        game.Until(() => game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir) == elixirs + 3);
    }

    [Fact]
    public void The_form_sends_only_an_Iranian_mobile_number()
    {
        using var world = new TestWorld(settings => settings.AskMobileNumber = true);
        var game = world.GameInMenu();
        game.Press("btnChallenge");
        game.Snap("challenge-form");
        // The first number is in Persian digits and gets a different toast from the other two,
        // whose leading digits do not fit an Iranian mobile.
        foreach (var (typed, toast) in new[] { ("۰۹۱۲۳۴۵۶۷۸۹", "یک شماره"), ("8123456789", "داخل ایران"), ("19123456789", "داخل ایران") })
        {
            game.Type("txtMobile/Input", typed);
            PressForToast(game, "btnRegister", toast);
        }

        game.Type("txtMobile/Input", "09123456789");
        game.Choose("ddGender", 1);
        game.Choose("ddAgeGroup", 2);
        game.Press("btnRegister");
        game.WaitFor("UserRank");

        // Single also proves that none of the three refused numbers was sent.
        var sent = game.Wire.Sent<ApiChallengeRegisterPayload>(Routes.ChallengeRegister).Single();
        // The number travels as an integer, so 09123456789 loses its leading zero. The third age
        // group is sent as the birth year 1335.
        Assert.Equal((9_123_456_789, Gender.Female, 1335), (sent.Mobile, sent.Gender, sent.BirthYear));
    }

    [Fact]
    public void Refusals_change_nothing()
    {
        using var world = new TestWorld();
        var game = world.GameInMenu();
        game.Wire.Refuse(Routes.ChallengeRegister);
        game.Wire.Refuse(Routes.ChallengeRegisterLottery);
        // The tickets are raised only in the reply the client receives. The player can therefore
        // afford the 15-ticket prize on screen, yet the claim is refused and the shown total stays
        // at 1,200.
        game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record =>
        {
            record.Inventory!.SetFullValue(InventoryItemType.PrizeTicket, 1200);
            record.Challenge!.Winners![0].Mobile = "0912*****89";
        });
        game.Press("btnChallenge");
        PressForToast(game, "btnRegister", "امکان ثبت‌نام");
        game.Press("dlgChallenges/Tab2");
        PressForToast(game, "btnLottery", "امکان شرکت در قرعه‌کشی");
        PressForToast(game, "Prize2/btnGet", "امکان دریافت این جایزه");
        Assert.Equal(("بلیت‌های شما: 1,200", "15 بلیت"), (game.TextOf("userTickets"), game.TextOf("Prize2/btnGet")));
        game.Press("dlgChallenges/Tab3");
        game.Snap("challenge-winners-mobile");
    }

    [Fact]
    public void A_bare_challenge_shows_empty_pages_and_one_that_has_ended_does_not_open()
    {
        using var world = new TestWorld();
        var game = world.GameInMenu();
        game.Wire.Alter<ApiUserDataResponse>(
            Routes.GetUserData, record => record.Challenge = new WeeklyChallenge { IsRegistered = true, SecondsToFinish = 50 });
        game.ReloadPlayer();
        game.Press("btnChallenge");
        game.Snap("challenge-standings-empty");
        game.Press("dlgChallenges/Tab3");
        game.Snap("challenge-winners-empty");
        game.Press("dlgChallenges/Tab2");
        game.Snap("challenge-prizes-empty");
        Assert.Equal("-", game.TextOf("lotteryPrize"));
        PressForToast(game, "btnLottery", "قرعه‌کشی فعالی");
        game.Press("dlgChallenges/btnClose");

        world.Wait(50);
        PressForToast(game, "btnChallenge", "چالشی وجود ندارد");
        Assert.False(game.Shows("dlgChallenges"));
    }

    private static void PressForToast(TestGame game, string path, string toast)
    {
        game.Press(path);
        game.WaitForToast(toast);
    }

    // It asks only for an age of 18 to 40 and a clean record.
    private static void SkipToFirstChallenge(TestWorld world)
    {
        // Whole weeks modulo the number of challenges picks the current one. With three
        // challenges, day 17 is in week 2 and leaves 2; seven days later week 3 leaves 0 and the
        // loop stops. Each pass adds exactly one week, so it ends in fewer passes than there are
        // challenges.
        while (GameDay.Of(world.Clock.UtcNow()) / 7 % LifeContent.BuiltIn.Challenges.Count != 0)
        {
            world.Skip(TimeSpan.FromDays(7));
        }
    }
}
