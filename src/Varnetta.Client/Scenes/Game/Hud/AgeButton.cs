/*
 * Counts down the wait before the next year and asks the server to live it. A press after the
 * wait, a no-time card and a watched video all end in LiveYear, the latter two by way of SkipWait.
 * LiveYear swaps in the world from the reply and starts PlayFading, whose end calls RestartWait
 * for the next countdown. A reply without a world goes to the scene's CatchUp instead.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The year button. Its ring fills while the server's wait runs; a press then lives one more year.</summary>
public sealed class AgeButton : Component
{
    private static readonly TimeSpan RateUsAfter = TimeSpan.FromMinutes(20);

    private readonly GameScene _scene;
    private readonly Picture _filler = new("game/year-ring") { Name = "Filler", FillMethod = FillMethod.Radial };
    private float _requireTime;
    private float _passedTime;
    /// <summary>
    /// True while a pass of StartCacheIcons runs, so that a second one does not start beside it.
    /// </summary>
    private bool _caching;

    public AgeButton(GameApp app, GameScene scene)
        : base(app)
    {
        _scene = scene;
        Floats = true;
        Square = 390;
        AlignY = Align.End;
        Margin = new Edges(Bottom: 4);
        var sun = new Picture("game/year-sun") { CatchesPointer = true, AlphaHitThreshold = 0.1f };
        var style = Fonts.Heading with { Color = Palette.OnPrimary, LineHeight = 1 };
        var caption = new Label("سال\nبعد") { Style = style, Align = Align.Center };
        Children.Add(new FreeButton(sun, _filler, caption) { Name = "btnAge", CatchesPointer = false, OnClick = Clicked });
    }

    /// <summary>The wait has run out.</summary>
    public bool IsAllowed { get; private set; }

    /// <summary>How much of the wait has passed, from 0 to 1.</summary>
    internal float Progress => _filler.FillAmount;

    /// <summary>
    /// Without a card in the held inventory this stops at a dialog and sends no request.
    /// </summary>
    internal void BuyNoTimeCard()
    {
        if (GameData.Inventory.GetValue(InventoryItemType.MoneyPack3) < 1)
        {
            GameManager.ShowNotEnoughDialog(InventoryItemType.MoneyPack3);
            return;
        }

        Run(() => SkipWait(() => Game.Age_World_With_NoTime_Card(GameData.Current_World_ID)));
    }

    internal async Task ShowAdsVideo()
    {
        if (await _scene.PlayNextYearVideo() is { } validationId)
        {
            await SkipWait(() => AdsManager.Redeem(Game.Age_World_With_Video(GameData.Current_World_ID, validationId)));
        }
    }

    protected override void OnStart() => RestartWait();

    protected override void Update(float deltaTime)
    {
        if (GameData.Loaded && !IsAllowed)
        {
            _passedTime += deltaTime;
            // Set before the division below, so a wait of 0 fills the ring at once and never
            // divides by zero.
            IsAllowed = _passedTime >= _requireTime;
            _filler.FillAmount = IsAllowed ? 1 : _passedTime / _requireTime;
        }
    }

    /// <summary>
    /// Turns milliseconds into seconds, so 4500 becomes 4.5; without a world the wait is 0. The
    /// ring itself follows in the next Update.
    /// </summary>
    internal void RestartWait() => (IsAllowed, _passedTime, _requireTime) = (false, 0, (GameData.world?.TimeToAgeMs ?? 0) / 1000f);

    private void Clicked()
    {
        if (IsAllowed)
        {
            Run(() => LiveYear(() => Game.Age_World(GameData.Current_World_ID)));
        }
        else
        {
            ShowWaitDialog();
        }
    }

    private void ShowWaitDialog() => _scene.WaitDialog.Open();

    private async Task SkipWait(Func<Task<API_Response<ApiAgeWorldResponse>>> request)
    {
        _scene.WaitDialog.Close();
        GameManager.ShowLoading();
        await NextFrame();
        await Delay(1000);
        await LiveYear(request);
    }

    /// <summary>
    /// The fade runs alongside while the world is swapped. The new world must be in GameData before
    /// StartCacheIcons, which reads its actions from there. An inventory missing from the reply
    /// leaves the held one in place.
    /// </summary>
    private async Task LiveYear(Func<Task<API_Response<ApiAgeWorldResponse>>> request)
    {
        try
        {
            var reply = await WithLoading(Ask(request));
            if (reply.Response is { World: { } world } year)
            {
                App.Life.Characteristic = year.Characteristic ?? "";
                Run(PlayFading);
                GameManager.PlayAudio(Sounds.NewYear);
                GameData.world = world;
                GameData.Inventory = year.Inventory ?? GameData.Inventory;
                world.Changed(App);
                Run(StartCacheIcons);
            }
            else
            {
                await _scene.CatchUp(reply.Status_Code);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // After an error the fade still plays, and its end restarts the wait from the held
            // world. Cancellation passes by without it.
            Run(PlayFading);
            throw;
        }
    }

    /// <summary>
    /// Refreshes the companies within the same loading, whatever the reply was, and before LiveYear
    /// puts the new world in place.
    /// </summary>
    private async Task<API_Response<ApiAgeWorldResponse>> Ask(Func<Task<API_Response<ApiAgeWorldResponse>>> request)
    {
        var reply = await request();
        await GameData.RefreshWorldCompanies(true);
        return reply;
    }

    private async Task PlayFading()
    {
        await _scene.YearFade.FadeOut();
        await _scene.YearFade.FadeIn();
        // Waits for both fades, so the countdown begins when the town is back in view and takes
        // its length from the world held by then.
        RestartWait();
        if (!Settings.Data.ShowedRateUsDialog && LocalNow - Settings.Data.AppFirstOpen >= RateUsAfter)
        {
            GameManager.ShowRateUsDialog();
        }
    }

    // The list is read anew at each step, so that a pass follows a world that was replaced meanwhile.
    private async Task StartCacheIcons()
    {
        if (_caching)
        {
            return;
        }

        _caching = true;
        try
        {
            for (var index = 0; IsLive && GameData.world?.Actions is { } actions && index < actions.Length; index++)
            {
                await Base.Cache_Resource(actions[index]?.Icon);
            }
        }
        finally
        {
            // Cleared on failure too, or one failed icon would block all later passes.
            _caching = false;
        }
    }
}
