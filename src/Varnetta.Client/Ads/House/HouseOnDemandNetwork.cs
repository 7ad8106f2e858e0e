/*
 * Answers each request inside the call itself, so callers must have their state ready before they
 * ask. Keys, zones and response ids are ignored, and the error callbacks are not used.
 */
namespace Varnetta.Client;

/// <summary>Stands in for the second network: nothing leaves the machine, and every request is answered with a house advert.</summary>
internal sealed class HouseOnDemandNetwork(GameApp app) : IOnDemandAdNetwork
{
    /// <summary>
    /// AdsTapsell holds on to an id only if it is longer than one character.
    /// </summary>
    private const string ResponseId = "house";

    public void Initialize(string appKey, Action onSuccess, Action<string> onError) => onSuccess();

    public void RequestRewardedVideo(string zone, Action<string> onResponse, Action<string> onError) => onResponse(ResponseId);

    /// <summary>
    /// One callback is made, not both, which suffices because AdsTapsell treats a reward as a close
    /// too.
    /// </summary>
    public void ShowRewardedVideo(string responseId, Action onRewarded, Action onClosed, Action<string> onError) =>
        HouseVideo.Play(app, watched => (watched ? onRewarded : onClosed)());

    public void RequestNativeBanner(string zone, Action<string> onResponse, Action<string> onError) => onResponse(ResponseId);

    public void ShowNativeBanner(string responseId, Action<NativeBanner> onOpened, Action<string> onError)
    {
        // The strip and the click share this one pick, so the shop opens at the item advertised.
        var advert = HouseAdvert.Pick(app.Random);
        void OpenShop() => app.GameManager.Shopping.ShowShoppingDialog(advert.Item);
        onOpened(new NativeBanner(new HouseBanner(advert), HouseBanner.Proportions, button => button.OnClick = OpenShop));
    }
}
