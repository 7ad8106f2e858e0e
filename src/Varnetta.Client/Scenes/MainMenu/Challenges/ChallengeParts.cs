namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>What the pages of the challenge dialog have in common.</summary>
internal static class ChallengeParts
{
    /// <summary>A lapis panel under a large icon on a star, which takes whatever height the content leaves.</summary>
    public static Column SidePanel(Sprite emblem, params IEnumerable<Node> content)
    {
        var star = new Node
        {
            Square = 320,
            Padding = 66,
            AlignX = Align.Center,
            AlignY = Align.Center,
            Background = StarSkin.Medallion with { Color = Palette.Panel, Border = Palette.Primary },
            Children = { new Picture(emblem) },
        };
        return new Column
        {
            Width = 700,
            Gap = 14,
            Padding = 32,
            Background = Skins.Lapis with { Top = Palette.HeaderLight },
            Children = { new Node { Grow = 1, Children = { star } }, content },
        };
    }

    /// <summary>A line of a side panel.</summary>
    public static Row Fact(Sprite icon, string caption, Label value)
    {
        (value.Style, value.Align, value.Grow) = (Fonts.Sign, Align.End, 1);
        return new Row
        {
            Height = 116,
            Gap = 14,
            Padding = new Edges(0, 16, 8, 26),
            Background = Skins.Tile,
            Children = { new Picture(icon) { Square = 84 }, new Label(caption) { Style = Fonts.Caption }, value },
        };
    }

    /// <summary>The bar over a list: what the list is about, and the player's own figure on a sign.</summary>
    public static Row Header(Sprite icon, Label about, Label figure)
    {
        (about.Style, about.Grow) = (Fonts.Strong, 1);
        (figure.Style, figure.Background) = (Fonts.Label.OnDark(), Skins.Sign);
        (figure.Height, figure.Padding) = (92, new Edges(0, 32, 4, 32));
        return new Row
        {
            Height = 132,
            Gap = 20,
            Padding = Edges.Of(28, 0),
            Background = Skins.Info,
            Children = { new Picture(icon) { Square = 92 }, about, figure },
        };
    }
}
