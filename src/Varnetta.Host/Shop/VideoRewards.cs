using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Shop;

/// <summary>Pays for a watched video: with money, or by raising the characteristic that a pack stands for.</summary>
internal static class VideoRewards
{
    // The client works out the amount. This is its airplane at the longest streak and the luckiest draw.
    private const long MostMoney = 40_499_999;

    public static void Claim(PlayerCall call, APIAdsVideoRewardPayload request)
    {
        var life = Worlds.Open(call, request.WorldId).Life;
        const int Gain = Economy.CharacteristicPercentPerVideo;
        WatchedVideos.Redeem(call, request.ValidationId);
        _ = (request.Item, request.Money) switch
        {
            (null, > 0 and <= MostMoney) => life.Money += request.Money,
            (InventoryItemType.HealthPack, 0) => life.Health += Gain,
            (InventoryItemType.HappinessPack, 0) => life.Happiness += Gain,
            (InventoryItemType.SmartnessPack, 0) => life.Smartness += Gain,
            (InventoryItemType.LookPack, 0) => life.Look += Gain,
            _ => throw new Refusal("no video gives that"),
        };
        Worlds.SaveUnseen(call, life);
    }
}
