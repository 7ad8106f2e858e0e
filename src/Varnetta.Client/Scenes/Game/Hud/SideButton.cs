namespace Varnetta.Client.Scenes.Game;

/// <summary>A round icon at the town's edge, with a caption and room for a countdown under it.</summary>
public class SideButton : FreeButton
{
    public SideButton(Sprite icon, string caption, SKColor color)
    {
        Width = 190;
        Caption = new Label(caption) { Style = (Fonts.Sign with { Size = 32 }).In(Palette.White), Align = Align.Center };
        var disc = new Node
        {
            Square = 130,
            Padding = 22,
            Background = new Plate(Palette.White, Palette.Panel, Metrics.Round) { Border = color, BorderWidth = 8, Shadow = 5 },
            Children = { new Picture(icon) { Name = "Icon" } },
        };
        var tag = new Node
        {
            Height = 52,
            Margin = new Edges(Top: -24),
            Padding = Edges.Of(22, 0),
            Background = Skins.Capsule(color) with { Border = Palette.Panel, Shadow = 3 },
            Children = { Caption },
        };
        Face.Children.Add(new Column { AlignItems = Align.Center, Children = { disc, tag, Note } });
    }

    public Label Caption { get; }

    public Label Note { get; } = new()
    {
        Name = "Text",
        Style = new TextStyle(Typeface.Bold, 28, Palette.White) { Outline = Palette.Night, OutlineWidth = 0.14f, LineHeight = 1.25f },
        Align = Align.Center,
        Wrap = true,
    };
}
