namespace Varnetta.Client;

/// <summary>The free room in a scene's top bar, between the controls at either end. A toast keeps to it, so that it hides none of them.</summary>
public sealed class ToastLane : Node
{
    public ToastLane()
    {
        Name = "ToastLane";
        Grow = 1;
    }
}
