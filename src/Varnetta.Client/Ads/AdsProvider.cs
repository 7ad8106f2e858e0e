/*
 * Carries a rewarded video from the availability check to its result, for subclasses that each
 * adapt one network. AdsManager puts its first choice through CanSeeRewardedAd, then calls
 * PlayRewarded on that provider or the other, and the subclass hands its show call to Watch. The
 * network's callbacks set Closed, Rewarded and ErrorOccured, which Watch polls. These flags belong
 * to the provider and not to one play, so two plays on it must not overlap.
 */
using System.Globalization;

namespace Varnetta.Client;

/// <summary>What both providers share: the state of the video on show, the wait for its end, and how a play finishes.</summary>
internal abstract class AdsProvider(GameApp app) : IAdsProvider
{
    private const int PollMilliseconds = 340;

    // A network may report the reward some time after the end of the video.
    private static readonly TimeSpan GraceAfterClose = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan GraceAfterError = TimeSpan.FromSeconds(1.5);

    protected GameApp App => app;
    protected AdvertOptions Options => app.Services.Options.Adverts;
    protected DateTime UtcNow => app.Loop.Time.UtcNow();

    protected bool Closed { get; set; }
    protected bool Rewarded { get; set; }
    protected bool ErrorOccured { get; set; }

    public abstract void Init();

    public abstract Task<(bool Rewarded, string ValidationId)> PlayRewarded(AdsPlacement placement);

    public async Task<bool> CanSeeRewardedAd(AdsPlacement placement)
    {
        // A failure counts as having no video, so AdsManager turns to the other provider, while a
        // cancellation passes through.
        try
        {
            return await HasVideo(placement);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            app.Log.LogError(error, "An advertising network failed to answer.");
            return false;
        }
    }

    protected abstract Task<bool> HasVideo(AdsPlacement placement);

    protected (bool Rewarded, string ValidationId) NothingToShow()
    {
        app.GameManager.ShowToast("متأسفانه امکان نمایش ویدیو وجود ندارد!");
        return (false, "");
    }

    protected async Task<(bool Rewarded, string ValidationId)> Watch(Action show)
    {
        // Cleared before the show, because a network may call back from inside it and clearing
        // afterwards would lose the result.
        Closed = Rewarded = ErrorOccured = false;
        show();
        await WaitForStateChange();
        if (Closed && !Rewarded)
        {
            app.GameManager.ShowToast("لطفا تبلیغ را تا انتها تماشا نمایید.");
        }

        app.GameManager.HideLoading();
        if (Rewarded)
        {
            // Only a reward restarts the 120-second gate, so a video broken off can be tried again
            // at once.
            app.AdsManager.LastAdsViewUtc = UtcNow;
        }

        return (Rewarded, app.Random.Next(123_456_789, 1_987_654_321).ToString(CultureInfo.InvariantCulture));
    }

    private async Task WaitForStateChange()
    {
        var start = UtcNow;
        await PollWhile(() => !Closed && !ErrorOccured && UtcNow - start <= AdsManager.AdsPlayingTimeout);
        // Both grace periods count from here. With polls 340 ms apart, an error without a reward
        // ends the wait after about 1.7 seconds, at the first check past 1.5.
        start = UtcNow;
        await PollWhile(() => Closed && !Rewarded && UtcNow - start < GraceAfterClose);
        await PollWhile(() => ErrorOccured && !Rewarded && UtcNow - start < GraceAfterError);
    }

    private async Task PollWhile(Func<bool> waiting)
    {
        while (waiting())
        {
            await app.Loop.Delay(PollMilliseconds, app.Lifetime);
        }
    }
}
