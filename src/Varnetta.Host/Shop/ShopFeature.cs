using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Shop;

/// <summary>The store's offers and promotion, the rewards for videos, and the easter eggs.</summary>
internal sealed class ShopFeature : Feature, ILifeFeature
{
    public override string Name => "shop";

    public override IReadOnlyList<string> Schema => [DemoCheckout.Table, EasterEggs.Table];

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiDemoPurchasePayload, ApiDemoPurchaseResponse>(Routes.DemoPurchase, DemoCheckout.Purchase);
        routes.Map<APIAdsVideoRewardPayload>(Routes.AdsVideoReward, VideoRewards.Claim);
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
        // Where the checkout is off nothing can be bought, so nothing is offered.
        data.StoreItems = call.Settings.DemoStore ? StoreCatalogue.ToWire() : [];
        data.Promotion = Promotion.For(call);
    }

    public void NewYear(PlayerCall call, Moment moment) => EasterEggs.NewYear(call, moment);

    public void Ended(PlayerCall call, Life life) => EasterEggs.Remove(call, life);

    public void Show(PlayerCall call, WorldView view) => EasterEggs.Show(call, view);

    public bool TryAct(PlayerCall call, Moment moment, ApiDoServerActionPayload request) => EasterEggs.TryCrack(call, moment.Life, request);
}
