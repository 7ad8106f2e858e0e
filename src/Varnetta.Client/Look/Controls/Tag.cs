/*
 * Builds a tag from a capsule background, a hidden or shown icon and a label; the setters pass
 * changes straight to those parts, so a tag can be altered after it is made.
 */
namespace Varnetta.Client.Look;

/// <summary>A small coloured capsule with a value, and an icon at its right: a cost, an income, a count.</summary>
public sealed class Tag : Row
{
    /// <summary>
    /// The negative margin lets the icon eat into the side padding: 24 - 14 leaves 10 units to the
    /// edge.
    /// </summary>
    private readonly Picture _icon = new() { Square = 48, Margin = new Edges(Right: -14) };

    public Tag(string text, SKColor color, Sprite? icon = null)
    {
        Height = 60;
        Gap = 12;
        Padding = Edges.Of(24, 0);
        AlignX = Align.Center;
        Justify = Align.Center;
        CatchesPointer = false;
        Value = new Label(text) { Name = "Value", Style = (Fonts.Sign with { Size = 36 }).In(Palette.White) };
        // The icon goes first because a row starts at the right.
        Children.Add([_icon, Value]);
        Color = color;
        Icon = icon;
    }

    public Label Value { get; }

    public string Text { get => Value.Text; set => Value.Text = value; }

    public SKColor Color { set => Background = Skins.Capsule(value); }

    public Sprite? Icon
    {
        set
        {
            // Null also switches the node off.
            _icon.Sprite = value;
            _icon.Active = value is not null;
        }
    }

    public static Tag Cost(string text) => new(text, Palette.Cost, "items/coin");

    public static Tag Income(string text) => new(text, Palette.Income, "items/coin");
}
