/*
 * Sets an icon over an arch, both measured from the height: at 200 the box is 240 wide, with 44
 * above the icon and 10 below.
 */
namespace Varnetta.Client.Look;

/// <summary>An icon standing in a pale arch.</summary>
public sealed class Niche : Node
{
    public Niche(Sprite? icon, SKColor color, float height = 200)
    {
        Width = height * 1.2f;
        Height = height;
        CatchesPointer = false;
        Color = color;
        Icon = Children.Add(new Picture(icon) { Name = "Icon", Margin = new Edges(Top: height * 0.22f, Bottom: height * 0.05f) });
    }

    public Picture Icon { get; }

    public SKColor Color { set => Background = ArchSkin.Pale(value); }
}
