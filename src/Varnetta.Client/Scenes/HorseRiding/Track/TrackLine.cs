namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A line across the five lanes, with its flag.</summary>
public class TrackLine : Picture
{
    protected TrackLine(Sprite sprite)
        : base(sprite)
    {
        (Width, Height, Pivot, Alpha) = (270, 1100, new SKPoint(0.5f, 240f / 1100), 0);
        IgnoresPointer = true;
        MoveTo(0);
    }

    protected void MoveTo(float x) => At = new SKPoint(x, TrackLayout.Top);
}
