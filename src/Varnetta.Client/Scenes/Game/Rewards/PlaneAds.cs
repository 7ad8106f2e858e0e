namespace Varnetta.Client.Scenes.Game;

/// <summary>The airplane that crosses the town now and then. Whoever catches it may have its money for watching a video.</summary>
public sealed class PlaneAds : Component
{
    private const int LongestStreak = 1000;

    private readonly GameScene _scene;
    private readonly FreeButton _plane;
    private AudioSource? _audio;
    private Flight? _flight;
    private float _timeToNextFlight;
    private float _time;
    private bool _isShowingDialog;
    private int _streak = 1;
    private long _reward;

    public PlaneAds(GameApp app, GameScene scene)
        : base(app)
    {
        _scene = scene;
        FillsWindow = Clips = true;
        _plane = new FreeButton(new Picture("shop/airplane"))
        {
            Name = "Airplane",
            Width = 620,
            Height = 310,
            Active = false,
            OnClick = OnPlaneClick,
        };
        Children.Add(new Node { Width = Stage.CanvasWidth, Height = Stage.CanvasHeight, Children = { _plane } });
    }

    private int IntervalSeconds => GameData.ServerSettings.AirplaneAdsInterval;

    private int FlyingTime => GameData.ServerSettings.AirplaneAdsFlyingTime;

    private PlaneDialog? Dialog { get; set; }

    /// <summary>Whether another dialog or the tour lies over the town, where no one could catch the plane.</summary>
    private bool IsTownCovered => IsAnyOpen(_scene.Guide) || IsAnyOpen(_scene.Dialogs) || IsAnyOpen(GameManager.Dialogs);

    /// <summary>The least that a plane carries after that many catches in a row.</summary>
    public static long BaseReward(int streak) => 10_000_000 + (Math.Min(streak, 150) * 200_000L);

    public void StartNewFlight()
    {
        if (AdsManager.CanSeeRewardAd(AdsPlacement.CatchPlane))
        {
            (_flight, _time) = (Flight.Draw(Random), 0);
            (_plane.FlipX, _plane.Active) = (_flight.FliesLeft, true);
            HideDialog();
            Fly(_flight);
            _audio?.Play(Sounds.Airplane);
        }
    }

    protected override void OnEnable()
    {
        _timeToNextFlight = IntervalSeconds;
        _audio = App.Mixer.CreateSource();
        _audio.Loop = true;
    }

    protected override void OnDisable() => App.Mixer.Remove(_audio!);

    protected override void FixedUpdate()
    {
        if (_flight is null && !_isShowingDialog && !IsTownCovered && (_timeToNextFlight -= FrameLoop.FixedStep) <= 0)
        {
            StartNewFlight();
            _timeToNextFlight = IntervalSeconds;
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_flight is null)
        {
            return;
        }

        // It holds still and silent beneath the dialog, and flies on when the town is clear again.
        if (IsTownCovered)
        {
            _audio!.Mute = true;
            return;
        }

        _time += deltaTime * _flight.SpeedMultiplier;
        Fly(_flight);
        if (_time >= FlyingTime)
        {
            _streak = 1;
            Park();
        }
    }

    private void Fly(Flight flight)
    {
        var position = flight.PositionAt(_time / Math.Max(1, FlyingTime));
        _plane.At = new SKPoint(position.X, -position.Y);

        // The engine fades in over the first second and out over the last.
        (_audio!.Volume, _audio.Mute) = (Math.Min(_time, FlyingTime - _time), GameManager.IsMuted);
    }

    private void Park()
    {
        (_flight, _plane.Active) = (null, false);
        _audio?.Stop();
    }

    private void OnPlaneClick()
    {
        Park();
        _isShowingDialog = true;
        _reward = BaseReward(_streak) + Random.Next(500_000);
        (Dialog ??= _scene.Dialogs.Children.Add(new PlaneDialog(App, Flow(OnPlay), OnDialogClose))).Show(_reward);
    }

    private async Task OnPlay()
    {
        // Another video may have been watched since the plane took off, and the server would not pay for this one.
        if (!AdsManager.CanSeeRewardAd(AdsPlacement.CatchPlane))
        {
            GameManager.ShowToast("متأسفانه در حال حاضر تبلیغی برای نمایش وجود ندارد!");
            return;
        }

        _streak = Math.Min(_streak + 1, LongestStreak);
        _isShowingDialog = true;
        try
        {
            if (await WithLoading(AdsManager.PlayRewarded(AdsPlacement.CatchPlane)) is (true, var validationId))
            {
                await Collect(validationId);
            }
        }
        finally
        {
            _isShowingDialog = false;
        }
    }

    private async Task Collect(string validationId)
    {
        var reply = await WithLoading(Game.AdsVideoReward(validationId, null, GameData.Current_World_ID, _reward));
        HideDialog();
        if (reply.Success)
        {
            GameData.world?.Money += _reward;
            GameManager.PlayAudio(Sounds.Coins);
        }
        else
        {
            GameManager.ShowErrorToast();
        }
    }

    private void OnDialogClose()
    {
        _streak = 0;
        HideDialog();
    }

    private bool IsAnyOpen(Node layer)
    {
        for (var index = 0; index < layer.Children.Count; index++)
        {
            if (layer.Children[index] is { Active: true, IsModal: true } open && open != Dialog)
            {
                return true;
            }
        }

        return false;
    }

    private void HideDialog()
    {
        _isShowingDialog = false;
        Dialog?.Close();
    }
}
