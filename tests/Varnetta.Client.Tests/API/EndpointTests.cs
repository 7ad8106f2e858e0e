/*
 * Pins down what each listed service method sends: the path, the body and the headers. The table
 * pairs an expected path and body with a call, and the single test runs every row against the
 * bench's server and compares the one request that it saw. Paths are written out instead of taken
 * from Routes, so a changed constant fails here. A method is covered only once it has a row, and
 * one with optional arguments may need several.
 */
using Varnetta.Protocol;

namespace Varnetta.Client.Tests;

/// <summary>
/// All rows share one App and one Server and run in table order, so what a call leaves behind is
/// still there for the next. The token header is expected to stay the same even after the rows for
/// "r" and "rt".
/// </summary>
public sealed class EndpointTests : ServicesBench
{
    /// <summary>
    /// Bodies are in the bench's JSON form, with single quotes; an empty string means no body.
    /// Position matters: elements follow the request's keys, not the method's parameters.
    /// AdsVideoReward("v", LookPack) gives ['v',null,0,4], with the item type moved to the end.
    /// Enums appear as numbers, so LootBox2 is 102, and bytes as base64, so three zeros are 'AAAA'.
    /// Arguments left out still take a place: Travel ends in true, and the flags of Upgrade are
    /// product first, sales third and stocks fourth. The "test" call sends a bare true, not an
    /// array.
    /// </summary>
    private static readonly (string Path, string Body, Func<ClientServices, Task> Call)[] Calls =
    [
        ("gai", "", app => app.Auth.Get_App_Info()),
        ("rrc", "", app => app.Auth.Request_Register_Challenge()),
        ("r", "['c',null,null,1,null,null,null,null,null]", app => app.Auth.Register(new() { ChallengeId = "c", Store = CONFIGS.STORE })),
        ("rt", "['permanent-token']", app => app.Auth.Renew_Maual()),
        ("srefcode", "[1]", app => app.Auth.SetRefCode(1)),
        ("suser", "['n']", app => app.Auth.SetUsername("n")),
        ("savatar", "[-1,2]", app => app.Auth.SetAvatar(-1, 2)),
        ("test", "true", app => app.Auth.Test()),
        ("cop/adb", "['w',1,2,3]", app => app.Company.AddBudget("w", 1, 2, 3)),
        ("cop/cnc", "['w',1,'n']", app => app.Company.CreateNew("w", 1, "n")),
        ("cop/dic", "['w',1]", app => app.Company.Dissolve("w", 1)),
        ("cop/gpc", "['w']", app => app.Company.GetProvinceCompanies("w")),
        ("cop/gwc", "['w']", app => app.Company.GetWorldCompanies("w")),
        ("cop/rec", "[1]", app => app.Company.Report(1)),
        ("cop/spi", "['w',1]", app => app.Company.SellProducedItems("w", 1)),
        ("cop/upc", "['w',1,true,false,true,false]", app => app.Company.Upgrade("w", 1, upgradeProduct: true, upgradeSales: true)),
        ("cop/upc", "['w',1,false,false,true,true]", app => app.Company.Upgrade("w", 1, upgradeSales: true, upgradeStocks: true)),
        ("cop/wfc", "['w',1]", app => app.Company.WorkForCompany("w", 1)),
        ("chgm", "", app => app.Chat.GetMessages()),
        ("chsar", "[1]", app => app.Chat.SetAsReceived(1)),
        ("chwm", "['u','hi']", app => app.Chat.WriteMessage("u", "hi")),
        ("chsfr", "['u']", app => app.Chat.SendFriendRequest("u")),
        ("chafr", "[1,true]", app => app.Chat.AnswerFriendRequest(1, true)),
        ("chrfs", "['u']", app => app.Chat.RemoveFriendship("u")),
        ("chbu", "['u']", app => app.Chat.Block("u")),
        ("chrmb", "['u']", app => app.Chat.ReportMessages("u")),
        ("conv/st", "['w',1]", app => app.Conversations.Start("w", 1)),
        ("conv/ch", "['w',10]", app => app.Conversations.Check("w", 10)),
        ("conv/an", "['w',1,2,3,4,5,6]", app => app.Conversations.Answer("w", 1, 2, 3, 4, 5, 6)),
        ("aic/adc", "[1]", app => app.AIChat.AddCredit(1)),
        ("aic/asc", "['v']", app => app.AIChat.AdsToCredit("v")),
        ("aic/doc", "['w',1,'hi']", app => app.AIChat.DoChat("w", 1, "hi")),
        ("chal/reg", "[1,null,null,null]", app => app.Challenges.Register(1)),
        ("chal/reg", "[2,9120000000,1,1355]", app => app.Challenges.Register(2, 9120000000, Gender.Male, 1355)),
        ("chal/reglot", "[1]", app => app.Challenges.RegisterLottery(1)),
        ("chal/pup", "[1]", app => app.Challenges.PurchasePrize(1)),
        ("capu", "[1]", app => app.Card.Purchase(1)),
        ("ong", "", app => app.Online.GetUsers()),
        ("adr", "['v',null,0,4]", app => app.Game.AdsVideoReward("v", InventoryItemType.LookPack)),
        ("adr", "['v','w',5,null]", app => app.Game.AdsVideoReward("v", null, "w", 5)),
        ("aw", "['w']", app => app.Game.Age_World("w")),
        ("awwv", "['w','v']", app => app.Game.Age_World_With_Video("w", "v")),
        ("awwntc", "['w']", app => app.Game.Age_World_With_NoTime_Card("w")),
        ("byst", "['w',1,2,3,4.5]", app => app.Game.BuyStock("w", 1, 2, 3, 4.5f)),
        ("sest", "['w',1,2,3,4.5]", app => app.Game.SellStock("w", 1, 2, 3, 4.5f)),
        ("dsa", "['w',1,true,'v']", app => app.Game.Do_Server_Action("w", 1, true, "v")),
        ("dsea", "['w',1,2]", app => app.Game.Do_Server_Event_Action("w", 1, 2)),
        ("gw", "['f','l',1,2,3,4,true,['c']]", app => app.Game.Generate_World("f", "l", Gender.Male, 2, 3, 4, true, ["c"])),
        ("dayre", "", app => app.Game.GetDailyRewardInfo()),
        ("dayre/r", "", app => app.Game.ReceiveDailyReward()),
        ("guc", "['u']", app => app.Game.GetUserCharacters("u")),
        ("gusi", "[[]]", app => app.Game.GetUsersInfo([])),
        ("gcgd", "", app => app.Game.Get_Custom_Game_Data()),
        ("grc", "", app => app.Game.Get_Random_Characters()),
        ("gud", "", app => app.Game.Get_User_Data()),
        ("imgr", "['w',1]", app => app.Game.Immigrate("w", 1)),
        ("olb", "[102]", app => app.Game.Open_Loot_Box(InventoryItemType.LootBox2)),
        ("pfw", "", app => app.Game.Play_Fortune_Wheel()),
        ("rwd", "['w']", app => app.Game.Read_World_Data("w")),
        ("re", "", app => app.Game.Refill_Elixir()),
        ("ro", "", app => app.Game.Refill_OnlineTickets()),
        ("rpu", "['u']", app => app.Game.ReportUser("u")),
        ("sui", "['u',7,2]", app => app.Game.SendUserItem("u", InventoryItemType.MoneyPack3, 2)),
        ("tt", "['w',[1,null]]", app => app.Game.Take_Test("w", [1, null])),
        ("ti", "['w',8]", app => app.Game.Trade_Inventory("w", TradeType.LookFull)),
        ("trv", "['w',1,2,3,true]", app => app.Game.Travel("w", 1, 2, 3)),
        ("soa/cc", "['w','n',1,true]", app => app.SocialApps.CreateChannel("w", "n", 1, true)),
        ("soa/gi", "['w']", app => app.SocialApps.GetInfo("w")),
        ("soa/poi", "['w',-1,2]", app => app.SocialApps.PostImage("w", -1, 2)),
        ("soa/pi", "['w',1,3]", app => app.SocialApps.PurchaseItem("w", 1, SocialAppItemType.People)),
        ("soa/rc", "['w']", app => app.SocialApps.Recharge("w")),
        ("soa/spa", "['w',1,2]", app => app.SocialApps.SetPageAds("w", 1, 2)),
        ("hrst", "[1]", app => app.HorseRiding.Start(1)),
        ("hrng", "[1,2]", app => app.HorseRiding.NewGame(1, 2)),
        ("hrsr", "[1,'AAAA']", app => app.HorseRiding.SaveResult(1, [0, 0, 0])),
        ("hrca", "[1]", app => app.HorseRiding.Cancel(1)),
        ("hrlb", "", app => app.HorseRiding.GetLeaderboard()),
        ("hrsc", "[[1,2]]", app => app.HorseRiding.SetConfigs([1, 2])),
    ];

