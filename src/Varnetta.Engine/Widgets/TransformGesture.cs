namespace Varnetta.Engine;

/// <summary>One update of a pan or zoom.</summary>
/// <param name="Scale">The factor since the last update.</param>
/// <param name="Position">Where it happens in the gesture's box, from (0, 0) at the top left to (1, 1).</param>
/// <param name="Movement">Units right and down since the last update.</param>
public readonly record struct GestureUpdate(float Scale, SKPoint Position, SKPoint Movement);

/// <summary>An area in which a drag pans and the wheel or a pinch zooms. Buttons inside it still take their clicks.</summary>
public class TransformGesture : Node
{
    private const float ScalePerNotch = 1.1f;

    private bool _dragging;

    public TransformGesture() => CatchesPointer = true;

    public event Action<GestureUpdate>? Transformed;

    public override CursorShape? Cursor => _dragging ? CursorShape.Move : null;

    protected internal override bool OnDragStart(SKPoint point, SKPoint movement) => _dragging = true;

    protected internal override void OnDrag(SKPoint point, SKPoint movement) => Raise(1, point, movement);

    protected internal override void OnDragEnd() => _dragging = false;

    protected internal override bool OnWheel(SKPoint point, float notches) => Raise(MathF.Pow(ScalePerNotch, notches), point, default);

    protected internal override bool OnPinch(SKPoint point, float scale) => Raise(scale, point, default);

    private bool Raise(float scale, SKPoint point, SKPoint movement)
    {
        Transformed?.Invoke(new GestureUpdate(scale, new SKPoint(point.X / Size.Width, point.Y / Size.Height), movement));
        return true;
    }
}
