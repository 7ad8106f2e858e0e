/*
 * Serves a life's social apps: reading them, opening a page or channel, posting, buying gear,
 * recharging and advertising. Each call starts in Open, which loads the life and its phone and
 * refuses a life that is too young, then checks the request, changes the objects in memory and
 * saves them. Gold is spent from the player's inventory, while money belongs to the life. Audience
 * works out what a post brings.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.SocialApps;

/// <summary>The phone's six calls. Their replies carry neither money nor gold: the client books the same amounts itself.</summary>
internal static class PhoneCalls
{
    private const InventoryItemType Gold = InventoryItemType.MoneyPack3;
    /// <summary>
    /// Sent in place of a sponsor or feature id when the post has none. Any other id that matches
    /// nothing is refused, not treated as a plain post.
    /// </summary>
    private const int NoId = -1;

    public static ApiGetSocialAppInfoResponse GetInfo(PlayerCall call, ApiGetSocialAppInfoRequest request) =>
        new() { Data = Open(call, request.WorldId).Phone.ToWire() };

    public static ApiCreateChannelResponse CreateChannel(PlayerCall call, ApiCreateChannelRequest request)
    {
        var (life, phone) = Open(call, request.WorldId);
        var (name, topic) = (request.ChannelName, (Topic)request.SocialAppCategoryId);
        Refusal.Unless(name is { Length: >= 2 and <= 30 } && !string.IsNullOrWhiteSpace(name) && PlayerText.IsPrintable(name));
        // The cast above accepts any number, so this check keeps undefined topics out of the saved
        // phone. Audience later looks up a category by the page's topic.
        Refusal.Unless(Enum.IsDefined(topic));
        if (request.IsVideoChannel)
        {
            Refusal.Unless(phone.Channel is null);
            phone.Channel = new(name, topic);
        }
        else
        {
            Refusal.Unless(phone.Page is null);
            phone.Page = new(name, topic);
        }

        return new() { Data = Save(call, life, phone) };
    }

    public static ApiPostImageResponse PostImage(PlayerCall call, ApiPostImageRequest request)
    {
        var (life, phone) = Open(call, request.WorldId);
        var page = phone.Page ?? throw new Refusal("no page");
        Refusal.Unless(phone.ActionPoints >= Phone.PostCharge);
        // Searched among the current offers only, so a sponsor that already had its post this
        // year, or that wants a larger page, is not found.
        var sponsor = Audience.Offers(page).FirstOrDefault(sponsor => sponsor.Id == request.SponsorId);
        var feature = SocialCatalogue.Features.FirstOrDefault(feature => feature.Id == request.FeatureId);
        Refusal.Unless(sponsor is not null || request.SponsorId == NoId);
        Refusal.Unless(feature is not null || request.FeatureId == NoId);

        // Worked out before the post, because Advertise takes away a hundredth of the followers on
        // whom the fee depends. With 10,000 followers and a generosity of 1 it is 300,000 × 100 =
        // 30,000,000; afterwards it would be reckoned on 9,900.
        var income = sponsor is null ? 0 : Audience.Fee(sponsor, page);
        var reception = sponsor is null
            ? Audience.Post(phone, page, feature, life.Look, call.Chance)
            : Audience.Advertise(phone, page, sponsor, life.Look, call.Chance);
        life.Money += income;
        return new()
        {
            PostLikes = reception.Likes,
            PostComments = reception.Comments,
            PostVisits = reception.Visits,
            PostIncome = income,
            SocialAppsData = Save(call, life, phone),
        };
    }

    public static ApiPurchaseItemResponse PurchaseItem(PlayerCall call, ApiPurchaseItemRequest request)
    {
        var (life, phone) = Open(call, request.WorldId);
        var gear = SocialCatalogue.Shop.FirstOrDefault(gear => gear.Type == request.ItemType && gear.Id == request.ItemId);
        Refusal.Unless(gear is not null && !phone.Owns(gear) && life.Money >= gear.Cost);
        call.Inventory.Spend(Gold, gear.GoldBars);
        life.Money -= gear.Cost;
        phone.Purchases.Add(new(gear.Type, gear.Id));
        return new() { Data = Save(call, life, phone) };
    }

    public static void Recharge(PlayerCall call, ApiRechargeRequest request)
    {
        var (life, phone) = Open(call, request.WorldId);
        // Only a battery too low for a post can be recharged. It starts at 100 and each post takes
        // 25, so that comes after four posts.
        Refusal.Unless(phone.ActionPoints < Phone.PostCharge);
        call.Inventory.Spend(Gold, SocialPrices.Recharge);
        phone.ActionPoints = Phone.FullBattery;
        Phones.Save(call, life, phone);
    }

    public static void SetPageAds(PlayerCall call, ApiSetPageAdsRequest request)
    {
        var (life, phone) = Open(call, request.WorldId);
        var price = SocialPrices.CalculateRequiredGold(request.Level, request.Years);
        Refusal.Unless(phone.Page is not null && price != SocialPrices.NotOffered);
        // The new level and years replace those of a running advert and are not added to them.
        // Audience.PassYear counts the years down and drops the level to 0 with the last.
        call.Inventory.Spend(Gold, price);
        (phone.Page.AdLevel, phone.Page.AdYears) = (request.Level, request.Years);
        Phones.Save(call, life, phone);
    }

    /// <summary>
    /// A life without a saved phone gets a fresh one with a full battery. It is stored only if the
    /// call goes on to save it, so GetInfo leaves nothing behind.
    /// </summary>
    private static (Life Life, Phone Phone) Open(PlayerCall call, string? worldId)
    {
        var life = Worlds.Open(call, worldId).Life;
        Refusal.Unless(life.Age >= Phone.MinAge);
        return (life, Phones.Find(call, life) ?? new());
    }

    /// <summary>
    /// For calls that may change the life as well as the phone. Recharge and SetPageAds touch only
    /// the phone and the inventory, so they save the phone alone.
    /// </summary>
    private static SocialAppsData Save(PlayerCall call, Life life, Phone phone)
    {
        Worlds.SaveUnseen(call, life);
        Phones.Save(call, life, phone);
        return phone.ToWire();
    }
}
