namespace Varnetta.Client.Scenes.Game;

/// <summary>A pill of the top bar for something that is about to run out: a round icon, a caption and a countdown under it.</summary>
public sealed class SideButton : FreeButton
{
    public static readonly TextStyle CountdownStyle = Fonts.Strong with { Size = 30, LineHeight = 1.1f };

    public SideButton(Sprite icon, string caption, SKColor color, Node countdown)
    {
        var disc = new Node
        {
            Square = 124,
            Padding = 22,
            Background = new Plate(Palette.White, Palette.Panel, Metrics.Round) { Border = color, BorderWidth = 8, Shadow = 5 },
            Children = { new Picture(icon) { Name = "Icon" } },
        };
        var title = new Label(caption) { Style = Fonts.Sign with { Size = 34, Color = color, LineHeight = 1.2f } };
        var texts = new Column { Margin = new Edges(Bottom: Skins.Pill.Lip), AlignItems = Align.Start, Children = { title, countdown } };
        Face.Children.Add(new Row
        {
            Height = 108,
            Gap = 12,
            Padding = new Edges(Right: -8, Left: 32),
            Background = Skins.Pill,
            Children = { disc, texts },
        });
    }
}
