namespace Varnetta.Client.Look;

/// <summary>A person standing in a tiled arch, shoulders on its sill.</summary>
public sealed class PortraitArch : Node
{
    public PortraitArch(float height)
    {
        Height = height;
        CatchesPointer = false;
        Background = ArchSkin.Tiled();
        Portrait = Children.Add(new Picture { Name = "Avatar", Square = height * 0.8f, AlignY = Align.End, Pivot = new(0.5f, 1) });
    }

    public Picture Portrait { get; }
}
