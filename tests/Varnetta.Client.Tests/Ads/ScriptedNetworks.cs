/*
 * Plays both networks in one object, so that a test can pass it twice to AdsManager.Init. The
 * settable properties decide how requests are answered; showing a video only notes it in Shown and
 * fills Reward, Close and Fail. The test calls these later, and so chooses the order and the
 * moment of the network's reports.
 */
namespace Varnetta.Client.Tests;

/// <summary>Both advertising networks, doing only what a test tells them to.</summary>
internal sealed class ScriptedNetworks : IPreloadingAdNetwork, IOnDemandAdNetwork
{
    public event Action<string>? Error;

    public event Action<bool>? RewardedAdClosed;

    public bool FirstIsLoaded { get; set; }

    public bool SecondAnswers { get; set; } = true;

    public bool HasBanners { get; set; } = true;

    public int Requests { get; private set; }

    /// <summary>"first" or "second", for each video shown.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>
    /// Null until a video is shown, then replaced with each new one, as are Close and Fail.
    /// </summary>
    public Action? Reward { get; private set; }

    public Action? Close { get; private set; }

    public Action? Fail { get; private set; }

    public void Configure(string appId)
    {
    }

    public void PrepareRewardedAd(string unit)
    {
    }

    public bool IsLoaded(string unit) => FirstIsLoaded;

    public void Show(string unit)
    {
        Shown.Add("first");
        (Reward, Close) = (() => RewardedAdClosed?.Invoke(true), () => RewardedAdClosed?.Invoke(false));
        // This network reports by events, so the handlers are looked up when the test calls the
        // action and not when the video is shown.
        Fail = () => Error?.Invoke("broken");
    }

    public void Initialize(string appKey, Action onSuccess, Action<string> onError) => onSuccess();

    public void RequestRewardedVideo(string zone, Action<string> onResponse, Action<string> onError)
    {
        // Counted before the answer, so a request that stays unanswered counts too.
        Requests++;
        // Silence calls neither callback, not even the one for errors, so that the caller has to
        // give up by itself.
        if (SecondAnswers)
        {
            onResponse("response");
        }
    }

    public void ShowRewardedVideo(string responseId, Action onRewarded, Action onClosed, Action<string> onError)
    {
        Shown.Add("second");
        (Reward, Close, Fail) = (onRewarded, onClosed, () => onError("broken"));
    }

    /// <summary>
    /// The same text serves as the response id or as the error, depending on the callback.
    /// </summary>
    public void RequestNativeBanner(string zone, Action<string> onResponse, Action<string> onError) =>
        (HasBanners ? onResponse : onError)("banner");

    public void ShowNativeBanner(string responseId, Action<NativeBanner> onOpened, Action<string> onError) =>
        onOpened(new NativeBanner(new Node(), new SKSize(640, 100), _ => { }));
}
