/*
 * Requests a video for a placement's zone, waits for the answer frame by frame, and shows the
 * video by the id received. AdsManager's availability check already makes the request, so the
 * second check in PlayRewarded can use the held answer instead of asking again. Until the network
 * reports that it has started, each check is false.
 */
namespace Varnetta.Client;

/// <summary>The provider whose network is asked for each video. It keeps the answer for one zone at a time.</summary>
internal sealed class AdsTapsell(GameApp app, IOnDemandAdNetwork network) : AdsProvider(app)
{
    private static readonly TimeSpan ResponseLifetime = TimeSpan.FromSeconds(30);

    private DateTime _requestTime;
    private TapsellRequestState _requestState;
    private string _lastAdId = "";
    private string _lastZone = "";
    private bool _initialized;

    private enum TapsellRequestState
    {
        Idle,
        Requesting,
        Success,
        Failed,
    }

    public override void Init()
    {
        _initialized = false;
        network.Initialize(Options.TapsellAppKey, () => _initialized = true, error => App.Log.LogError("Tapsell Failed: {Message}", error));
    }

    public override async Task<(bool Rewarded, string ValidationId)> PlayRewarded(AdsPlacement placement)
    {
        App.GameManager.ShowLoading();
        if (await HasVideo(placement))
        {
            // A reward also counts as the close, since a network may report the reward alone and
            // Watch would then wait out its 200 seconds.
            return await Watch(() => network.ShowRewardedVideo(_lastAdId, () => Rewarded = Closed = true, () => Closed = true, ShowFailed));
        }

        ForgetResponse();
        App.GameManager.HideLoading();
        return NothingToShow();
    }

    protected override Task<bool> HasVideo(AdsPlacement placement) => IsLoaded(Options.TapsellZones[(int)placement]);

    private async Task<bool> IsLoaded(string zoneId)
    {
        if (!_initialized)
        {
            return false;
        }

        // The age counts from the request, not from the answer: an id asked for at 12:00:00 still
        // serves its zone at 12:00:29, but not at 12:00:30.
        var holdsResponse = _lastAdId.Length > 1 && UtcNow - _requestTime < ResponseLifetime;
        if (holdsResponse && _lastZone.Equals(zoneId, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        (_requestState, _requestTime, _lastZone) = (TapsellRequestState.Requesting, UtcNow, zoneId);
        // The state must be Requesting before this call, because a network may answer inside it,
        // and setting it afterwards would overwrite Success.
        network.RequestRewardedVideo(zoneId, id => (_lastAdId, _requestState) = (id, TapsellRequestState.Success), RequestFailed);
        while (_requestState == TapsellRequestState.Requesting && UtcNow - _requestTime < AdsManager.AdsLoadingTimeout)
        {
            await App.Loop.NextFrame(App.Lifetime);
        }

        // A state that is still Requesting means the 10 seconds ran out. It is reset like a
        // failure, so the result below is false.
        if (_requestState != TapsellRequestState.Success)
        {
            ForgetResponse();
        }

        return _requestState == TapsellRequestState.Success;
    }

    private void ForgetResponse() => (_lastZone, _lastAdId, _requestState) = ("", "", TapsellRequestState.Idle);

    private void RequestFailed(string message)
    {
        App.Log.LogError("Tapsell Request Error: {Message}", message);
        _requestState = TapsellRequestState.Failed;
    }

    private void ShowFailed(string message)
    {
        ErrorOccured = true;
        App.Log.LogError("Tapsell error: {Message}", message);
    }
}
