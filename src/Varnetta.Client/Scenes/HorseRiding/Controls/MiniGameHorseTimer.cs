/*
 * Drives the race's rounds from a loop between Show and Hide. Show fetches the status, plans the
 * round and opens it; Update counts its time and closes it; Hide reports an unplayed round and
 * then calls Show again or finishes. IsRoundOpen tells Update which way the bar moves, and the
 * choose button refuses a choice once it is false.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The bar that rises for each round and empties with its time. It also leads from one round to the next.</summary>
public sealed class MiniGameHorseTimer : Component
{
    private const float Travel = 160;

    private readonly MiniGameHorse _scene;
    private readonly Bar _fill = new(1) { Name = "Fill", Grow = 1, Height = 44 };
    private float _roundTime;
    private float _passedTime;
    private float _risen;

    public MiniGameHorseTimer(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
        Name = "Timer";
        Height = 112;
        Padding = new Edges(Right: 28, Left: 36, Bottom: 8);
        Background = Skins.Pill;
        Children.Add(new Row { Gap = 20, Children = { new Picture("⏳") { Square = 72 }, _fill } });
        Rise(0);
    }

    /// <summary>The round's time is running, or about to.</summary>
    public bool IsRoundOpen { get; private set; }

    private HorseGameMainController Controller => _scene.Controller;

    public void Reset()
    {
        (IsRoundOpen, _scene.Round) = (false, 0);
        Rise(0);
    }

    /// <summary>Starts the next round, or the finish when the race's time is over.</summary>
    public async Task Show()
    {
        // Awaited first, so that the time left is worked out after the status request has
        // completed.
        await Controller.ReceiveStatus();
        var secondsLeft = (Controller.FinishTime - UtcNow).TotalSeconds;
        if (secondsLeft < 0)
        {
            await Finish();
            return;
        }

        (_scene.Round, _roundTime) = RoundPlan.After(_scene.Round, secondsLeft);
        (Controller.PlayedRound, _passedTime, IsRoundOpen) = (false, 0, true);
        _scene.Hud.RightBar.Visible = true;
    }

    protected override void Update(float deltaTime)
    {
        if (!IsRoundOpen)
        {
            // Falls at twice the rising speed, so it is down in half a second, the same time that
            // Hide waits before the next round.
            Rise(_risen - (2 * deltaTime));
            return;
        }

        // The clock stands still until the bar is fully up. The exact comparison works because
        // Rise clamps to 1.
        _passedTime += _risen == 1 ? deltaTime : 0;
        Rise(_risen + deltaTime);
        _fill.Value = 1 - (_passedTime / _roundTime);
        _fill.Color = _fill.Value > 0.25f ? Palette.Confirm : Palette.Refuse;
        if (_passedTime >= _roundTime)
        {
            // Cleared before Hide starts, or the next frame would start a second one.
            IsRoundOpen = false;
            Run(Hide);
        }
    }

    private async Task Hide()
    {
        // PlayedRound still belongs to the round just ended; Show resets it, so this check must
        // come first.
        if (!Controller.PlayedRound)
        {
            await Controller.DoNothingRound();
        }

        if (_scene.Round == RaceRules.Rounds)
        {
            await Finish();
            return;
        }

        await Controller.Wait(500);
        await Show();
    }

    private Task Finish()
    {
        _scene.Hud.RightBar.Visible = false;
        return Controller.Finish();
    }

    private void Rise(float share)
    {
        _risen = Math.Clamp(share, 0, 1);
        // A share of 0 puts the bar 160 down, 0.5 puts it 80 down and 1 leaves it in place.
        Offset = new SKPoint(0, (1 - _risen) * Travel);
    }
}
