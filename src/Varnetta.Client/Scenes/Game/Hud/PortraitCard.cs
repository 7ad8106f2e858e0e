namespace Varnetta.Client.Scenes.Game;

/// <summary>A person over a name board, or without a name an icon, in a tiled arch. What is told of them goes among the children.</summary>
internal sealed class PortraitCard : Column
{
    public PortraitCard(string? name)
    {
        Width = 620;
        Gap = 20;
        Padding = 40;
        Justify = Align.Center;
        Background = Skins.Section with { Top = Palette.PanelShade, Border = Palette.Border, Lip = 8 };
        Picture = Children.Add(new PortraitArch(440) { Width = 450 }).Portrait;
        if (name is null)
        {
            (Picture.Square, Picture.Margin) = (280, new Edges(Bottom: 36));
        }
        else
        {
            Children.Add(NameBoard(name));
        }
    }

    public Picture Picture { get; }

    private static Node NameBoard(string name) => new()
    {
        Height = 96,
        Margin = new Edges(Top: -28),
        Padding = new Edges(Right: 24, Left: 24, Bottom: 4),
        Background = Skins.Sign with { Border = Palette.Primary },
        Children = { new Label(name) { Name = "Fullname", Style = Fonts.Label.OnDark(), Align = Align.Center } },
    };
}
