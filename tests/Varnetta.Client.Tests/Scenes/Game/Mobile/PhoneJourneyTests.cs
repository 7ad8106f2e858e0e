/*
 * Tests the phone and its image app, from registering a page to posting, shopping, advertising and
 * sponsors. One long journey earns and spends its way through the app and compares everything
 * after a restart; the shorter tests cover the age limit, bad input, failing calls and a file that
 * cannot be written. Register must come first, because it creates the page that Compose and Send
 * work on. Compose only fills in a post, so a test can change it or try a failing send before Send
 * completes it.
 */
using Varnetta.Client.Scenes.Game;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class PhoneJourneyTests
{
    [Fact]
    public void A_page_is_run_paid_for_and_found_again_after_a_restart()
    {
        using var world = new TestWorld();
        var game = world.GameInTown(25, 900_000_000);
        game.Snap("phone-icon");
        game.Press("btnPhone");
        game.Snap("phone-home");
        game.Press("btnImageApp");
        game.Type("ImageRegister/Name/Input", "آشپزخانه‌ی من");
        game.Choose("ImageRegister/Category", 1);
        game.Snap("phone-register");
        game.Press("btnRegister");
        game.WaitFor("NoPost");
        game.Snap("phone-page-empty");

        game.Press("btnAds");
        game.Press("Medium/Internet");
        game.Press("Duration/3");
        game.Snap("phone-ads");
        game.Press("dlgAds/Do");
        // Each shop is entered from the main page and left with Back, so the next round finds its
        // button again.
        foreach (var (list, item) in new[] { ("Equipment", 6), ("Studio", 7), ("People", 4) })
        {
            game.Press($"ImageMain/btn{list}");
            game.Press($"Purchasing/Item{item}");
            // People are hired and goods are bought, so the question must be worded to match.
            Assert.Contains(list == "People" ? "به استخدام" : "به خرید", game.TextOf("dlgConfirmation/Message"));
            game.Press("btnYes");
            game.WaitFor($"Item{item}/Check");
            game.Snap($"phone-shop-{list}");
            game.Press("Mobile/btnBack");
        }

        foreach (var (title, feature) in new[] { ("عکس امروز", 6), ("ته‌دیگ زعفرانی", 2), ("صبحانه در سفر", 2) })
        {
            Compose(game, title);
            game.Press($"Feature{feature}");
            game.Snap("phone-new-post");
            Send(game);
        }

        game.Press("btnNewPost");
        game.Press("PostType/Ads");
        game.Snap("phone-sponsors");
        Send(game);
        Compose(game, "آش رشته");
        // The charge is used up, so this press must not post. The dialog stays open, and after the
        // recharge Send delivers the same post.
        game.Press("btnSend");
        world.Wait(1);
        game.Snap("phone-no-charge");
        Assert.Equal("1%", game.TextOf("txtChargePercent"));
        game.Press("btnRecharge");
        Send(game);
        world.Wait(3);
        game.Snap("phone-page");
        // Five requests and no sixth show that the attempt without charge was never sent. A post
        // without a feature, like the sponsored one, carries -1.
        Assert.Equal([6, 2, 2, -1, -1], game.Wire.Sent<ApiPostImageRequest>(Routes.SocialPostImage).Select(post => post.FeatureId));
        string[] views = ["trips/sunset", "trips/bazaar", "trips/peak", "phone/advert", "trips/bazaar"];
        // Reads the pictures from the screen at each call, so the same check serves before and
        // after the restart.
        string?[] Views() => [.. Enumerable.Range(1, 5).Select(post => game.Find<Picture>($"Post{post}/View").Sprite?.Name)];
        Assert.Equal(views, Views());

        var (money, gold) = (game.GameData.world!.Money, game.GameData.Inventory.GetValue(MoneyPack3));
        var posts = game.TextOf("ImageMain/Posts");
        Assert.True(money > 550_000_000);
        // The newest post comes first in the list, although its number, 5, is the highest.
        Assert.StartsWith("آش رشته", posts);
        Assert.StartsWith("تبلیغ - ", game.TextOf("Post4/Title"));
        game = game.Restart().ReachMenu().ContinueLife();
        Assert.Equal((money, gold), (game.GameData.world!.Money, game.GameData.Inventory.GetValue(MoneyPack3)));
        // The saved page is looked at again in a taller window to check that the layout holds
        // there too.
        game.Stage.Resize(1920, 1200);
        game.Press("btnPhone");
        game.Press("btnImageApp");
        game.WaitFor("Post5");
        Assert.Equal(posts, game.TextOf("ImageMain/Posts"));
        Assert.Equal(views, Views());
        game.Press("btnAds");
        game.Snap("phone-tall-window");
        // The three years chosen with Duration/3 are still running after the restart.
        Assert.Equal("وضعیت فعلی: 3 سال تبلیغ اینترنتی", game.TextOf("Current Status"));
    }

    [Fact]
    public void The_phone_opens_from_its_age_on_and_back_remembers_one_page()
    {
        using var world = new TestWorld();
        var game = world.GameInTown(14);
        game.Press("btnPhone");
        game.WaitForToast("باید تا 15 صبر");

        Register(game.SetLife(15, 0));
        game.Press("ImageMain/btnStudio");
        game.Press("Item1");
        game.WaitForToast("پول ندارید");
        // The missing money is noticed in the client, so no purchase is sent.
        Assert.Equal(0, game.Wire.Count(Routes.SocialPurchaseItem));
        // Escape closes whatever still covers the page, until Back can be reached.
        while (!game.CanPress("Mobile/btnBack"))
        {
            game.PressKey(Key.Escape);
            game.Settle();
        }

        game.Press("Mobile/btnBack");
        game.WaitFor("ImageMain");
        // The first Back went from the studio to the main page. This one must lead to the home
        // screen and not to the studio again.
        game.Press("Mobile/btnBack");
        game.Press("btnVideoApp");
        game.WaitForToast("باز خواهد شد");
        Assert.True(game.Shows("Mobile/Home"));
        game.PressKey(Key.Escape);
        game.WaitGone("Mobile");
    }

    [Fact]
    public void Bad_input_and_failed_calls_change_nothing()
    {
        using var world = new TestWorld();
        world.Log.ExpectFailedCalls();
        var game = world.GameInTown();
        var gold = game.GameData.Inventory.GetValue(MoneyPack3);
        game.Press("btnPhone");
        game.Press("btnImageApp");
        // An empty reply stands for a host that answers but creates no page.
        game.Wire.Reply(Routes.SocialCreateChannel, new ApiCreateChannelResponse());
        // 31 letters are one too many and a single letter is one too few. The two-letter name is
        // valid, so it gets as far as the empty reply.
        foreach (var (name, toast) in new[] { (new string('ن', 31), "حداکثر 30"), ("نو", "خطا در ساخت صفحه"), ("ن", "حداقل 2") })
        {
            game.Type("Name/Input", name);
            game.Press("btnRegister");
            game.WaitForToast(toast);
        }

        game.Wire.Mend();
        // Exactly 30 letters is still allowed.
        game.Type("Name/Input", new string('ن', 30));
        game.Press("btnRegister");
        game.WaitFor("ImageMain");
        // From here every call fails, so whatever changes on the page would be the client's own
        // doing.
        game.Wire.Refuse(Wire.AnyRoute);
        // One letter is too short for a title and is stopped before sending; the two-letter title
        // below gets through to the refusing host.
        Compose(game, "ن");
        game.Press("btnSend");
        game.WaitForToast("یک عنوان");
        game.Type("PostTitle/Input", "نو");
        game.Press("btnSend");
        game.WaitForToast("در ارسال پست خطایی");
        game.Press("PostType/Ads");
        game.Press("btnSend");
        game.WaitForToast("برای ارسال ندارید");
        game.Snap("phone-no-sponsor", playersText: true);
        game.PressKey(Key.Escape);
        game.Press("btnAds");
        game.Press("dlgAds/Do");
        game.WaitForToast("خطا در ثبت تبلیغ");
        // The advert dialog closes even though the order failed.
        game.WaitGone("dlgAds");
        Assert.True(game.Shows("NoPost"));
        Assert.Equal(gold, game.GameData.Inventory.GetValue(MoneyPack3));
    }

    [Fact]
    public void The_phone_and_its_shop_say_when_the_host_fails_them()
    {
        using var world = new TestWorld();
        world.Log.Expect("Could not get social app info");
        var game = world.GameInTown(25, 900_000_000);
        game.Wire.Cut(Routes.SocialGetInfo);
        game.Press("btnPhone");
        game.WaitForToast("خطا!");
        Assert.False(game.Shows("Mobile"));
        // The later failure shows the same text, so this toast must be gone first or the second
        // wait could be met by the old one.
        game.WaitGone("Toast");

        game.Wire.Mend();
        Register(game);
        game.Press("ImageMain/btnEquipment");
        var money = game.GameData.world!.Money;
        game.Wire.Refuse(Routes.SocialPurchaseItem);
        game.Press("Purchasing/Item6");
        game.Press("btnYes");
        game.WaitForToast("خطا!");
        // A refused purchase takes no money and leaves the item unmarked.
        Assert.Equal((money, false), (game.GameData.world!.Money, game.Shows("Item6/Check")));
    }

    [Fact]
    public void A_sponsor_pays_though_the_file_cannot_be_written_and_riches_do_not_block_the_year()
    {
        using var world = new TestWorld();
        // One short of 50 billion, so that the sponsor's fee carries the player over that mark.
        const long AlmostATycoon = 49_999_999_999;
        var game = world.GameInTown().ChangeLife((_, moment) => moment.Life.Look = 100);
        Register(game);
        // A folder with the name of the posts file makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, PostsFile.FileName));
        game.Press("btnAds");
        game.Press("Medium/Internet");
        game.Press("dlgAds/Do");
        for (var post = 0; post < 3; post++)
        {
            Compose(game, "سلام");
            Send(game);
        }

        game.SetLife(25, AlmostATycoon);
        game.Press("btnNewPost");
        game.Press("PostType/Ads");
        // Read before sending, because the reply may change the offers.
        var fee = game.Town().MobileScreen.Data.ImageApp!.SponsorIncomes![0];
        Send(game);
        // The fee is paid in full although the post could not be saved, and the fourth post uses
        // up the last action point.
        Assert.Equal((AlmostATycoon + fee, 0), (game.GameData.world!.Money, game.Town().MobileScreen.Data.ActionPoints));
        game.Press("Mobile/btnBack");
        game.Press("Mobile/btnClose");
        game.WaitGone("Mobile");
        // The year must still pass with more than 50 billion in hand.
        game.AgeYear();
    }

    /// <summary>
    /// Opens the phone and creates a page with a two-letter name, the shortest allowed. It ends on
    /// the main page with the phone still open.
    /// </summary>
    private static void Register(TestGame game)
    {
        game.Press("btnPhone");
        game.Press("btnImageApp");
        game.Type("Name/Input", "من");
        game.Press("btnRegister");
        game.WaitFor("ImageMain");
    }

    private static void Compose(TestGame game, string title)
    {
        game.Press("btnNewPost");
        game.Type("PostTitle/Input", title);
    }

    /// <summary>
    /// Waits for the dialog to close, so it suits only posts that are expected to succeed; failing
    /// ones press the button directly.
    /// </summary>
    private static void Send(TestGame game)
    {
        game.Press("btnSend");
        game.WaitGone("dlgNewPost");
    }
}
