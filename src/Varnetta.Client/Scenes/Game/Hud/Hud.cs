/*
 * Builds the bars over the town and wires their buttons to the scene. The constructor makes the
 * shared buttons first, since UpperBar and BottomBar place them, then stacks the age ribbon, top
 * bar, ticker and footer. Other code reaches in through the public properties: the scene adds
 * icons to Offers and a clock to PhoneButton. Only the footer's padding changes from frame to
 * frame here.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Everything that lies over the town: the top bar, the ticker and the lapis bar along the bottom.</summary>
public sealed class Hud : Component
{
    private const float BarHeight = 176;

    // In a window much taller than the canvas, the bar grows downwards instead of leaving the town behind.
    private const float FarthestDrop = 100;

    /// <summary>
    /// One object in two roles: it takes up the free room in the upper bar, and AgeAnim asks it
    /// whether that room is held.
    /// </summary>
    private readonly TopBarLane _lane = new();
    private readonly Node _footer = new() { AlignY = Align.End, Background = Skins.Lapis with { Radius = 0 } };

    public Hud(GameApp app, GameScene scene)
        : base(app)
    {
        Name = "Hud";
        FillsWindow = true;
        AgeButton = new AgeButton(app, scene);
        MainMenuButton = new MainMenuButton(app);
        PhoneButton = CornerButton("btnPhone", "گوشی", "game/phone", scene.ShowPhone);
        _footer.Children.Add(BottomBar(scene));
        Children.Add([new AgeAnim(app, _lane), UpperBar(scene), new DiariesNotification(app), _footer]);
    }

    public AgeButton AgeButton { get; }

    public MainMenuButton MainMenuButton { get; }

    public PushButton PhoneButton { get; }

    /// <summary>The part of the top bar beside the sound button, for a <see cref="SideButton"/> each.</summary>
    public Row Offers { get; } = new() { Gap = 28 };

    /// <summary>
    /// Visible.Top goes below 0 when the window shows more than the canvas. At -180 the footer gets
    /// 80 of padding, while down to -100 it gets none.
    /// </summary>
    protected override void Update(float deltaTime) =>
        _footer.Padding = new Edges(Bottom: Math.Max(0, -Stage!.Visible.Top - FarthestDrop));

    /// <summary>
    /// The icon floats and hangs over the button's top and right edges, so the wide right padding
    /// is what keeps the caption clear of most of it. The look's own top and bottom padding stay.
    /// </summary>
    private static PushButton CornerButton(string name, string text, Sprite icon, Action onClick)
    {
        var button = new PushButton(text, ButtonLook.Accent) { Name = name, Width = 310, Height = 128, TextSize = 48, OnClick = onClick };
        button.Padding = button.Padding with { Right = 124, Left = 16 };
        button.Children.Add(new Picture(icon)
        {
            Floats = true,
            Square = 150,
            AlignX = Align.Start,
            Margin = new Edges(Right: -8, Top: -34),
        });
        return button;
    }

    private Row UpperBar(GameScene scene) => new()
    {
        Name = "Upper Bar",
        Gap = 24,
        AlignY = Align.Start,
        Margin = new Edges(Top: 16, Right: Metrics.ScreenMargin, Left: Metrics.ScreenMargin),
        Children = { new UserLabels(App, scene), _lane, Offers, new Sound(App), MainMenuButton },
    };

    /// <summary>
    /// The empty node of 370 keeps the middle free for AgeButton, which floats there and is 390
    /// wide: with a gap of 36 on both sides there is room for 442. The items left and right of it
    /// have equal widths, which keeps that gap centred. The diary button takes a lambda because
    /// reading scene.Diary creates the dialog, which can so wait for the first click.
    /// </summary>
    private Node BottomBar(GameScene scene) => new()
    {
        Height = BarHeight,
        Children =
        {
            new Node { Height = 8, AlignY = Align.Start, Background = new Fill(Palette.Primary) },
            new Row
            {
                Gap = 36,
                Justify = Align.Center,
                Margin = new Edges(Top: 10),
                Children =
                {
                    CornerButton("btnDiary", "خاطرات", "game/diary", () => scene.Diary.Clicked()),
                    new CharacteristicsBar(App, Characteristic.Health, scene.ShowSpecialItems),
                    new CharacteristicsBar(App, Characteristic.Happiness, scene.ShowSpecialItems),
                    new Node { Width = 370 },
                    new CharacteristicsBar(App, Characteristic.Smartness, scene.ShowSpecialItems),
                    new CharacteristicsBar(App, Characteristic.Look, scene.ShowSpecialItems),
                    PhoneButton,
                },
            },
            AgeButton,
        },
    };
}
