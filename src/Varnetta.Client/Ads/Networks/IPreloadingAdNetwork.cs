namespace Varnetta.Client;

/// <summary>An advertising network that loads a video for each ad unit ahead of time. Its events come on the frame loop.</summary>
public interface IPreloadingAdNetwork
{
    event Action<string>? Error;

    /// <summary>Carries whether the reward was earned.</summary>
    event Action<bool>? RewardedAdClosed;

    void Configure(string appId);

    void PrepareRewardedAd(string unit);

    bool IsLoaded(string unit);

    void Show(string unit);
}
