/*
 * Holds the shared text styles and two helpers that recolour them. The Display styles default to
 * the header colour and the others to text colours, so text on a coloured ground needs In or
 * OnDark, as the white label of Tag does.
 */
namespace Varnetta.Client.Look;

/// <summary>Text styles by role. Vary one with <c>with</c>; no text is under 28 units.</summary>
public static class Fonts
{
    public static readonly TextStyle Title = new(Typeface.Display, 96, Palette.Header);
    public static readonly TextStyle Heading = new(Typeface.Display, 72, Palette.Header);
    public static readonly TextStyle Button = new(Typeface.Display, 56, Palette.Header);
    public static readonly TextStyle Label = new(Typeface.Display, 48, Palette.Header);
    public static readonly TextStyle Sign = new(Typeface.Display, 40, Palette.Header);

    public static readonly TextStyle Story = new(Typeface.Medium, 48, Palette.Text);
    public static readonly TextStyle Body = new(Typeface.Medium, 40, Palette.Text);
    public static readonly TextStyle Strong = new(Typeface.Bold, 40, Palette.Text);
    public static readonly TextStyle Caption = new(Typeface.Medium, 32, Palette.SoftText);

    /// <summary>
    /// Returns a changed copy, so the shared style keeps its colour everywhere else.
    /// </summary>
    public static TextStyle In(this TextStyle style, SKColor color) => style with { Color = color };

    /// <summary>Cream with a shadow, for lapis, turquoise and pictures.</summary>
    public static TextStyle OnDark(this TextStyle style) => style with { Color = Palette.Panel, Shadow = Palette.Night.WithAlpha(150) };
}
