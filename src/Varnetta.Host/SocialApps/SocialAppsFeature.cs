/*
 * Ties the phone to the host: its table, the routes of its requests, the limits and catalogue that
 * clients are told, and what a new year or the end of a life does to it. Requests go to
 * PhoneCalls, while NewYear loads, changes and saves the phone here.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.SocialApps;

/// <summary>The apps of a character's phone: a photo page with its sponsors and adverts, a battery, and a shop.</summary>
internal sealed class SocialAppsFeature : Feature, ILifeFeature
{
    public override string Name => "social-apps";

    public override IReadOnlyList<string> Schema => [Phones.Table];

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiGetSocialAppInfoRequest, ApiGetSocialAppInfoResponse>(Routes.SocialGetInfo, PhoneCalls.GetInfo);
        routes.Map<ApiCreateChannelRequest, ApiCreateChannelResponse>(Routes.SocialCreateChannel, PhoneCalls.CreateChannel);
        routes.Map<ApiPostImageRequest, ApiPostImageResponse>(Routes.SocialPostImage, PhoneCalls.PostImage);
        routes.Map<ApiPurchaseItemRequest, ApiPurchaseItemResponse>(Routes.SocialPurchaseItem, PhoneCalls.PurchaseItem);
        routes.Map<ApiRechargeRequest>(Routes.SocialRecharge, PhoneCalls.Recharge);
        routes.Map<ApiSetPageAdsRequest>(Routes.SocialSetPageAds, PhoneCalls.SetPageAds);
    }

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info)
    {
        info.MinAgeForSocialApps = Phone.MinAge;
        info.PostImageActionPoints = Phone.PostCharge;
        info.SocialAppsItems = SocialCatalogue.ToWire();
    }

    public void NewYear(PlayerCall call, Moment moment)
    {
        var life = moment.Life;
        // Without a row there is nothing to recharge or age, and returning here keeps it that way.
        if (Phones.Find(call, life) is not { } phone)
        {
            return;
        }

        phone.ActionPoints = Phone.FullBattery;
        if (phone.Page is { } page)
        {
            // Tested before PassYear is handed the page, while the count is still that of the year
            // now ending.
            if (page.AdYears == 1)
            {
                life.Write("تبلیغ صفحه‌ام تمام شد.");
            }

            Audience.PassYear(page);
            // The phone's Fame is what the page has already given the life, so just the growth
            // beyond it is added to both. With 10 given and the page now worth 14, both gain 4; if
            // it is worth 12 a year later, nothing is taken back, and the 14 stays as the mark to
            // pass.
            var gained = Math.Max(0, Audience.Fame(page) - phone.Fame);
            phone.Fame += gained;
            life.Fame += gained;
        }

        Phones.Save(call, life, phone);
    }

    public void Ended(PlayerCall call, Life life) => Phones.Delete(call, life);
}
