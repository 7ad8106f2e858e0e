/*
 * Sets up a PushButton without text, scaling icon and corners from one size.
 */
namespace Varnetta.Client.Look;

/// <summary>A square button with a glyph or an icon alone.</summary>
public class IconButton : PushButton
{
    public IconButton(Glyph glyph, ButtonLook? look = null, float size = 104)
        : this(look, size) => Glyph = glyph;

    public IconButton(Sprite icon, ButtonLook? look = null, float size = 104)
        : this(look, size) => Icon = icon;

    private IconButton(ButtonLook? look, float size)
        : base("", look ?? ButtonLook.Plain)
    {
        // Comes first: its setter writes height, padding, radius and icon size, which the lines
        // below replace.
        IsSmall = true;
        Square = size;
        IconSize = size * 0.64f;
        Radius = size * 0.3f;
        Padding = new Edges(Bottom: Lip);
    }
}
