/*
 * Tests the audience rules directly on pages and phones in memory, without a host. Posting,
 * advertising and passing a year all change the page they are given, so each test reads its
 * results from that page. Fixed random seeds make the outcomes repeatable. The tests go from a
 * single post, through a whole life of posting, to the yearly supply of sponsors.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.SocialApps;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.SocialApps;

public sealed class AudienceTests
{
    [Fact]
    public void Category_feature_gear_advertising_and_look_each_move_a_post()
    {
        static (long Followers, long Likes, long Comments) Post(
            Topic topic = Topic.Fashion, int feature = 0, Purchase? bought = null, int adLevel = 0, int look = 50)
        {
            // Every call builds a new page with 50,000 followers and a generator with the same
            // seed, so two results differ only by the argument that was changed.
            var page = new PhotoPage("page", topic) { Followers = 50_000, AdLevel = adLevel };
            var phone = new Phone { Page = page, Purchases = bought is null ? [] : [bought] };
            var reception = Audience.Post(phone, page, SocialCatalogue.Features.FirstOrDefault(f => f.Id == feature), look, new Random(1));
            return (page.Followers, reception.Likes, reception.Comments);
        }

        // The weaker case comes first in each pair, and must be strictly lower in followers, likes
        // and comments alike.
        var pairs = new[]
        {
            (Post(Topic.Science), Post()),
            (Post(), Post(feature: 2)),
            (Post(feature: 2), Post(feature: 1)),
            (Post(), Post(bought: new(SocialAppItemType.Studio, 2))),
            (Post(), Post(bought: new(SocialAppItemType.Equipment, 1))),
            (Post(bought: new(SocialAppItemType.People, 2)), Post(bought: new(SocialAppItemType.People, 3))),
            (Post(), Post(adLevel: 1)),
            (Post(), Post(look: 90)),
        };
        Assert.All(pairs, pair =>
        {
            var (worse, better) = pair;
            Assert.True(worse.Followers < better.Followers && worse.Likes < better.Likes && worse.Comments < better.Comments);
        });
    }

    [Theory]
    [InlineData(2, false, 0, 20_000, 150_000, 1, 8)]
    [InlineData(4, false, 0, 300_000, 1_000_000, 8, 20)]
    [InlineData(4, true, 0, 4_000_000, 20_000_000, 30, 90)]
    [InlineData(8, true, 4, 50_000_000, 120_000_000, 90, 250)]
    public void A_whole_life_of_posting_brings_what_was_put_into_it(
        int postsPerYear, bool ownsAll, int adLevel, long fewestFollowers, long mostFollowers, int fewestBillions, int mostBillions)
    {
        var (page, random, earned) = (new PhotoPage("page", Topic.Cooking), new Random(1), 0L);
        var phone = new Phone { Purchases = ownsAll ? [.. SocialCatalogue.Shop.Select(gear => new Purchase(gear.Type, gear.Id))] : [] };
        var suited = SocialCatalogue.Features.Where(feature => feature.Suits.Contains(page.Topic)).ToList();
        // The advert is set again for one year at each age, because PassYear uses it up.
        for (var age = Phone.MinAge; age <= 80; age++)
        {
            (page.AdLevel, page.AdYears) = (adLevel, 1);
            // Stops one short of the year's quota, leaving the last post for a sponsor. With 2
            // posts a year that is one ordinary post and one advert, or just one post while no
            // sponsor offers.
            while (page.PostsThisYear < postsPerYear - 1)
            {
                // The running total of posts rotates the features: with three suited ones, posts 0
                // to 3 would use 0, 1, 2 and 0.
                Audience.Post(phone, page, suited[page.Posts % suited.Count], 50, random);
            }

            if (Audience.Offers(page).FirstOrDefault() is { } sponsor)
            {
                // The fee is read before Advertise changes the page, so it reflects the page as it
                // stood before the advert.
                earned += Audience.Fee(sponsor, page);
                Audience.Advertise(phone, page, sponsor, 50, random);
            }

            Audience.PassYear(page);
        }

        Assert.InRange(page.Followers, fewestFollowers, mostFollowers);
        Assert.InRange(earned / Toman.Billion, fewestBillions, mostBillions);
    }

    [Fact]
    public void Sponsors_come_with_followers_and_take_three_posts_a_year()
    {
        var page = new PhotoPage("page", Topic.Cooking) { Followers = 100 };
        Assert.Empty(Audience.Offers(page));

        page.Followers = 500_000;
        // Each advert uses up an offer, so the loop ends by itself when the year's offers are
        // gone.
        while (Audience.Offers(page).FirstOrDefault() is { } sponsor)
        {
            Audience.Advertise(new Phone(), page, sponsor, 50, new Random(1));
        }

        Assert.Equal(3, page.Posts);
        Audience.PassYear(page);
        Assert.Equal(3, Audience.Offers(page).Count());
        // Each sponsor is priced on a copy of the page holding exactly that sponsor's own follower
        // figure, where the fee must still be above zero.
        Assert.All(SocialCatalogue.Sponsors, each => Assert.True(Audience.Fee(each, page with { Followers = each.Followers }) > 0));
    }
}
