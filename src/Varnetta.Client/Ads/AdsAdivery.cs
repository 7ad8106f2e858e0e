/*
 * Prepares rewarded videos at start, so that a play can show one at once. Init must run before a
 * play, as it also ties the network's events to the flags that Watch polls. A unit found empty
 * during a play is prepared for a later attempt, and that play ends without a video.
 */
namespace Varnetta.Client;

/// <summary>The provider whose network loads its videos ahead of time.</summary>
internal sealed class AdsAdivery(GameApp app, IPreloadingAdNetwork network) : AdsProvider(app)
{
    public override void Init()
    {
        network.Configure(Options.AdiveryAppID);
        LoadRewardedAds();
    }

    public override async Task<(bool Rewarded, string ValidationId)> PlayRewarded(AdsPlacement placement)
    {
        var unit = UnitOf(placement);
        if (!network.IsLoaded(unit))
        {
            network.PrepareRewardedAd(unit);
            return NothingToShow();
        }

        App.GameManager.ShowLoading();
        return await Watch(() => network.Show(unit));
    }

    protected override async Task<bool> HasVideo(AdsPlacement placement)
    {
        await App.Loop.NextFrame(App.Lifetime);
        return network.IsLoaded(UnitOf(placement));
    }

    private void LoadRewardedAds()
    {
        for (var placement = AdsPlacement.BronzeBar; placement <= AdsPlacement.CatchPlane; placement++)
        {
            network.PrepareRewardedAd(UnitOf(placement));
        }

        network.Error += _ => ErrorOccured = true;
        // A reward already noted is kept, so a close that reports none cannot take it back within
        // the same show.
        network.RewardedAdClosed += earned => (Rewarded, Closed) = (Rewarded || earned, true);
    }

    private string UnitOf(AdsPlacement placement) => Options.AdiveryUnits[(int)placement];
}
