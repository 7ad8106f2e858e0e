namespace Varnetta.Client;

/// <summary>One source of rewarded videos.</summary>
public interface IAdsProvider
{
    void Init();

    Task<(bool Rewarded, string ValidationId)> PlayRewarded(AdsPlacement placement);

    Task<bool> CanSeeRewardedAd(AdsPlacement placement);
}
