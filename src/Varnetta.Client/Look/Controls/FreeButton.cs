namespace Varnetta.Client.Look;

/// <summary>Any drawing as a button: it grows under the pointer, shrinks when pressed and fades when disabled.</summary>
public class FreeButton : Button
{
    public FreeButton(params IEnumerable<Node> content)
    {
        Face.Children.Add(content);
        Children.Add(Face);
    }

    public Node Face { get; } = new();

    protected override void OnStateChanged()
    {
        var from = Face.Scale;
        var to = State switch { ButtonState.Hovered => 1.06f, ButtonState.Pressed => 0.96f, _ => 1 };
        Face.Alpha = State == ButtonState.Disabled ? 0.5f : 1;
        Face.Animate(0.1f, t => Face.Scale = float.Lerp(from, to, t), channel: nameof(FreeButton));
    }
}
