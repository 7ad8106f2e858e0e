namespace Varnetta.Client;

/// <summary>A line of news that drops in at the top of the window and leaves by itself.</summary>
internal sealed class Toast : Node
{
    private const string ToastAnimation = nameof(ToastAnimation);
    private const float Seconds = 2.8f;
    private const float Travel = 220;

    private readonly Label _text = new() { Name = "Text", Style = Fonts.Strong with { Size = 44 }, Align = Align.Center, IsMarkup = true };

    public Toast()
    {
        Name = "Toast";
        Active = false;
        IgnoresPointer = true;
        AlignY = Align.Start;
        Height = 116;
        Margin = new Edges(Top: Metrics.ScreenMargin);
        Padding = new Edges(Right: 30, Left: 30, Bottom: Skins.Pill.Lip);
        Background = Skins.Pill with { Border = Palette.Border };
        _text.Grow = 1;
        Children.Add(new Row { Gap = 16, Children = { Star(), _text, Star() } });
        Animator.Add(ToastAnimation, Seconds, Pose);
    }

    public void Show(string text, bool changeSpeed)
    {
        _text.Text = text;
        Width = Math.Clamp(_text.PreferredWidth + 200, 600, 2000);
        Animator.Speed = !changeSpeed || text.Length < 30 ? 1 : text.Length < 50 ? 0.75f : 0.5f;
        Active = true;
        Animator.Play(ToastAnimation);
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
