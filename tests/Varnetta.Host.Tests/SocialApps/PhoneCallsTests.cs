/*
 * Drives the phone's social app through the host's routes, with a life as the owner of the page.
 * One test sends forbidden requests and checks that money and packs are untouched; another spends
 * a full battery and lets a year pass. A last one checks advert prices without a host. Local
 * helpers fill in the life's id, so each request shows only the value under test.
 */
using Varnetta.Host.SocialApps;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.SocialApps;

public sealed class PhoneCallsTests
{
    [Fact]
    public async Task What_the_rules_forbid_is_refused_and_costs_nothing()
    {
        await using var host = await TestHost.StartAsync();
        var (player, stranger) = (await host.RegisterAsync(), await host.RegisterAsync());
        var life = await TestLife.BeginAsync(host, player);
        ApiCreateChannelRequest Page(string name, byte category = 1) =>
            new() { WorldId = life.Id, ChannelName = name, SocialAppCategoryId = category };
        ApiPostImageRequest Post(int sponsor = -1, int feature = -1) =>
            new() { WorldId = life.Id, SponsorId = sponsor, FeatureId = feature };
        ApiPurchaseItemRequest Studio(int id) => new() { WorldId = life.Id, ItemId = id, ItemType = SocialAppItemType.Studio };
        ApiSetPageAdsRequest Ads(int level, int years) => new() { WorldId = life.Id, Level = level, Years = years };

        // Sent before the age is raised, so this is the only request that meets a life below
        // Phone.MinAge.
        await player.RefusedAsync(Routes.SocialCreateChannel, Page("too young"));
        await life.ChangeAsync(l => (l.Age, l.Money) = (Phone.MinAge, 20_000_000));
        await player.SetCountAsync(MoneyPack3, 11);
        // The life is now old enough, but posting and advertising are refused while it has no
        // page.
        await player.RefusedAsync(Routes.SocialPostImage, Post());
        await player.RefusedAsync(Routes.SocialSetPageAds, Ads(1, 1));
        // The request names the first player's life, so a valid name and category do not help a
        // stranger.
        await stranger.RefusedAsync(Routes.SocialCreateChannel, Page("not mine"));
        // The names are too short, too long at 31 characters, and blank; then comes an unknown
        // category. The last three hide a right-to-left override, a directional isolate and a
        // zero-width no-break space, which a reader would not see.
        foreach (var bad in new[] { Page("x"), Page(new('x', 31)), Page("   "), Page("fine", 99), Page("\u202Emine"), Page("mi\u2068ne"), Page("\uFEFFmine") })
        {
            await player.RefusedAsync(Routes.SocialCreateChannel, bad);
        }

        // These two calls must succeed: the refusals that follow rely on an existing page and an
        // owned first studio. Together they take the money from 20,000,000 to 5,000,000.
        await player.CallAsync(Routes.SocialCreateChannel, Page("mine"));
        await player.CallAsync(Routes.SocialPurchaseItem, Studio(1));
        (string Route, object Request)[] refused =
        [
            (Routes.SocialCreateChannel, Page("again")),
            (Routes.SocialPostImage, Post(sponsor: 13)),
            (Routes.SocialPostImage, Post(feature: 99)),
            (Routes.SocialPurchaseItem, Studio(1)),
            (Routes.SocialPurchaseItem, Studio(2)),
            (Routes.SocialPurchaseItem, Studio(7)),
            (Routes.SocialPurchaseItem, Studio(99)),
            (Routes.SocialSetPageAds, Ads(1, 2)),
            (Routes.SocialSetPageAds, Ads(4, 5)),
            (Routes.SocialRecharge, new ApiRechargeRequest { WorldId = life.Id }),
        ];
        foreach (var (route, request) in refused)
        {
            await player.RefusedAsync(route, request);
        }

        // Checked once after all the refusals, so a charge made by any of them would show here.
        Assert.Equal((5_000_000, 11), ((await life.ReadAsync()).Money, await player.CountAsync(MoneyPack3)));
    }

    [Fact]
    public async Task A_year_fills_the_battery_brings_fame_and_uses_up_the_advert()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        await life.ChangeAsync(l => (l.Age, l.Health) = (Phone.MinAge, 100));
        await life.AnswerAllAsync();
        var post = new ApiPostImageRequest { WorldId = life.Id, SponsorId = -1, FeatureId = -1 };
        var page = new ApiCreateChannelRequest { WorldId = life.Id, ChannelName = "من", SocialAppCategoryId = 1 };
        await player.CallAsync(Routes.SocialCreateChannel, page);
        await player.CallAsync(Routes.SocialSetPageAds, new ApiSetPageAdsRequest { WorldId = life.Id, Level = 2, Years = 1 });
        // Posts until the charge is used up, which takes four posts, as the last assertion
        // confirms. The next post is therefore refused.
        for (var charge = Phone.FullBattery; charge > 0; charge -= Phone.PostCharge)
        {
            await player.CallAsync(Routes.SocialPostImage, post);
        }

        await player.RefusedAsync(Routes.SocialPostImage, post);
        await life.AgeAsync();

        var info = new ApiGetSocialAppInfoRequest { WorldId = life.Id };
        var data = (await player.CallAsync<ApiGetSocialAppInfoResponse>(Routes.SocialGetInfo, info)).Data!;
        Assert.Equal(data.MaxActionPoints, data.ActionPoints);
        Assert.True(data.Fame > 0);
        // The total of four posts outlives the year and leaves out the refused fifth, while the
        // yearly count returns to 0. The level 2 advert was bought for one year, so its level and
        // years are both 0 again.
        Assert.True(data.ImageApp is { Posts: 4, CurrentYearPosts: 0, PageAdLevel: 0, PageAdYears: 0, SponsorIds.Count: > 0 });
    }

    /// <summary>
    /// The price is not level times years: level 3 for 5 years costs 9, not 15, and level 4 for 3
    /// years costs 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 5, 9)]
    [InlineData(4, 3, 8)]
    [InlineData(2, 4, 999)]
    [InlineData(5, 1, 999)]
    public void Adverts_are_priced_by_medium_and_years(int level, int years, int gold) =>
        Assert.Equal(gold, SocialPrices.CalculateRequiredGold(level, years));
}
