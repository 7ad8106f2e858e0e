/*
 * Turns two stars against each other without end, started from the constructor. Each makes one
 * full turn per loop, so the restart shows no jump.
 */
namespace Varnetta.Client.Look;

/// <summary>A turning star, for a wait of unknown length.</summary>
public sealed class Spinner : Node
{
    public Spinner(float size = 180)
    {
        Square = size;
        IgnoresPointer = true;
        var outer = Children.Add(new Node { Background = new StarSkin(Palette.Accent, 0.765f) { Border = Palette.Panel } });
        var inner = Children.Add(new Node { Square = size * 0.55f, Background = new StarSkin(Palette.Primary) { Border = Palette.Panel } });
        Animator.Add("Turn", 3, t => (outer.Rotation, inner.Rotation) = (t * 360, t * -360), loops: true).Play("Turn");
    }
}
