namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A horse that moves on the spot. Its pivot is on the ground under its nose.</summary>
public class HorseFigure : Node
{
    private const float NoseX = 224;

    private readonly float _size;
    private float _time;

    /// <param name="size">Canvas units for one of the horse's own.</param>
    /// <param name="headStart">A share of a cycle, so that horses side by side do not march in step.</param>
    public HorseFigure(float size, float headStart = 0)
    {
        var view = HorseSkin.View;
        (_size, _time) = (size, headStart);
        (Width, Height) = (view.Width * size, view.Height * size);
        Pivot = new SKPoint((NoseX - view.Left) / view.Width, -view.Top / view.Height);
        IgnoresPointer = true;
    }

    public HorseCoat Coat { get; set; } = HorseCoat.Chestnut;

    public Gait Gait { get; set; } = Gait.Idle;

    /// <summary>The middle of the tail, in the parent's units.</summary>
    public SKPoint Tale => At.GetValueOrDefault() + new SKPoint((HorseSkin.TailRoot.X - 40 - NoseX) * _size, HorseSkin.TailRoot.Y * _size);

    protected override void Update(float deltaTime)
    {
        _time = (_time + (deltaTime / Gait.Seconds)) % 1;
        Background = new HorseSkin(Coat, Gait, (int)(_time * Gait.Frames));
    }
}
