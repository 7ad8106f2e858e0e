/*
 * Builds the data that a client gets about a phone. The phone's own conversion calls the page's,
 * and an app that has not been started, with no channel or no page, goes out as null.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.SocialApps;

internal static class PhoneView
{
    public static SocialAppsData ToWire(this Phone phone) => new()
    {
        ActionPoints = phone.ActionPoints,
        MaxActionPoints = Phone.FullBattery,
        VideoApp = phone.Channel is { } channel ? new() { ChannelName = channel.Name, SocialAppCategoryId = (byte)channel.Topic } : null,
        ImageApp = phone.Page?.ToWire(),
        PurchasedEquipments = phone.Bought(SocialAppItemType.Equipment),
        PurchasedStudios = phone.Bought(SocialAppItemType.Studio),
        PurchasedPeople = phone.Bought(SocialAppItemType.People),
        Fame = phone.Fame,
    };

    /// <summary>
    /// Ids repeat between types, so the type has to be filtered before it is dropped: a phone with
    /// equipment 3 and studio 3 gives [3] in two lists.
    /// </summary>
    private static List<int> Bought(this Phone phone, SocialAppItemType type) =>
        [.. phone.Purchases.Where(purchase => purchase.Type == type).Select(purchase => purchase.Id)];

    private static ImageAppData ToWire(this PhotoPage page)
    {
        // Made into a list once, so that the three sponsor lists below run in step: the same index
        // means the same sponsor in each.
        var offers = Audience.Offers(page).ToList();
        return new()
        {
            PageName = page.Name,
            SocialAppCategoryId = (byte)page.Topic,
            Followers = page.Followers,
            Images = page.Posts,
            Likes = page.Likes,
            Comments = page.Comments,
            SponsorIds = [.. offers.Select(sponsor => sponsor.Id)],
            SponsorTitles = [.. offers.Select(sponsor => sponsor.Title)],
            SponsorIncomes = [.. offers.Select(sponsor => Audience.Fee(sponsor, page))],
            Posts = page.Posts,
            CurrentYearPosts = page.PostsThisYear,
            PageAdYears = page.AdYears,
            PageAdLevel = page.AdLevel,
        };
    }
}
