namespace Varnetta.Client.Scenes.Game;

/// <summary>The frame that every app's page has: a coloured bar with the app's icon and title, over a cream ground.</summary>
internal sealed class PhoneAppPage : Column
{
    public PhoneAppPage(string title, Sprite icon, SKColor color, Node content)
    {
        Background = new Fill(Palette.PanelShade);
        Icon = new Picture(icon) { Square = 104 };
        Title = new Label(title) { Name = "txtTitle", Style = (Fonts.Heading with { Size = 64 }).OnDark(), Grow = 1 };
        Bar = new Row
        {
            Height = 132,
            Gap = 22,
            Padding = Edges.Of(Metrics.ScreenMargin, 0),
            Background = new Plate(color.Lighter(0.08f), color.Darker(0.12f), 0) { Lattice = true, Lip = 6, LipColor = Palette.Primary },
            Children = { Icon, Title },
        };
        Children.Add([Bar, new Node { Grow = 1, Padding = Metrics.ScreenMargin, Children = { content } }]);
    }

    public Row Bar { get; }

    public Picture Icon { get; }

    public Label Title { get; }
}
