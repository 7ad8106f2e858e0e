/*
 * Draws the collected share of lucky dice as a bar and turns the same control into the kick button
 * at full. Update polls the controller's status each frame, so nothing has to tell the meter about
 * a change. FillLucky is a passing animation and leaves the count alone. A press goes through
 * KickClickedAsync, which checks the count again before asking the controller to kick.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Shows the lucky face and how many of it are collected. Once full, it is the button that pulls a rival back.</summary>
public sealed class LuckyMeter : Component
{
    private readonly MiniGameHorse _scene;
    private readonly Picture _image = new() { Name = "Image", Square = 112 };
    private readonly Label _text = new() { Name = "Text", Style = Fonts.Label, Width = 230, Align = Align.Center };
    private readonly Bar _fill = new() { Name = "Fill", Width = 230, Height = 40, Glides = true };
    private readonly PushButton _button;

    public LuckyMeter(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
        _button = Children.Add(new PushButton("", ButtonLook.Plain) { Name = "LuckyDice", Height = 136, OnClick = Flow(KickClickedAsync) });
        _button.Face.Children.Add([_image, _text, _fill]);
    }

    /// <summary>Flies a lucky die into the meter.</summary>
    public void FillLucky(Node die, byte face)
    {
        // The die and the meter have different parents, so both centres are turned into the Hud's
        // coordinates, where the flyer lives.
        SKPoint Middle(Node node) => _scene.Hud.FromCanvas(new SKPoint(node.BoundsOnCanvas.MidX, node.BoundsOnCanvas.MidY));

        var (from, to) = (Middle(die), Middle(_image));
        var flyer = _scene.Hud.Children.Add(new Picture(MiniGameHorseDice.Face(face)) { Square = 200, At = from, IgnoresPointer = true });
        Run(async () =>
        {
            await flyer.Animate(0.5f, ease: Ease.InOut, apply: t =>
            {
                // Squaring t for the height bends the path: at t = 0.5 the flyer is halfway across
                // but a quarter of the way in height.
                flyer.At = new SKPoint(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t * t));
                (flyer.Scale, flyer.Rotation) = (1 - (t / 2), t * -360);
            });
            flyer.Remove();
        });
    }

    protected override void Update(float deltaTime)
    {
        var status = _scene.Controller.CurrentStatus;
        // The cast keeps the fraction, so 2 of 3 gives 0.67. No status, or a requirement of 0,
        // gives an empty bar instead of a division by zero.
        _fill.Value = status is { LuckyDiceRequired: > 0 } ? (float)status.LuckyDiceFilled / status.LuckyDiceRequired : 0;
        var full = _fill.Value >= 1;
        _image.Sprite = full ? "race/plunger" : MiniGameHorseDice.Face(status?.LuckDiceNo ?? 1);
        _image.Scale = full ? 0.75f : 1;
        (_text.Text, _text.Color) = full ? ("مکش حریف", Palette.White) : ("عدد شانس", Palette.Header);
        _fill.Color = full ? Palette.Primary : Palette.StatHigh;
        if ((full ? ButtonLook.Accent : ButtonLook.Plain) is var look && look != _button.Look)
        {
            _button.Look = look;
        }
    }

    private async Task KickClickedAsync()
    {
        if (_scene.Controller.CurrentStatus is not { GameStatus: RaceRules.Playing } status)
        {
            return;
        }

        // With 3 required and 1 filled, missing is 2 and the press ends in a toast.
        if (status.LuckyDiceRequired - status.LuckyDiceFilled is > 0 and var missing)
        {
            GameManager.ShowToast($"برای عقب کشیدن رقیب به {missing} تاس شانس دیگر نیاز دارید.");
            return;
        }

        await _scene.Controller.KickRival();
        // Empties the meter without waiting for the next status. If a newer status came during the
        // kick, its own count stands.
        status.LuckyDiceFilled = 0;
    }
}
