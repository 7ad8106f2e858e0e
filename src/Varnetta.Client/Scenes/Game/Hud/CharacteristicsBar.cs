/*
 * Shows one value of the held world as a percentage and a coloured bar. Update compares the
 * world's value with _shown in each frame and lets Step bring them together, so a new world needs
 * no call to this class. A click hands the characteristic to the action given to the constructor.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One of the four characteristics. It climbs or sinks to the world's value, and pulses while that is dangerously low.</summary>
public sealed class CharacteristicsBar : Component
{
    private const int PulsesBelow = 20;

    private readonly Characteristic _characteristic;
    private readonly Label _percent = new() { Name = "Percent", Style = Fonts.Sign };
    private readonly Bar _bar = new() { Name = "Progress Bar", Grow = 1 };
    /// <summary>
    /// Lies outside the values of a byte, so the first world is drawn even when its value is 0.
    /// </summary>
    private int _shown = -1;
    private float _redT;

    public CharacteristicsBar(GameApp app, Characteristic characteristic, Action<Characteristic> raise)
        : base(app)
    {
        _characteristic = characteristic;
        var (title, icon) = characteristic switch
        {
            Characteristic.Happiness => ("شادی", "😊"),
            Characteristic.Look => ("ظاهر", "🪞"),
            Characteristic.Smartness => ("زیرکی", "🧠"),
            _ => ("سلامتی", "❤️"),
        };
        var heading = new Row { Children = { new Label(title) { Style = Fonts.Sign.In(Palette.Text), Grow = 1 }, _percent } };
        var gauge = new Column { Grow = 1, Children = { heading, new Row { Gap = 12, Children = { _bar, new PlusMark(40) } } } };
        var card = new TileButton(new Row { Gap = 16, Children = { new Picture(icon) { Square = 80 }, gauge } })
        {
            Name = characteristic.ToString(),
            Width = 478,
            Height = 128,
            OnClick = () => raise(characteristic),
        };
        card.Face.Padding = Edges.Of(20, 0);
        Children.Add(card);
    }

    /// <summary>A tenth of the way, and at least one point.</summary>
    public static int Step(int shown, int value) =>
        shown + (int)(shown > value ? Math.Floor((value - shown) * 0.1) : Math.Ceiling((value - shown) * 0.1));

    protected override void Update(float deltaTime)
    {
        if (GameData.world is not { } world)
        {
            return;
        }

        if (Get_Value(world) is var value && value != _shown)
        {
            // One step per frame: from 50 towards 73 it shows 53, from 50 towards 27 it shows 47.
            // Rounding away from zero makes the last point arrive, and no step overshoots.
            _shown = Step(_shown, value);
            _percent.Text = $"{_shown}%";
            _bar.Value = _shown / 100f;
            _bar.Color = ProgressRow.GetProgressColor((byte)_shown);
        }

        // Goes by the shown value, so a bar sinking from 50 to 10 pulses only once it has passed
        // below 20. On the way up, the step that reaches 20 sets the normal colour again.
        if (_shown < PulsesBelow)
        {
            // Runs from 0 to 2 seconds and starts again. The mix rises from 0 to 1 in the first
            // second and falls back in the next, so 0.5 and 1.5 both give one half.
            _redT = _redT + deltaTime > 2 ? 0 : _redT + deltaTime;
            _bar.Color = ProgressRow.RedDark.Mix(ProgressRow.RedLight, 1 - Math.Abs(1 - _redT));
        }
    }

    /// <summary>
    /// The default stands for Health, as it does for the title and icon in the constructor.
    /// </summary>
    private byte Get_Value(ClientWorld world) => _characteristic switch
    {
        Characteristic.Happiness => world.Happiness,
        Characteristic.Look => world.Look,
        Characteristic.Smartness => world.Smartness,
        _ => world.Health,
    };
}
