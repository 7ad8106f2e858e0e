namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A face to choose: a portrait in an arch, which is tiled and ticked while it is the chosen one.</summary>
internal class PortraitTile : TileButton
{
    private readonly Tick _tick = new() { Margin = 18, Active = false };
    private readonly PortraitArch _arch;
    private readonly SKColor _pale;

    public PortraitTile(int number, float archHeight = 400)
    {
        _pale = Palette.Pastel(number);
        _arch = new PortraitArch(archHeight) { Margin = new Edges(Bottom: 8), Background = ArchSkin.Pale(_pale) };
        Content.Children.Add(_arch);
        Face.Padding = 26;
        Face.Children.Add([Content, _tick]);
    }

    public Picture Avatar => _arch.Portrait;

    /// <summary>The arch, and what a subclass puts under it.</summary>
    protected Column Content { get; } = new() { Gap = 14 };

    public void Highlight(bool isChosen)
    {
        if (isChosen && !IsChosen)
        {
            Avatar.Animate(0.4f, t => Avatar.Scale = 1 + (0.07f * MathF.Sin(t * MathF.PI)), Ease.Linear);
        }

        IsChosen = _tick.Active = isChosen;
        _arch.Background = isChosen ? ArchSkin.Tiled() : ArchSkin.Pale(_pale);
    }
}
