namespace Varnetta.Client;

/// <summary>
/// A line of news that drops in at the top of the window and leaves by itself. In a scene with a <see cref="TopBarLane"/>
/// it keeps to that lane, and a text too long for it takes two smaller lines.
/// </summary>
internal sealed class Toast : Node
{
    private const string ToastAnimation = nameof(ToastAnimation);
    private const float Seconds = 2.8f;
    private const float Travel = 220;
    private const float Surround = 200;

    private readonly Label _text = new()
    {
        Name = "Text",
        Style = Fonts.Strong with { Size = 44 },
        Align = Align.Center,
        IsMarkup = true,
        Wrap = true,
        MaxLines = 2,
    };

    private float _width;
    private TopBarLane? _lane;

    public Toast()
    {
        Name = "Toast";
        Active = false;
        IgnoresPointer = true;
        AlignY = Align.Start;
        Height = 116;
        Margin = new Edges(Top: Metrics.ScreenMargin);
        Padding = new Edges(Top: 8, Right: 30, Bottom: Skins.Pill.Lip + 6, Left: 30);
        Background = Skins.Pill with { Border = Palette.Border };
        _text.Grow = 1;
        Children.Add(new Row { Gap = 16, Children = { Star(), _text, Star() } });
        Animator.Add(ToastAnimation, Seconds, Pose);
    }

    public void Show(string text, bool changeSpeed)
    {
        _text.Text = text;
        _width = Math.Clamp(_text.PreferredWidth + Surround, 600, 2000);
        _lane = TopBarLane.Of(Stage);
        Animator.Speed = !changeSpeed || text.Length < 30 ? 1 : text.Length < 50 ? 0.75f : 0.5f;
        Active = true;
        KeepToLane();
        Animator.Play(ToastAnimation);
    }

    // The lane moves with the window's shape, and with the pills beside it that come and go.
    protected override void Update(float deltaTime) => KeepToLane();

    private void KeepToLane()
    {
        if (_lane is { IsLive: true } lane)
        {
            Width = Math.Min(_width, lane.Hold(this));
        }
        else
        {
            (Width, Margin) = (_width, new Edges(Top: Metrics.ScreenMargin));
        }
    }

    private static Node Star() => new() { Square = 44, Background = new StarSkin(Palette.Primary) };

    private void Pose(float t)
    {
        var shown = Ease.OutBack(Ease.Between(t, 0, 0.09f)) - Ease.In(Ease.Between(t, 0.92f, 1));
        Offset = new SKPoint(0, (shown - 1) * Travel);
        Alpha = shown;
        Active = t < 1;
    }
}