    [Fact]
    public void Every_call_posts_its_path_headers_and_body()
    {
        // Comes before the rows because most of them expect a token in the TID header.
        SignIn();

        // Assert.All tries every row and reports the failures together, so one broken call doesn't
        // hide the others.
        Assert.All(Calls, expected =>
        {
            // The server's record is shared by the rows. Without this, the second row would find
            // two requests.
            Server.Seen.Clear();
            // The result is dropped, since only the request is under test here.
            Run(() => expected.Call(App));

            // Fails on no request and also on two, so a call that repeats itself or triggers
            // another one is caught.
            var seen = Assert.Single(Server.Seen);
            // Compares method, address and body as one tuple, so a failure shows all three. Whole
            // addresses are compared, so a doubled slash would fail.
            Assert.Equal(("POST", $"https://api1.test/{expected.Path}", expected.Body), (seen.Method, seen.Url.AbsoluteUri, seen.Json));
            // These are the same for every call, including those with an empty body, which still
            // declare JSON.
            Assert.Equal(("application/json", "6", "0"), (seen.Headers["Content-Type"], seen.Headers["AID"], seen.Headers["AMID"]));
            // Read from the settings rather than written out, so the test holds whatever id this
            // device has.
            Assert.Equal(App.Settings.Data.Device_UID, seen.Headers["CID"]);
            // The three calls of start-up and registration must go out without a token.
            // GetValueOrDefault returns null for an absent header, where the indexer would throw,
            // so null here demands that the header is missing. The pattern matches whole paths:
            // "rt" and "re" are not "r" and must carry the token.
            Assert.Equal(expected.Path is "gai" or "rrc" or "r" ? null : "old-token", seen.Headers.GetValueOrDefault("TID"));
        });
    }
}
