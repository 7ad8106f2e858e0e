namespace Varnetta.Client;

/// <summary>
/// The free room in a scene's top bar, between the controls at either end. Toasts and the conversation's banner keep to it,
/// so that they hide none of those controls and figures.
/// </summary>
public sealed class TopBarLane : Node
{
    private const float EndGap = 24;

    private long _heldInFrame = -2;

    public TopBarLane()
    {
        Name = "TopBarLane";
        Grow = 1;
    }

    /// <summary>The lane of the scene on show, if it has one; of a dialog open over the scene, the dialog's own.</summary>
    public static TopBarLane? Of(Stage? stage) => stage?.Scenes.Active?.Descendants.OfType<TopBarLane>().LastOrDefault(lane => lane.IsLive);

    /// <summary>Whether something on show has kept to the lane in this frame or the last. What only passes through it makes way.</summary>
    public bool IsHeld => Stage is { } stage && stage.Loop.Frame - _heldInFrame <= 1;

    /// <summary>Sets the margins that put a node, centred in its parent, in the lane, and gives the width that it may take.</summary>
    /// <param name="shows">False for a node that is empty for now, which leaves the lane free.</param>
    public float Hold(Node node, bool shows = true)
    {
        if (node.Parent is not { } parent || Stage is not { } stage)
        {
            return 0;
        }

        if (shows)
        {
            _heldInFrame = stage.Loop.Frame;
        }

        var box = parent.ToCanvas.Invert().MapRect(BoundsOnCanvas);
        var top = box.MidY - ((node.Height ?? 0) / 2);
        node.Margin = new Edges(Top: top, Right: parent.Size.Width - box.Right + EndGap, Left: box.Left + EndGap);
        return Math.Max(0, box.Width - (2 * EndGap));
    }
}
