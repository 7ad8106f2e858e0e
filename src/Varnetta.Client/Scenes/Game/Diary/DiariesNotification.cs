/*
 * Types the diary's newest line into a box near the top of the screen. Update looks once at each
 * new world object, lets DiaryLines pick the line, and Write puts it in the label. From then on
 * _phase and _time drive everything: Update moves through the phases in their declared order and
 * Draw derives opacity, height, visible characters and cursor from them.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The ticker that types out the diary's newest line whenever a reply adds one.</summary>
internal sealed class DiariesNotification : Component
{
    private const float LowHeight = 60;
    private const float TallHeight = 110;
    private const float TextWidth = 1126;
    private const float SecondsPerCharacter = 0.1f;
    private const float BlinkSeconds = 0.2f;
    private static readonly SKColor Ink = new(73, 255, 230);

    private readonly DiaryLines _lines = new();
    private readonly Label _text = new()
    {
        Name = "Text",
        Style = Fonts.Body with { Size = 36, Color = Ink, LineHeight = 1.35f },
        Wrap = true,
        AlignY = Align.Start,
        VisibleCharacters = 0,
    };

    private readonly Node _box = new()
    {
        Name = "Notifications",
        Active = false,
        Clips = true,
        Padding = new Edges(Right: 84, Left: 30),
        Background = new Fill(SKColors.Black.WithAlpha(128), Metrics.FieldRadius),
    };

    private ClientWorld? _seen;
    private Phase _phase;
    private float _time;
    private float _blink;

    public DiariesNotification(GameApp app)
        : base(app)
    {
        (AlignX, AlignY) = (Align.End, Align.Start);
        Margin = new Edges(Top: 180, Left: Metrics.ScreenMargin);
        IgnoresPointer = true;
        var book = new Picture("game/diary") { Floats = true, Square = 52, AlignX = Align.Start, Margin = new Edges(Right: 18) };
        _box.Children.Add([_text, book]);
        Children.Add(_box);
    }

    /// <summary>
    /// The order matters: Update steps on with _phase + 1, and Draw compares with Typing to tell
    /// what comes before it and after it.
    /// </summary>
    private enum Phase
    {
        Hidden,
        FadeIn,
        StartWaiting,
        Typing,
        WaitToHide,
        FadeOut,
    }

    /// <summary>
    /// Typing gets one interval more than the line has characters, so 40 of them take 4.1 seconds.
    /// Both fades fall to the default of 1 second, which lets Draw use _time itself as opacity.
    /// </summary>
    private float PhaseSeconds => _phase switch
    {
        Phase.StartWaiting => 2,
        Phase.Typing => (_text.ShownText.Length + 1) * SecondsPerCharacter,
        Phase.WaitToHide => 3,
        _ => 1,
    };

    protected override void Update(float deltaTime)
    {
        if (GameData.Loaded && GameData.world != _seen)
        {
            _seen = GameData.world;
            if (_lines.NewDiaries(_seen?.Diary) is { Length: > 0 } line)
            {
                Write(line);
            }
        }

        if (_phase == Phase.Hidden)
        {
            return;
        }

        _time += deltaTime;
        _blink = (_blink + deltaTime) % (2 * BlinkSeconds);
        if (_time >= PhaseSeconds)
        {
            (_phase, _time) = (_phase == Phase.FadeOut ? Phase.Hidden : _phase + 1, 0);
        }

        // Runs also in the frame that ends FadeOut, as that is the call that turns _box.Active
        // off.
        Draw();
    }

    private void Write(string line)
    {
        // A hidden or fading box starts over at its low height, which must be set before
        // _text.Height reads it below. A line that is being typed or read is replaced and typed
        // from its first character, while FadeIn and StartWaiting just go on with the new text.
        if (_phase is Phase.Hidden or Phase.FadeOut)
        {
            (_phase, _time, _box.Height) = (Phase.FadeIn, 0, LowHeight);
        }
        else if (_phase is Phase.Typing or Phase.WaitToHide)
        {
            (_phase, _time) = (Phase.Typing, 0);
        }

        _text.Text = line;
        _text.Width = Math.Clamp(_text.PreferredWidth + 30, 400, TextWidth);
        _text.Height = _text.PreferredWidth > TextWidth ? TallHeight : _box.Height;
    }

    private void Draw()
    {
        _box.Active = _phase != Phase.Hidden;
        _box.Alpha = _phase switch { Phase.FadeIn => _time, Phase.FadeOut => 1 - _time, _ => 1 };
        // From Typing on, the box grows 5 units per frame until it reaches the label's height.
        _box.Height = _phase >= Phase.Typing ? Math.Min(_box.Height!.Value + 5, _text.Height!.Value) : _box.Height;
        _text.VisibleCharacters = _phase switch { < Phase.Typing => 0, Phase.Typing => (int)(_time / SecondsPerCharacter), _ => null };
        _text.ShowsCursor = _phase is not (Phase.FadeIn or Phase.FadeOut) && _blink < BlinkSeconds;
    }
}
