using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.SocialApps;

public sealed record Reception(long Visits, long Likes, long Comments);

/// <summary>How the public takes to a photo page.</summary>
public static class Audience
{
    private const int SponsorsPerYear = 3;
    private const double ViralChance = 0.03;

    /// <summary>Puts a post on the page, which wins followers by it.</summary>
    public static Reception Post(Phone phone, PhotoPage page, PostFeature? feature, int look, Random random)
    {
        // The same trick twice running impresses nobody.
        var style = feature is null || feature.Id == page.LastFeatureId ? 1 : feature.Suits.Contains(page.Topic) ? 1.4 : 1.1;
        var success = Appeal(phone, page, look) * style * Luck(random);
        var reception = Publish(phone, page, success, random);
        page.Followers += (long)(success * Newcomers(page));
        page.LastFeatureId = feature?.Id;
        return reception;
    }

    /// <summary>Puts a sponsor's post on the page. It pleases less, and a few followers leave.</summary>
    public static Reception Advertise(Phone phone, PhotoPage page, Sponsor sponsor, int look, Random random)
    {
        var reception = Publish(phone, page, Appeal(phone, page, look) * 0.6 * Luck(random), random);
        page.Followers -= page.Followers / 100;
        page.SponsorsThisYear.Add(sponsor.Id);
        return reception;
    }

    /// <summary>The best sponsors that the page is large enough for. Each takes one post a year.</summary>
    public static IEnumerable<Sponsor> Offers(PhotoPage page) => SocialCatalogue.Sponsors
        .Where(sponsor => page.Followers >= sponsor.Followers && (sponsor.Suits.Length == 0 || sponsor.Suits.Contains(page.Topic)))
        .Where(sponsor => !page.SponsorsThisYear.Contains(sponsor.Id))
        .OrderByDescending(sponsor => sponsor.Generosity)
        .Take(SponsorsPerYear - page.SponsorsThisYear.Count);

    /// <summary>Rounded to its largest unit, which is all that the offer shows of it.</summary>
    public static long Fee(Sponsor sponsor, PhotoPage page)
    {
        var fee = (long)(300_000 * sponsor.Generosity * Math.Sqrt(page.Followers));
        return fee - (fee % (fee >= Toman.Billion ? Toman.Billion : Toman.Million));
    }

    /// <summary>A page without a post loses followers, and a running advert brings some and uses up a year.</summary>
    public static void PassYear(PhotoPage page)
    {
        page.Followers -= page.PostsThisYear == 0 ? page.Followers / 12 : 0;
        page.Followers += (long)(2 * page.AdLevel * Newcomers(page));
        page.AdYears = Math.Max(0, page.AdYears - 1);
        page.AdLevel = page.AdYears > 0 ? page.AdLevel : 0;
        page.PostsThisYear = 0;
        page.SponsorsThisYear.Clear();
    }

    /// <summary>A million followers make a household name.</summary>
    public static long Fame(PhotoPage page) => (long)(Math.Sqrt(page.Followers) / 2);

    // Around 1 for a plain page's first post of the year. A flood of posts tires the followers.
    private static double Appeal(Phone phone, PhotoPage page, int look)
    {
        var category = SocialCatalogue.Categories.First(category => category.Topic == page.Topic);
        var owned = SocialCatalogue.Shop.Where(phone.Owns).ToLookup(gear => gear.Type == SocialAppItemType.Studio);
        var bestStudio = owned[true].Select(studio => studio.Boost).DefaultIfEmpty().Max();
        var crew = owned[false].Sum(gear => gear.Boost * (gear.Suits.Contains(page.Topic) ? 2 : 1));
        return category.Reach
            * (1 + (category.Looks * (look - 50) / 100))
            * (1 + bestStudio + crew)
            * (1 + (0.2 * page.AdLevel))
            / (1 + (0.08 * page.PostsThisYear));
    }

    private static double Luck(Random random) => random.NextDouble() < ViralChance ? 4 : 0.75 + (random.NextDouble() / 2);

    // With square roots here and in the fee, a page's income rises steadily over a life, as a salary does, and never snowballs.
    private static double Newcomers(PhotoPage page) => 150 + (6 * Math.Sqrt(page.Followers));

    private static Reception Publish(Phone phone, PhotoPage page, double success, Random random)
    {
        var visits = (long)((300 * success) + (page.Followers * Math.Sqrt(success) / 2));
        var likes = visits * random.Between(14, 22) / 100;
        var comments = likes * random.Between(5, 12) / 100;
        phone.ActionPoints -= Phone.PostCharge;
        page.Posts++;
        page.PostsThisYear++;
        page.Likes += likes;
        page.Comments += comments;
        return new(visits, likes, comments);
    }
}
