/*
 * Runs one die as a small state machine around _actFace, where 0 means tumbling and 1 to 6 is the
 * face at rest. FixedUpdate compares that face with the controller's status and decides when to
 * tumble and when to settle, while Update draws the result. A click takes over from FixedUpdate
 * through _clicked until its roll is done. Other controls read IsThrowing and StatusFace to learn
 * whether the dice lie still and what they count.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>One die. It shows its face in the newest status, and tumbles for at least a second before any new one.</summary>
public sealed class MiniGameHorseDice : Component
{
    private const int Frames = 6;
    private static readonly SKColor ColGold = (SKColor)new SKColorF(1, 0.9001715f, 0.2877358f);

    private readonly HorseGameMainController _controller;
    private readonly byte _diceNo;
    private readonly Picture _image = new(Face(1)) { Name = "Image", Square = 200 };
    private readonly Label _throw = new() { Name = "Text", Style = Fonts.Sign.OnDark(), Align = Align.Center, Height = 52 };
    private byte _actFace;
    private bool _clicked;
    private bool _frameReverseOrder;
    private int _currentFrame;
    private float _rolled;

    public MiniGameHorseDice(GameApp app, HorseGameMainController controller, byte diceNo)
        : base(app)
    {
        (_controller, _diceNo) = (controller, diceNo);
        Children.Add(new FreeButton(new Column { Children = { _image, _throw } }) { Name = $"Dice{diceNo}", OnClick = Flow(ClickedAsync) });
    }

    public bool IsThrowing => _actFace == 0;

    /// <summary>The face that the hub has for this die, or 0 for none.</summary>
    public byte StatusFace => _controller.CurrentStatus is { } status
        && _diceNo switch { 1 => status.Dice1, 2 => status.Dice2, _ => status.Dice3 } is <= 6 and var face ? face : default;

    /// <summary>
    /// The clamp lets a face of 0 show as 1, so there is a sprite for every byte.
    /// </summary>
    public static Sprite Face(byte face) => $"race/die{Math.Clamp((int)face, 1, 6)}";

    protected override void OnEnable() => (_actFace, _rolled, _clicked) = (0, 0, false);

    protected override void FixedUpdate()
    {
        if (_clicked)
        {
            return;
        }

        // A changed status starts the tumble from zero, even without a click on this die.
        if (!IsThrowing && StatusFace != _actFace)
        {
            (_actFace, _rolled) = (0, 0);
        }
        else if (IsThrowing && (_rolled += FrameLoop.FixedStep) >= 1)
        {
            // While the status has no valid face this stays 0, so the die tumbles on and settles
            // at the first step that finds one.
            _actFace = StatusFace;
        }
    }

    protected override void Update(float deltaTime)
    {
        if (IsThrowing)
        {
            Tumble();
        }
        else if (_controller.CurrentStatus is { } status)
        {
            _throw.Text = status.AvailableDiceRolls > 0 ? "پرتاب" : "";
            (_image.Sprite, _image.Tint) = (Face(_actFace), _actFace == status.LuckDiceNo ? ColGold : Palette.White);
        }
    }

    private void Tumble()
    {
        // Adding Frames - 1 modulo Frames is one step back: from 0 it goes to 5, with no negative
        // index.
        _currentFrame = (_currentFrame + (_frameReverseOrder ? Frames - 1 : 1)) % Frames;
        if (Random.Next(100) < 10)
        {
            (_frameReverseOrder, _currentFrame) = (Random.Next(2) == 1, Random.Next(Frames));
        }

        (_image.Sprite, _image.Tint) = ($"race/rolling{_currentFrame + 1}", Palette.White);
    }

    private async Task ClickedAsync()
    {
        if (IsThrowing || _controller.PlayedRound || _controller.CurrentStatus is not { AvailableDiceRolls: > 0 })
        {
            return;
        }

        (_actFace, _clicked) = (0, true);
        // The tumble lasts at least a second, and longer if the roll takes longer. A status that
        // arrives later still is picked up by FixedUpdate, which tumbles again to the new face.
        await Task.WhenAll(_controller.Wait(1000), _controller.RollDice(_diceNo));
        (_actFace, _clicked) = (StatusFace, false);
    }
}
