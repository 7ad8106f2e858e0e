namespace Varnetta.Client.Scenes.Game;

/// <summary>A portrait or an icon in a tiled arch, over a name board. What is told about it goes below, among the children.</summary>
internal sealed class PortraitCard : Column
{
    public PortraitCard(Picture picture, string? name)
    {
        Width = 620;
        Gap = 20;
        Padding = 40;
        Justify = Align.Center;
        Background = Skins.Section with { Top = Palette.PanelShade, Border = Palette.Border, Lip = 8 };
        picture.Margin = name is null ? new Edges(130, 70, 40, 70) : new Edges(84, 30, 14, 30);
        Children.Add(new Node { Width = 450, Height = 440, Background = ArchSkin.Tiled(), Children = { picture } });
        if (name is not null)
        {
            Children.Add(new Node
            {
                Height = 96,
                Margin = new Edges(Top: -44),
                Padding = new Edges(Right: 24, Left: 24, Bottom: 4),
                Background = Skins.Sign with { Border = Palette.Primary },
                Children = { new Label(name) { Name = "Fullname", Style = Fonts.Label.OnDark(), Align = Align.Center } },
            });
        }
    }
}
