/*
 * Tests the weekly challenge with its leaderboard, tickets, prizes and lottery, all driven by the
 * host's clock. A player registers for the current week's rule, lives a year, and the birthday may
 * put a row on the board. Once the week is over, the entrants are paid in prize tickets, which buy
 * prizes or a chance in the lottery. Conditions change from week to week, so tests that depend on
 * age first move the clock to a suitable week.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests;

public sealed class ChallengeTests
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public async Task Only_an_entrants_best_birthday_within_the_conditions_counts_and_a_life_counts_in_one_week()
    {
        await using var host = await TestHost.StartAsync();
        await SkipToYouthChallengeAsync(host);
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        // Without registration even 500 billion gives the player no row.
        Assert.Null(await BirthdayAsync(age: 20, billions: 500));

        await RegisterAsync(player);
        // LiveYearAsync ends one year older, so this birthday is the 46th, outside the 18 to 40 of
        // the conditions.
        Assert.Null(await BirthdayAsync(age: 45, billions: 400));
        // The year itself brings income and costs, so wealth is checked within a tenth of the 100
        // billion put in.
        Assert.InRange((await BirthdayAsync(age: 24, billions: 100))!.Wealth, 90 * Toman.Billion, 110 * Toman.Billion);
        // The 31st birthday with 1 billion is within the conditions but poorer, so the row stays
        // that of the 25th with 100 billion.
        Assert.Equal(25, (await BirthdayAsync(age: 30, billions: 1))!.Age);

        // The clock must leave this week first, because the skip below stops at once when the
        // current week already fits.
        host.Time.Advance(Week);
        await SkipToYouthChallengeAsync(host);
        await RegisterAsync(player);
        // Age and wealth would do, but this life has already counted in an earlier week, so it
        // earns no row.
        Assert.Null(await BirthdayAsync(age: 32, billions: 100));

        async Task<WeeklyChallengeLeaderboard?> BirthdayAsync(int age, long billions)
        {
            await LiveYearAsync(life, age, billions * Toman.Billion);
            // A missing row gives null, and a second row for the same player would throw.
            return (await ChallengeAsync(player)).Leaderboard!.SingleOrDefault(row => row.IsUser);
        }
    }

    [Fact]
    public async Task A_week_is_paid_once_at_midnight_even_when_the_clock_goes_back()
    {
        await using var host = await TestHost.StartAsync();
        await SkipToYouthChallengeAsync(host);
        var (rich, poor, idle) = (await host.RegisterAsync(), await host.RegisterAsync(), await host.RegisterAsync());
        var held = await rich.CountAsync(PrizeTicket);
        await CompeteAsync(host, rich, 100 * Toman.Billion);
        await CompeteAsync(host, poor, 0);
        await RegisterAsync(idle);
        var before = await ChallengeAsync(rich);

        // One second before the end it is still the same week, and the board has grown since the
        // start though no player did anything.
        host.Time.Advance(TimeSpan.FromSeconds(before.SecondsToFinish - 1));
        Assert.True((await ChallengeAsync(rich)).Leaderboard!.Length > before.Leaderboard!.Length);
        host.Time.Advance(TimeSpan.FromSeconds(1));
        // The first call after midnight comes from a player who won nothing; the results must be
        // ready whoever asks first.
        var after = await ChallengeAsync(idle);
        Assert.Equal((before.RuleId + 1, false, 10), (after.RuleId, after.IsRegistered, after.Leaderboard!.Length));
        Assert.Equal((await rich.UserDataAsync()).Username, after.Winners![0].Fullname);
        await rich.RefusedAsync(Routes.ChallengeRegister, new ApiChallengeRegisterPayload { RuleId = before.RuleId });

        await host.RestartAsync();
        // The clock goes back to before that midnight, after a restart. The closed week must
        // neither return nor be paid again.
        host.Time.AdjustTime(host.Time.GetUtcNow() - TimeSpan.FromHours(1));
        Assert.Equal(after.RuleId, (await ChallengeAsync(rich)).RuleId);
        // First place brings 100 tickets and the poor entrant gets 10. Registering without living
        // a year brings none.
        Assert.Equal(
            [held + 100, held + 10, held],
            [await rich.CountAsync(PrizeTicket), await poor.CountAsync(PrizeTicket), await idle.CountAsync(PrizeTicket)]);
    }

    [Fact]
    public async Task A_ticket_buys_one_chance_and_the_entrant_who_is_drawn_gets_the_prize()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var lottery = (await ChallengeAsync(player)).Lottery!;
        var entry = new ApiChallengeRegisterLotteryPayload { LotteryId = lottery.Id };
        Assert.Equal("جمعه 7 فروردین", lottery.DueDate);
        await player.SetCountAsync(PrizeTicket, 0);
        await player.RefusedAsync(Routes.ChallengeRegisterLottery, entry);
        await player.SetCountAsync(PrizeTicket, 2);
        await player.CallAsync(Routes.ChallengeRegisterLottery, entry);
        // A ticket is still left at this point, so the refusal comes from the rule of one chance
        // each, not from an empty purse.
        await player.RefusedAsync(Routes.ChallengeRegisterLottery, entry);
        Assert.Equal(1, await player.CountAsync(PrizeTicket));
        Assert.Equal(lottery.RegisteredUsers + 1, (await ChallengeAsync(player)).Lottery!.RegisteredUsers);

        // With the other entries removed, this player is the only one who can be drawn, so the
        // outcome does not hang on chance.
        await host.TransactAsync(call => call.Db.Execute("DELETE FROM LotteryEntries WHERE PlayerId <> @Id", new { player.Id }));
        var before = await player.UserDataAsync();
        // Three weeks carry the clock past the draw.
        host.Time.Advance(3 * Week);
        var after = await player.UserDataAsync();

        Assert.Contains(after.Challenge!.Winners!, winner => winner.Fullname == after.Username && winner.Reward == lottery.Prize);
        // The prize text begins with its amount. Summing the whole inventory finds the gain
        // without knowing which item was won.
        Assert.StartsWith($"{MoneyWords.Grouped(after.Inventory!.Sum(item => item.Quantity) - before.Inventory!.Sum(item => item.Quantity))} ", lottery.Prize);
        Assert.Equal(before.Inbox + 1, after.Inbox);
        await player.RefusedAsync(Routes.ChallengeRegisterLottery, entry);
    }

    [Fact]
    public async Task A_prize_costs_its_tickets_and_can_be_had_once_a_week()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var (purchase, elixirs) = (new ApiChallengePurchasePrizePayload { PrizeId = 1 }, await player.CountAsync(LifeElixir));
        await player.RefusedAsync(Routes.ChallengePurchasePrize, purchase);
        await player.SetCountAsync(PrizeTicket, 25);
        await player.RefusedAsync(Routes.ChallengePurchasePrize, new ApiChallengePurchasePrizePayload { PrizeId = 99 });
        await player.CallAsync(Routes.ChallengePurchasePrize, purchase);
        await player.RefusedAsync(Routes.ChallengePurchasePrize, purchase);
        // Once the prize is had, its PrizeTickets reads 0 for the rest of the week.
        Assert.Equal(0, (await ChallengeAsync(player)).Prizes![0].PrizeTickets);
        Assert.Contains((await ChallengeAsync(player)).Prizes!, prize => prize.Title == "1,500 ژتون");

        host.Time.Advance(Week);
        await player.CallAsync(Routes.ChallengePurchasePrize, purchase);
        // Two purchases at 10 tickets each take 25 down to 5, and each brings 3 elixirs. The tries
        // that were refused cost nothing.
        Assert.Equal((5, elixirs + 6), (await player.CountAsync(PrizeTicket), await player.CountAsync(LifeElixir)));
    }

    [Theory]
    [InlineData(true, "0912*****09")]
    [InlineData(false, "")]
    public async Task A_mobile_number_is_taken_only_when_the_operator_asks_and_is_published_masked(bool asks, string published)
    {
        await using var host = await TestHost.StartAsync(settings => settings.AskMobileNumber = asks);
        await SkipToYouthChallengeAsync(host);
        var player = await host.RegisterAsync();
        var challenge = await ChallengeAsync(player);
        var form = new ApiChallengeRegisterPayload { RuleId = challenge.RuleId, Mobile = 812, Gender = Gender.Male, BirthYear = 1355 };
        // 812 is no mobile number. It is refused where the operator asks for one, and where not,
        // registration succeeds regardless.
        Assert.Equal((asks, asks ? 300 : 200), (challenge.NeedsAdditionalData, await player.StatusAsync(Routes.ChallengeRegister, form)));
        // As a number it has no leading zero: 09123456709 is published with its first four and
        // last two digits, as 0912*****09.
        form.Mobile = 9_123_456_709;
        await player.CallAsync(Routes.ChallengeRegister, form);
        // This registers again without a number, which is accepted because the details were given
        // before.
        await CompeteAsync(host, player, 100 * Toman.Billion);

        host.Time.Advance(Week);
        challenge = await ChallengeAsync(player);
        Assert.Equal((false, published), (challenge.NeedsAdditionalData, challenge.Winners![0].Mobile));
        // Where the operator does not ask, the number that was sent anyway must not be stored.
        Assert.Equal(asks, await host.TransactAsync(call => call.Db.Any("SELECT 1 FROM ChallengeContacts")));
    }

    private static async Task<WeeklyChallenge> ChallengeAsync(TestPlayer player) => (await player.UserDataAsync()).Challenge!;

    /// <summary>
    /// The week's rule id is read afresh, because registration for a past week is refused.
    /// </summary>
    private static async Task RegisterAsync(TestPlayer player) => await player.CallAsync(
        Routes.ChallengeRegister, new ApiChallengeRegisterPayload { RuleId = (await ChallengeAsync(player)).RuleId });

    /// <summary>
    /// Moves on week by week until the first of exactly two conditions is an age of 18 to 40; the
    /// second may be anything. A separate player looks on, so those under test can be registered
    /// afterwards.
    /// </summary>
    private static async Task SkipToYouthChallengeAsync(TestHost host)
    {
        var onlooker = await host.RegisterAsync();
        while ((await ChallengeAsync(onlooker)).Conditions is not ["سن 18 تا 40 سال", _])
        {
            host.Time.Advance(Week);
        }
    }

    private static async Task CompeteAsync(TestHost host, TestPlayer player, long money)
    {
        await RegisterAsync(player);
        await LiveYearAsync(await TestLife.BeginAsync(host, player), 20, money);
    }

    /// <summary>
    /// The age given is the one before the birthday: 20 is judged as 21. Convictions and health are
    /// reset as well, so earlier years of the same life do not influence the result.
    /// </summary>
    private static async Task LiveYearAsync(TestLife life, int age, long money)
    {
        await life.ChangeAsync(state => (state.Age, state.Money, state.Convictions, state.Health) = (age, money, 0, 100));
        await life.ReadAsync();
        // Open questions are answered before the year is lived, and after the state was changed
        // and read again.
        await life.AnswerAllAsync();
        await life.AgeAsync();
    }
}
