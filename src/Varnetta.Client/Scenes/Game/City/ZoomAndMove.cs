/*
 * Turns pinches and drags on one map node into its scale and offset. A gesture sets the target in
 * CurrentScale and Position at once, and MoveTo animates the node towards it. Update waits until
 * the zoom has rested before it has the stage prepare the map at the new detail.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Pans and zooms a map of the canvas's size, which never uncovers the canvas.</summary>
public sealed class ZoomAndMove : TransformGesture
{
    private const float MinScale = 1;
    private const float MaxScale = 2;
    private const float ScalingRate = 0.1f;
    private const float GlideSeconds = 0.12f;
    private const float SecondsToRest = 0.3f;

    private readonly Node _map;
    private float _rested;

    public ZoomAndMove(Node map)
    {
        Name = "Mask";
        _map = Children.Add(map);
        _map.Pivot = SKPoint.Empty;
        Transformed += GestureTransformed;
    }

    public float CurrentScale { get; private set; } = MinScale;

    /// <summary>The map's top left corner on the canvas.</summary>
    public SKPoint Position { get; private set; }

    // While it moves, the map is drawn from the pictures it has; they are painted sharp again once it rests.
    protected override void Update(float deltaTime)
    {
        _rested += deltaTime;
        // Only a change of zoom restarts the wait; once Detail equals CurrentScale nothing is
        // prepared, so a drag alone costs no repainting here.
        if (_rested >= SecondsToRest && _map.Detail != CurrentScale)
        {
            _map.Detail = CurrentScale;
            _ = Stage!.Prepare(_map);
        }
    }

    private void GestureTransformed(GestureUpdate gesture)
    {
        if (gesture.Scale > 1.005f)
        {
            Set_Scale(CurrentScale + (ScalingRate * gesture.Scale), gesture.Position);
        }
        else if (gesture.Scale < 0.995f)
        {
            Set_Scale(CurrentScale - (ScalingRate / gesture.Scale), gesture.Position);
        }
        else if (!gesture.Movement.IsEmpty)
        {
            MoveTo(Position + gesture.Movement, seconds: 0);
        }
    }

    private void Set_Scale(float candidate, SKPoint at)
    {
        var scale = Math.Clamp(candidate, MinScale, MaxScale);
        if (scale != CurrentScale)
        {
            var (ratio, x, y) = (scale / CurrentScale, at.X * Stage.CanvasWidth, at.Y * Stage.CanvasHeight);
            (CurrentScale, _rested) = (scale, 0);
            // Keeps the map point under the gesture in place: with x at 1000, the corner at 0 and
            // a ratio of 1.1, the corner goes to 1000 - 1.1 * 1000 = -100. CurrentScale must be
            // set before this, because MoveTo clamps with it.
            MoveTo(new SKPoint(x + (ratio * (Position.X - x)), y + (ratio * (Position.Y - y))), GlideSeconds);
        }
    }

    private void MoveTo(SKPoint corner, float seconds)
    {
        // At scale 2 the corner may lie between minus one canvas width and 0; at scale 1 only 0 is
        // left, so the map cannot be dragged.
        Position = new SKPoint(
            Math.Clamp(corner.X, Stage.CanvasWidth * (1 - CurrentScale), 0),
            Math.Clamp(corner.Y, Stage.CanvasHeight * (1 - CurrentScale), 0));
        var (scale, offset) = (_map.Scale, _map.Offset);
        _map.Animate(seconds, t =>
        {
            _map.Scale = float.Lerp(scale, CurrentScale, t);
            _map.Offset = new SKPoint(float.Lerp(offset.X, Position.X, t), float.Lerp(offset.Y, Position.Y, t));
        });
    }
}
