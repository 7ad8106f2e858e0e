/*
 * Builds the side panel of a round and slides it by its Offset. Visible is just the wish: Update
 * moves the panel towards it frame by frame. The timer sets Visible when a round opens and clears
 * it at the finish, and the choose button clears it after a choice. The same dice array goes to
 * the arch that shows the dice and to the button that scores them.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The three dice and the button that takes them. It slides in for each round, and out once the player has chosen.</summary>
public sealed class MiniGameHorseRightBar : Component
{
    public const float BarWidth = 600;

    private readonly MiniGameHorse _scene;
    private readonly MiniGameHorseDice[] _dice;
    private readonly Label _remained = new() { Name = "Text", Style = Fonts.Label.OnDark(), Align = Align.Center };

    public MiniGameHorseRightBar(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
        // Filled before the column below is built, since DiceArch and the button both take this
        // array. The numbers 1 to 3 pick Dice1 to Dice3 of the status.
        _dice = [.. Enumerable.Range(1, 3).Select(number => new MiniGameHorseDice(app, scene.Controller, (byte)number))];
        (Name, Width, AlignX) = ("RightBar", BarWidth, Align.Start);
        Background = Skins.Lapis with { Radius = 0 };
        var remained = new Node { Name = "RemainedDices", Children = { _remained } };
        Children.Add(new Node { Width = 44, AlignX = Align.End, Background = new EdgeSkin() });
        Children.Add(new Column
        {
            Gap = 28,
            Justify = Align.Center,
            Padding = new Edges(Right: 40, Left: 84),
            Children = { DiceArch(), remained, new Divider(), new MiniGameHorseButtons(app, scene, _dice) },
        });
    }

    public bool Visible { get; set; }

    /// <summary>
    /// Starts fully outside, so that the first round slides the panel in.
    /// </summary>
    protected override void OnEnable() => (Visible, Offset) = (false, new SKPoint(BarWidth, 0));

    protected override void FixedUpdate() =>
        _remained.Text = _scene.Controller.CurrentStatus is { } status ? $"{status.AvailableDiceRolls} پرتاب باقی‌مانده" : "";

    /// <summary>
    /// A full slide of 600 takes one second, so a frame of 0.1 seconds moves it by 60. The clamp
    /// stops it at either end.
    /// </summary>
    protected override void Update(float deltaTime) =>
        Offset = new SKPoint(Math.Clamp(Offset.X + (BarWidth * (Visible ? -deltaTime : deltaTime)), 0, BarWidth), 0);

    private Column DiceArch() => new()
    {
        Height = 1040,
        Gap = 18,
        Justify = Align.End,
        AlignItems = Align.Center,
        Padding = new Edges(Bottom: 40),
        Background = new ArchSkin(Palette.TileBand.Mix(Palette.Accent, 0.3f), Palette.TileBand.Darker(0.2f)) { Border = Palette.Primary },
        Children = { new Node { Square = 72, Margin = new Edges(Bottom: 20), Background = new StarSkin(Palette.Primary) }, _dice },
    };

    /// <summary>The tiled frieze, stood on end beside a saffron rule.</summary>
    private sealed record EdgeSkin : Skin
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            new Fill(Palette.Primary).Paint(canvas, size);
            canvas.Save();
            // Moving to the right edge and turning by 90 degrees swaps the axes, so the band gets
            // the height as its length. Its depth is 8 short of the width, which leaves the rule
            // uncovered at the left.
            canvas.Translate(size.Width, 0);
            canvas.RotateDegrees(90);
            new TileBand().Paint(canvas, new SKSize(size.Height, size.Width - 8));
            canvas.Restore();
        }
    }
}
