namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A face to choose: a portrait in an arch, which is tiled and ticked while it is the chosen one.</summary>
internal class PortraitTile : TileButton
{
    private readonly Tick _tick = new() { Margin = 18, Active = false };
    private readonly Node _arch;
    private readonly SKColor _pale;

    public PortraitTile(int number, float archHeight = 400)
    {
        _pale = Palette.Pastel(number);
        Avatar = new Picture { Name = "Avatar", Margin = new Edges(archHeight * 0.225f, 36, 18, 36) };
        _arch = new Node { Height = archHeight, Margin = new Edges(Bottom: 8), Children = { Avatar } };
        Content.Children.Add(_arch);
        Face.Padding = 26;
        Face.Children.Add([Content, _tick]);
    }

    public Picture Avatar { get; }

    /// <summary>The arch, and what a subclass puts under it.</summary>
    protected Column Content { get; } = new() { Gap = 14 };

    public void Highlight(bool isChosen)
    {
        if (isChosen && !IsChosen)
        {
            Avatar.Animate(0.4f, t => Avatar.Offset = new SKPoint(0, -26 * MathF.Sin(t * MathF.PI)), Ease.Linear);
        }

        IsChosen = _tick.Active = isChosen;
        _arch.Background = isChosen ? ArchSkin.Tiled() : ArchSkin.Pale(_pale);
    }
}
