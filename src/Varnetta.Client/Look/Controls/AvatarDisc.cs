/*
 * Nests a clipped inner disc, which holds the picture, in an outer plate that draws the ring, with
 * measures that scale with the size.
 */
namespace Varnetta.Client.Look;

/// <summary>A portrait on a coloured disc in a gold ring.</summary>
public sealed class AvatarDisc : Node
{
    private readonly Node _disc;

    public AvatarDisc(float size, Sprite? portrait = null)
    {
        Square = size;
        // At size 108, as in a contact row, the padding is 9.18 and the ring 5.94 wide.
        Padding = size * 0.085f;
        CatchesPointer = false;
        Background = new Plate(Palette.Panel, Metrics.Round) { Border = Palette.Primary, BorderWidth = size * 0.055f, Shadow = size / 40 };
        Image = new Picture(portrait) { Name = "Image", Margin = new Edges(size * 0.05f, size * 0.02f, -size * 0.01f, size * 0.02f) };
        _disc = Children.Add(new Node { Name = "Bg", Clips = true, ClipRadius = size, CatchesPointer = false, Children = { Image } });
        // Must follow the creation of _disc, since the setter writes to its Background.
        Color = Palette.Accent;
    }

    public Picture Image { get; }

    public SKColor Color
    {
        get;
        set
        {
            field = value;
            _disc.Background = new Plate(value.Lighter(0.25f), value, Metrics.Round);
        }
    }
}
