namespace Varnetta.Client;

/// <summary>Stands in for the first network: nothing leaves the machine, and a prepared unit always has a house advert.</summary>
internal sealed class HousePreloadingNetwork(GameApp app) : IPreloadingAdNetwork
{
    private readonly HashSet<string> _prepared = [];

    public event Action<string>? Error;

    public event Action<bool>? RewardedAdClosed;

    public void Configure(string appId) => _prepared.Clear();

    public void PrepareRewardedAd(string unit) => _prepared.Add(unit);

    public bool IsLoaded(string unit) => _prepared.Contains(unit);

    public void Show(string unit)
    {
        if (IsLoaded(unit))
        {
            HouseVideo.Play(app, watched => RewardedAdClosed?.Invoke(watched));
        }
        else
        {
            Error?.Invoke("The unit has not been prepared.");
        }
    }
}
