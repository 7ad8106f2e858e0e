namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The three dice and the button that takes them. It slides in for each round, and out once the player has chosen.</summary>
public sealed class MiniGameHorseRightBar : Component
{
    public const float BarWidth = 600;

    private readonly MiniGameHorse _scene;
    private readonly MiniGameHorseDice[] _dice;
    private readonly Label _remained = new() { Name = "Text", Style = Fonts.Label.OnDark(), Align = Align.Center };
    private readonly Label _score = new() { Name = "Score", IsMarkup = true, Style = Fonts.Heading.In(Palette.White), Align = Align.Center };

    public MiniGameHorseRightBar(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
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
            Children = { DiceArch(), remained, new Divider(), ChooseButton() },
        });
    }

    public bool Visible { get; set; }

    /// <summary>What the dice would score: their sum, and any bonus in yellow.</summary>
    public static string Preview(GHPlayerStatus status)
    {
        var (sum, bonus) = RaceRules.Score([status.Dice1, status.Dice2, status.Dice3], status.LuckDiceNo);
        return Bidi.LeftToRight(bonus == 0 ? $"{sum}" : $"{sum}<color=#ffff00>+{bonus}</color>");
    }

    protected override void OnEnable() => (Visible, Offset) = (false, new SKPoint(BarWidth, 0));

    protected override void FixedUpdate()
    {
        var status = _scene.Controller.CurrentStatus;
        _score.Text = status is null ? "-" : _dice.Any(die => die.IsThrowing) ? "" : Preview(status);
        _remained.Text = status is null ? "" : $"{status.AvailableDiceRolls} پرتاب باقیمانده";
    }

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

    private PushButton ChooseButton()
    {
        var button = new PushButton("", ButtonLook.Primary) { Name = "ChooseCurrent", Height = 260, OnClick = Flow(ChooseCurrent) };
        button.Face.Children.Add(new Column
        {
            Gap = 6,
            Children =
            {
                new Label("انتخاب") { Style = Fonts.Heading.In(Palette.OnPrimary), Align = Align.Center },
                new Node { Width = 320, Height = 100, Background = new Plate(Palette.Night, Metrics.Round), Children = { _score } },
            },
        });
        return button;
    }

    private async Task ChooseCurrent()
    {
        var controller = _scene.Controller;
        if (controller.CurrentStatus is not { } status || controller.PlayedRound || !_scene.Hud.Timer.IsRoundOpen)
        {
            return;
        }

        // Marked at once, or a choice in the round's last half second would be overtaken by the timer's empty move.
        controller.PlayedRound = true;
        foreach (var die in _dice.Where(die => die.StatusFace == status.LuckDiceNo))
        {
            _scene.Hud.LuckyDice.FillLucky(die, status.LuckDiceNo);
        }

        await controller.Wait(500);
        Visible = false;
        await controller.ChooseCurrent();
    }

    /// <summary>The tiled frieze, stood on end beside a saffron rule.</summary>
    private sealed record EdgeSkin : Skin
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            new Fill(Palette.Primary).Paint(canvas, size);
            canvas.Save();
            canvas.Translate(size.Width, 0);
            canvas.RotateDegrees(90);
            new TileBand().Paint(canvas, new SKSize(size.Height, size.Width - 8));
            canvas.Restore();
        }
    }
}
