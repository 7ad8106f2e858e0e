/*
 * Draws a pressable tile by deriving a plate from the button's state and IsChosen. OnStateChanged
 * is the one place that sets the look; the constructor and the IsChosen setter call it too, as
 * neither changes State.
 */
namespace Varnetta.Client.Look;

/// <summary>A white tile or list row that can be pressed as a whole. What it shows goes into <see cref="Face"/>.</summary>
public class TileButton : Button
{
    public TileButton(params IEnumerable<Node> content)
    {
        // Keeps the content clear of the lip.
        Padding = new Edges(Bottom: Skins.Tile.Lip);
        Face.Children.Add(content);
        Children.Add(Face);
        OnStateChanged();
    }

    public Node Face { get; } = new() { Padding = Edges.Of(24, 14) };

    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        var plate = IsChosen ? Skins.Chosen : Skins.Tile;
        // Pressing trades lip for sink: 8 - 3 moves plate and content down 5 units together.
        var sink = State == ButtonState.Pressed ? plate.Lip - Metrics.PressedLip : 0;
        var faded = Palette.Disabled.Lighter(0.45f);
        Face.Offset = new SKPoint(0, sink);
        // A chosen tile that is disabled falls through to the plain chosen plate, so the choice
        // stays visible.
        Background = State switch
        {
            ButtonState.Disabled when !IsChosen => plate with { Top = faded, Bottom = faded, Border = Palette.Disabled, LipColor = Palette.Disabled },
            ButtonState.Pressed => plate with { Top = plate.Bottom, Lip = Metrics.PressedLip, Sink = sink },
            ButtonState.Hovered => plate with { Bottom = plate.Top, Ring = true },
            _ => plate,
        };
    }
}
