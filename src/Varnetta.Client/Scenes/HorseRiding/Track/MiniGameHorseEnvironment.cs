/*
 * Stacks four scrolling bands and two groups of wayside objects, all driven by one speed between 0
 * and 1. Each FixedUpdate eases that speed towards 1 while the scene is Running and towards 0
 * otherwise, advances the bands and shifts the objects by the distance the fence has travelled.
 * Set changes the sprites and rebuilds the objects for a game type, while Reset returns the speed
 * and the distances to zero.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The landscape of a race. It gathers pace when the horses are off and loses it after the finish.</summary>
public sealed class MiniGameHorseEnvironment : Node
{
    /// <summary>
    /// The flower band and the fence share this value, and the objects follow the fence, so all of
    /// them move as one piece of ground.
    /// </summary>
    private const float Pace = 0.3f;
    /// <summary>
    /// The objects jump back after this distance. The jump is hidden because their centres are then
    /// outside the canvas: the first starts at 49.11, beyond its 39 or so units, and the last has
    /// moved from 152.8 to -17.2.
    /// </summary>
    private const float ObjectsLoop = 170 * TrackLayout.WorldUnit;
    private static readonly SKSize ObjectSize = new(560, 440);

    private readonly MiniGameHorse _scene;
    private readonly MovingEnvironments _sky = new(SKRect.Create(0, 0, 3200, 560), 0.01f) { Name = "Sky", ReachesEdge = true };
    private readonly MovingEnvironments _background = new(SKRect.Create(0, 120, 3200, 440), 0.06f) { Name = "BackGround" };
    private readonly MovingEnvironments _flower = new(SKRect.Create(0, 540, 1600, 1060), Pace) { Name = "Flower", ReachesEdge = true };
    private readonly MovingEnvironments _fence = new(SKRect.Create(0, 280, 3200, 280), Pace) { Name = "Fence" };
    private readonly Node _behindFence = new() { Name = "Objects" };
    private readonly Node _beforeFence = new();
    private float _actualSpeed;

    public MiniGameHorseEnvironment(MiniGameHorse scene)
    {
        _scene = scene;
        IgnoresPointer = true;
        Children.Add([_sky, _background, _flower, _behindFence, _fence, _beforeFence]);
        Set(0);
    }

    private MovingEnvironments[] Layers => [_sky, _background, _flower, _fence];

    public void Set(byte gameType)
    {
        var n = gameType + 1;
        (_sky.Sprite, _background.Sprite) = ($"race/sky{n}", $"race/background{n}");
        (_flower.Sprite, _fence.Sprite) = ($"race/flower{n}", $"race/fence{n}");
        _behindFence.Children.Clear();
        _beforeFence.Children.Clear();
        // Only game type 2 (n = 3) puts the first and third objects in front of the fence. Either
        // group may hold objects of the previous type, so both are cleared above.
        var near = n == 3 ? _beforeFence : _behindFence;
        near.Children.Add(Wayside($"race/obj1{n}", 49.11f, n switch { 1 => (7.99f, 2), 2 => (7.74f, 0.8f), _ => (6.59f, 1.5f) }));
        _behindFence.Children.Add(Wayside($"race/obj2{n}", 84, (7.6f, 1)));
        near.Children.Add(Wayside($"race/obj3{n}", 119.5f, n switch { 1 => (7.35f, 1), 2 => (7.74f, 0.8f), _ => (6.59f, 1.5f) }));
        _behindFence.Children.Add(Wayside($"race/obj4{n}", 152.8f, (7.87f, n == 3 ? 1.5f : 1)));
    }

    public void Reset()
    {
        _actualSpeed = 0;
        Array.ForEach(Layers, layer => layer.Reset());
    }

    protected override void FixedUpdate()
    {
        var gap = (_scene.State == MiniGameHorseState.Running ? 1 : 0) - _actualSpeed;
        // Each step closes 2% of the gap, so from rest the speed goes 0.02, 0.0396 and so on. A
        // gap below 0.01 is closed at once, which lets the speed reach exactly 0 or 1.
        _actualSpeed += Math.Abs(gap) < 0.01f ? gap : gap * 0.02f;
        Array.ForEach(Layers, layer => layer.Advance(_actualSpeed));
        _behindFence.Offset = _beforeFence.Offset = new SKPoint(-(_fence.Travelled % ObjectsLoop), 0);
    }

    // World heights count upwards, from a point well down the track.
    private static Picture Wayside(Sprite sprite, float worldX, (float WorldY, float Scale) place) => new(sprite)
    {
        Width = ObjectSize.Width * place.Scale,
        Height = ObjectSize.Height * place.Scale,
        Pivot = new SKPoint(0.5f, 1),
        At = new SKPoint(worldX * TrackLayout.WorldUnit, (13.55f - place.WorldY) * TrackLayout.WorldUnit),
    };
}
