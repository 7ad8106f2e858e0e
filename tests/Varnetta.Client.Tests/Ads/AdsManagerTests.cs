/*
 * Plays rewarded videos and banners through AdsManager, with ScriptedNetworks in the place of both
 * advertising networks. Play starts a video and returns while it is still on, the test then calls
 * Reward, Close or Fail as the network would, and Finish runs the game until the result is there.
 * The world's clock drives the grace period after a close, the timeouts and the gate between two
 * videos.
 */
namespace Varnetta.Client.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScriptedNetworks _networks = new();
    private readonly TestGame _game;

    public AdsManagerTests()
    {
        _game = _world.NewGame();
        // With this value the on-demand network is asked first, which the tests below rely on.
        _game.App.Services.TemporaryData.TapsellAdsProbability = 99;
        Ads.Init(_networks, _networks);
    }

    private AdsManager Ads => _game.App.AdsManager;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Networks may report the close before the reward, so the result is held open for a while: a
    /// reward two seconds later counts, one four seconds later does not.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void A_reward_counts_for_three_seconds_after_the_close_and_then_shuts_the_gate(int lateBy, bool counts)
    {
        var play = Play();
        _networks.Close!();
        _world.Wait(lateBy);
        _networks.Reward!();

        var (rewarded, validationId) = Finish(play);
        Assert.Equal(counts, rewarded);
        // The id is given even when the reward is not.
        Assert.Matches(@"^\d{9,10}$", validationId);
        Assert.Equal(!counts, _game.Toast.Contains("تا انتها"));
        // Only a rewarded video shuts the gate. The video was played for another placement than
        // the one asked here, so the gate is common to both.
        Assert.Equal(!counts, Ads.CanSeeRewardAd(AdsPlacement.EasterEgg));
    }

    [Fact]
    public void The_gate_counts_down_two_minutes()
    {
        var play = Play();
        _networks.Reward!();
        Finish(play);
        Assert.Equal("02:00", Ads.TimeToAds());
        // 119 of 120 seconds leave "00:01" and a shut gate; two more pass the limit, and the text
        // becomes empty.
        _world.Clock.Advance(TimeSpan.FromSeconds(119));
        Assert.Equal((false, "00:01"), (Ads.CanSeeRewardAd(AdsPlacement.NextYear), Ads.TimeToAds()));
        _world.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal((true, ""), (Ads.CanSeeRewardAd(AdsPlacement.NextYear), Ads.TimeToAds()));
    }

    [Fact]
    public void A_video_that_fails_or_never_ends_gives_nothing_and_its_response_is_used_again()
    {
        _world.Log.Expect("Tapsell error: broken");
        var failing = Play();
        _networks.Fail!();
        Assert.False(Finish(failing).Rewarded);

        var endless = Play();
        _world.Skip(AdsManager.AdsPlayingTimeout);
        Assert.False(Finish(endless).Rewarded);
        // Two videos were started but only one was requested, so the response of the failed one
        // was kept for the second. Neither failure shows a toast.
        Assert.Equal((1, ""), (_networks.Requests, _game.Toast));
    }

    [Fact]
    public void When_the_network_asked_first_stays_silent_the_other_plays_if_it_can()
    {
        _networks.SecondAnswers = false;
        // Neither network has a video, so there is not even a validation id.
        Assert.Equal((false, ""), Finish(Play()));
        Assert.Contains("امکان نمایش ویدیو وجود ندارد", _game.Toast);

        _networks.FirstIsLoaded = true;
        var play = Play();
        // The silent network gives no error, so only the timeout lets the other one play.
        _world.Skip(AdsManager.AdsLoadingTimeout);
        _game.Until(() => _networks.Shown is ["first"]);
        _networks.Reward!();
        Assert.True(Finish(play).Rewarded);
    }

    [Fact]
    public void A_banner_keeps_its_proportions_and_a_failed_request_leaves_the_place_empty()
    {
        var place = _game.App.GameManager.Dialogs.Children.Add(new BannerAds(_game.App, 150));
        _game.Do(place.ShowBanner);
        // The banner is 640 by 100 and the place 150 high, so the width is 150 × 6.4 = 960.
        Assert.Equal(960, _game.WaitFor("Banner").Width);

        _world.Log.Expect("A banner could not be requested");
        // The second request fails while the first banner is showing, and must take that banner
        // away.
        _networks.HasBanners = false;
        _game.Do(place.ShowBanner);
        Assert.False(_game.Shows("Banner"));
    }

    private Task<(bool Rewarded, string ValidationId)> Play() => _game.Do(() => Ads.PlayRewarded(AdsPlacement.NextYear));

    private (bool Rewarded, string ValidationId) Finish(Task<(bool, string)> play)
    {
        _game.Until(() => play.IsCompleted, seconds: 15);
        // Checked after each video, because a loading cover left behind would block the game.
        Assert.False(_game.App.GameManager.IsLoading);
        return play.Result;
    }
}
