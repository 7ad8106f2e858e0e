/*
 * Lays out the bar in the constructor and keeps it current in FixedUpdate at two rates. The time
 * is copied from the shared PhoneClock on each fixed step, while the battery is worked out once
 * per RefreshSeconds. The battery stands for the player's action points: BatteryLevel turns the
 * points and their maximum into a percentage, a fill and a colour.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The clock, the signal and the battery along the top of the phone's screen.</summary>
internal sealed class PhoneStatusBar : Row
{
    public const float BarHeight = 84;

    private const float RefreshSeconds = 1;
    private const float CellWidth = 80;

    private static readonly Glyph Signal = new("M4 19v-2M9.5 19v-6M15 19V9M20.5 19V5");
    private static readonly TextStyle Ink = Fonts.Strong.In(Palette.White);

    private readonly MobileScreen _phone;
    private readonly PhoneClock _clock;
    private readonly Label _time = new() { Name = "txtMainTime", Style = Ink };
    private readonly Label _percent = new() { Name = "txtChargePercent", Style = Ink };
    private readonly Node _charge = new() { Name = "imgCharge", AlignX = Align.Start };
    private float _dtCharge;

    public PhoneStatusBar(MobileScreen phone, PhoneClock clock)
    {
        (_phone, _clock) = (phone, clock);
        Height = BarHeight;
        Gap = 18;
        Padding = new Edges(Top: 4, Right: 48, Left: 64);
        Background = new Fill(Palette.Night);
        var carrier = new Label("همراه فیروزه") { Style = Fonts.Caption.In(Palette.Sky), Margin = new Edges(Left: 24) };
        Children.Add([_time, new Spacer(), GlyphSkin.Node(Signal, Palette.White, 46), carrier, _percent, Battery()]);
    }

    /// <summary>
    /// Starts the counter at its limit, so the first fixed step after enabling refreshes the
    /// battery instead of showing an old level for a second.
    /// </summary>
    protected override void OnEnable() => _dtCharge = RefreshSeconds;

    protected override void FixedUpdate()
    {
        _time.Text = _clock.Text;
        if ((_dtCharge += FrameLoop.FixedStep) >= RefreshSeconds)
        {
            _dtCharge = 0;
            var level = BatteryLevel.Of(_phone.Data.ActionPoints, _phone.Data.MaxActionPoints);
            _percent.Text = $"{level.Percent}%";
            // The fill is a share of the cell's width: 0.5 gives a charge 40 wide.
            _charge.Width = CellWidth * level.Fill;
            _charge.Background = new Fill(level.Color, 6);
        }
    }

    private Row Battery() => new()
    {
        Gap = 3,
        Children =
        {
            new Node
            {
                // The padding takes 8 from each side, so the extra 16 leaves exactly CellWidth for
                // a full charge.
                Width = CellWidth + 16,
                Height = 46,
                Padding = 8,
                Background = new Plate(Palette.Night, 13) { Border = Palette.White, BorderWidth = 4 },
                Children = { _charge },
            },
            new Node { Width = 6, Height = 18, Background = new Fill(Palette.White, 3) },
        },
    };
}
