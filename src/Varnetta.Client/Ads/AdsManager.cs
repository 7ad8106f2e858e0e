using System.Globalization;

namespace Varnetta.Client;

/// <summary>Rewarded videos for every screen: one time gate for all placements, and a choice between two networks.</summary>
public sealed class AdsManager(GameApp app)
{
    public static readonly TimeSpan AdsPlayingTimeout = TimeSpan.FromSeconds(200);
    public static readonly TimeSpan AdsLoadingTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan AdsViewInterval = TimeSpan.FromSeconds(120);

    private IAdsProvider? _adivery;
    private IAdsProvider? _tapsell;

    /// <summary>The last rewarded view. It is not stored, so the gate is open at every start.</summary>
    public DateTime LastAdsViewUtc { get; internal set; } = app.Loop.Time.UtcNow().AddDays(-10);

    /// <summary>Null until <see cref="Init()"/>.</summary>
    internal IOnDemandAdNetwork? BannerNetwork { get; private set; }

    private TimeSpan SinceLastView => app.Loop.Time.UtcNow() - LastAdsViewUtc;

    /// <summary>Starts with the game's own adverts in place of both networks.</summary>
    public void Init() => Init(new HousePreloadingNetwork(app), new HouseOnDemandNetwork(app));

    public void Init(IPreloadingAdNetwork first, IOnDemandAdNetwork second)
    {
        BannerNetwork = second;
        Start(_adivery = new AdsAdivery(app, first));
        Start(_tapsell = new AdsTapsell(app, second));
    }

    /// <summary>Whether a video may be offered now. The answer is the same for every placement.</summary>
    public bool CanSeeRewardAd(AdsPlacement placement) => SinceLastView >= AdsViewInterval;

    /// <summary>The minutes and seconds until the gate opens, or nothing once it has.</summary>
    public string TimeToAds() =>
        SinceLastView > AdsViewInterval ? "" : (AdsViewInterval - SinceLastView).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Plays a video without looking at the gate. The validation id goes to the server with the reward's request.</summary>
    public async Task<(bool Rewarded, string ValidationId)> PlayRewarded(AdsPlacement placement)
    {
        if (_adivery is null || _tapsell is null)
        {
            throw new InvalidOperationException("The adverts have not been started.");
        }

        var tapsellFirst = app.Random.Next(100) <= app.Services.TemporaryData.TapsellAdsProbability;
        var (first, second) = tapsellFirst ? (_tapsell, _adivery) : (_adivery, _tapsell);
        return await (await first.CanSeeRewardedAd(placement) ? first : second).PlayRewarded(placement);
    }

    /// <summary>Awaits the request for a video's reward, and explains a refusal: the host's gate outlasts a restart of the game.</summary>
    public Task<API_Response> Redeem(Task<API_Response> request) => Redeem(request, reply => reply.Status_Code);

    /// <inheritdoc cref="Redeem(Task{API_Response})"/>
    public Task<API_Response<T>> Redeem<T>(Task<API_Response<T>> request)
        where T : class => Redeem(request, reply => reply.Status_Code);

    private async Task<T> Redeem<T>(Task<T> request, Func<T, int> statusOf)
    {
        var reply = await request;
        if (statusOf(reply) == API_Response.Refused)
        {
            app.GameManager.ShowToast("جایزه‌ی این ویدیو پذیرفته نشد. میان دو ویدیو باید دو دقیقه فاصله باشد.");
        }

        return reply;
    }

    // The game is played without adverts sooner than not at all.
    private void Start(IAdsProvider provider)
    {
        try
        {
            provider.Init();
        }
        catch (Exception error)
        {
            app.Log.LogError(error, "An advertising network failed to start.");
        }
    }
}
