/*
 * Builds a toggle whose mark, optional picture and label stand either in a row or, when tall, in a
 * column with the mark in the corner. The layout is fixed in the constructor, while all colours
 * come from OnStateChanged, which reads IsOn and State and repaints the plate and the mark
 * together.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One choice of a group in the photo app's dialogs: green with a check when it is on.</summary>
internal sealed class PhoneChoice : Toggle
{
    private static readonly SKColor ToggleOn = new(143, 231, 151);
    private static readonly SKColor ToggleOff = new(243, 243, 243);

    private readonly Node _mark = new() { Square = 52, Children = { GlyphSkin.Node(Glyph.Check, Palette.White, 36) } };

    /// <param name="isTall">The picture stands over the text instead of before it.</param>
    public PhoneChoice(string text, Sprite? picture = null, bool isTall = false)
    {
        Grow = 1;
        MinHeight = 100;
        Padding = Edges.Of(24, 16);
        var label = new Label(text) { Name = "Label", Style = Fonts.Strong };
        // Without a picture this is an empty array, so both layouts below can list it without a
        // check.
        Node[] art = picture is null ? [] : [new Picture(picture) { Square = isTall ? 190 : 120 }];
        if (isTall)
        {
            label.Align = Align.Center;
            (_mark.AlignX, _mark.AlignY) = (Align.Start, Align.Start);
            Children.Add([new Column { Gap = 12, Children = { art, label } }, _mark]);
        }
        else
        {
            label.Grow = 1;
            Children.Add(new Row { Gap = 18, Children = { _mark, art, label } });
        }

        // The backgrounds are set only in OnStateChanged, so it is called once here to paint the
        // first state.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        var (color, edge) = IsOn ? (ToggleOn, Palette.Income) : (ToggleOff, Palette.Disabled);
        Background = new Plate(State == ButtonState.Pressed ? color.Darker(0.08f) : color, Metrics.FieldRadius)
        {
            Border = edge,
            Ring = State == ButtonState.Hovered,
        };
        // The check itself stays white. When the choice is off it disappears against a white
        // plate, and the mark keeps its place in the layout.
        _mark.Background = new Plate(IsOn ? edge : Palette.White, Metrics.Round) { Border = edge, BorderWidth = 4 };
    }
}
