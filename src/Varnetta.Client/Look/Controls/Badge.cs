namespace Varnetta.Client.Look;

/// <summary>A red disc over the top right corner of its parent, with a count or a mark.</summary>
public sealed class Badge : Node
{
    private readonly Label _text;

    public Badge(string text = "!")
    {
        Floats = true;
        AlignX = AlignY = Align.Start;
        Margin = new Edges(Top: -12, Right: -12);
        Height = MinWidth = 64;
        Padding = Edges.Of(16, 0);
        IgnoresPointer = true;
        Background = Skins.Capsule(Palette.Cost) with { Border = Palette.Panel, BorderWidth = 5, Shadow = 3 };
        _text = Children.Add(new Label(text) { Name = "Count", Style = Fonts.Sign.In(Palette.White), Align = Align.Center });
    }

    public string Text { get => _text.Text; set => _text.Text = value; }
}
