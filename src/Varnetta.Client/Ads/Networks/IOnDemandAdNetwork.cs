namespace Varnetta.Client;

/// <summary>
/// An advertising network that answers a request for a zone with a response id, by which the video or banner is then
/// shown. Its callbacks come on the frame loop; an error carries a message.
/// </summary>
public interface IOnDemandAdNetwork
{
    void Initialize(string appKey, Action onSuccess, Action<string> onError);

    void RequestRewardedVideo(string zone, Action<string> onResponse, Action<string> onError);

    void ShowRewardedVideo(string responseId, Action onRewarded, Action onClosed, Action<string> onError);

    void RequestNativeBanner(string zone, Action<string> onResponse, Action<string> onError);

    void ShowNativeBanner(string responseId, Action<NativeBanner> onOpened, Action<string> onError);
}
