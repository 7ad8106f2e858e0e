/*
 * Checks the limits on gaining from new accounts: registrations per network, rewards for inviters
 * and a hold on welcome items. The tests with a host start their own with the limits they need and
 * advance its clock by hand, so waits of hours or days can be compared exactly. Two of them look
 * from the other side and show that a household, and the game inside a client, are not held up.
 */
using System.Net;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.Accounts;

/// <summary>Accounts opened one after another to make one player rich: each is welcomed with items and may name an inviter.</summary>
public sealed class FarmTests
{
    [Fact]
    public async Task One_network_opens_only_so_many_accounts_in_a_while_and_is_told_how_long_to_wait()
    {
        await using var host = await TestHost.StartAsync(settings =>
            (settings.RegistrationsPerAddress, settings.RegistrationWindow) = (3, TimeSpan.FromHours(1)));
        var first = new TestPlayer(host);
        // Kept so that the very same answer can be sent again below.
        var firstAnswer = await first.AnswerChallengeAsync();
        await first.RegisterAsync(firstAnswer);
        host.Time.Advance(TimeSpan.FromMinutes(10));
        await host.RegisterAsync();
        await host.RegisterAsync();

        // A second answer to one question means that the reply to the first was lost, and opens no account.
        await first.RegisterAsync(firstAnswer);

        var late = new TestPlayer(host);
        var answer = await late.AnswerChallengeAsync();
        // The first registration was ten minutes ago and leaves the window of an hour after 60 -
        // 10 = 50 minutes, which is when a place comes free.
        using (var refused = await late.PostAsync(Routes.Register, Codec.Encode(answer)))
        {
            Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromMinutes(50)), (refused.StatusCode, refused.Headers.RetryAfter?.Delta));
        }

        host.Time.Advance(TimeSpan.FromMinutes(50));
        // The refusal did not use up the answer: it is accepted once the wait is over.
        await late.RegisterAsync(answer);
        // The four are first, the two opened ten minutes later, and late. The repeated answer
        // added none, and residents are not counted.
        Assert.Equal(4, await host.TransactAsync(call => call.Db.First<int>("SELECT count(*) FROM Players WHERE IsResident = 0")));
    }

    [Fact]
    public async Task A_household_behind_one_address_each_registers_and_plays()
    {
        // An unchanged HostSettings supplies both limits, so the test follows the defaults when
        // they are altered.
        var standAlone = new HostSettings();
        await using var host = await TestHost.StartAsync(settings =>
            (settings.RegistrationsPerAddress, settings.WelcomeItemsHeld) = (standAlone.RegistrationsPerAddress, standAlone.WelcomeItemsHeld));
        var household = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => host.RegisterAsync()));

        foreach (var player in household)
        {
            var life = await TestLife.BeginAsync(host, player);
            // Noted before AgeAsync, as the age is compared with it afterwards.
            var born = life.World.Age;
            await life.AgeAsync();
            Assert.Equal(born + 1, life.World.Age);
        }
    }

    [Fact]
    public async Task The_game_inside_a_client_has_one_player_and_no_limit_on_accounts_or_on_giving_its_welcome()
    {
        // With these limits the second registration and the early gift would both be refused if
        // InsideGame did not lift them.
        await using var host = await TestHost.StartAsync(settings =>
            (settings.RegistrationsPerAddress, settings.WelcomeItemsHeld, settings.InsideGame) = (1, TimeSpan.FromDays(7), true));
        var players = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => host.RegisterAsync()));

        // Its one player may hand a resident the tickets that they were welcomed with from the first day.
        await players[0].CallAsync(
            Routes.SendUserItem, new ApiSendUserItemsPayload { ReceiverUserId = players[1].Id, ItemType = OnlineMiniGameTicket, Quantity = 500 });
    }

    /// <summary>
    /// An IPv4 address in its mapped IPv6 form must come out as the plain one, or a caller could
    /// count as two networks. Of an IPv6 address the first four groups are kept, so a difference in
    /// the last four is ignored and one in the fourth makes another network.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:5:6:aaaa:bbbb:cccc:dddd", "2001:db8:5:6::/64")]
    [InlineData("2001:db8:5:6::1", "2001:db8:5:6::/64")]
    [InlineData("2001:db8:5:7::1", "2001:db8:5:7::/64")]
    public void A_network_is_an_IPv4_address_or_an_IPv6_prefix_of_64_bits(string address, string network) =>
        Assert.Equal(network, Origin.NetworkOf(IPAddress.Parse(address)));

    [Fact]
    public async Task An_inviter_is_rewarded_for_the_first_few_whom_they_invited_and_the_rest_are_still_welcomed()
    {
        await using var host = await TestHost.StartAsync(settings => settings.RewardedReferrals = 2);
        var inviter = await host.RegisterAsync();
        var code = (uint)(await inviter.UserDataAsync()).OwnRefCode;
        var bars = await inviter.CountAsync(MoneyPack2);

        foreach (var newcomer in await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => host.RegisterAsync())))
        {
            // Counted after registration, so the welcome is already included and only the two bars
            // for naming an inviter show up as a gain.
            var newcomersBars = await newcomer.CountAsync(MoneyPack2);
            var reply = await newcomer.CallAsync<ApiSetRefCodeResponse>(Routes.SetRefCode, new ApiSetRefCodePayload { RefCode = code });
            Assert.Equal((true, newcomersBars + 2), (reply.Success, await newcomer.CountAsync(MoneyPack2)));
        }

        // Two rewarded newcomers at three bars each make 6. The other two bring the inviter
        // nothing, though they received their own bars.
        Assert.Equal(bars + (2 * 3), await inviter.CountAsync(MoneyPack2));
    }

    [Fact]
    public async Task A_new_account_gives_only_what_it_holds_beyond_its_welcome_until_a_week_has_passed()
    {
        await using var host = await TestHost.StartAsync(settings => settings.WelcomeItemsHeld = TimeSpan.FromDays(7));
        var (newcomer, friend) = (await host.RegisterAsync(), await host.RegisterAsync());
        var welcome = await newcomer.CountAsync(OnlineMiniGameTicket);
        // The first gift takes exactly these extra 500 and leaves the count of the welcome, so the
        // second would have to dip into what is held.
        await newcomer.SetCountAsync(OnlineMiniGameTicket, welcome + 500);
        var gift = new ApiSendUserItemsPayload { ReceiverUserId = friend.Id, ItemType = OnlineMiniGameTicket, Quantity = 500 };

        await newcomer.CallAsync(Routes.SendUserItem, gift);
        host.Time.Advance(TimeSpan.FromDays(2));
        using (var refused = await newcomer.PostAsync(Routes.SendUserItem, Codec.Encode(gift)))
        {
            // Seven days less the two that have passed leave five.
            Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromDays(5)), (refused.StatusCode, refused.Headers.RetryAfter?.Delta));
        }

        Assert.Equal((welcome, welcome + 500), (await newcomer.CountAsync(OnlineMiniGameTicket), await friend.CountAsync(OnlineMiniGameTicket)));
        host.Time.Advance(TimeSpan.FromDays(5));
        // The same gift now comes out of the welcome itself, since the seven days are over.
        await newcomer.CallAsync(Routes.SendUserItem, gift);
    }
}
