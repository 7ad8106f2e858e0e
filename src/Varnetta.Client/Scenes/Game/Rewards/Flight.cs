namespace Varnetta.Client.Scenes.Game;

/// <summary>One crossing of the airplane, in two straight legs. Heights count upwards from the top of the canvas.</summary>
/// <param name="Rise">How far above the usual height it starts.</param>
public sealed record Flight(AirplaneFlightPattern Pattern, float SpeedMultiplier, int Rise)
{
    private const float XLeft = -800;
    private const float XRight = 3950;
    private const float YTop = 300;
    private const float YBottom = -1550;
    private const float YDip = -950;
    private const float YClimb = -300;

    public bool FliesLeft => Pattern >= AirplaneFlightPattern.TopRightToBottomLeft;

    private bool StartsAtTop => (int)Pattern % 4 < 2;

    private bool EndsAtTop => (int)Pattern % 2 == 1;

    public static Flight Draw(Random random) =>
        new((AirplaneFlightPattern)random.Next(8), 0.75f + (0.75f * (float)random.NextDouble()), random.Next(600));

    /// <param name="t">From 0 at the start to 1 at the end.</param>
    public SKPoint PositionAt(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var (start, finish) = (Rise + (StartsAtTop ? YTop : YBottom), EndsAtTop ? YTop : YBottom);
        var middle = StartsAtTop != EndsAtTop ? (start + finish) / 2 : StartsAtTop ? YDip : YClimb;
        return new SKPoint(
            float.Lerp(XLeft, XRight, FliesLeft ? 1 - t : t),
            t < 0.5f ? float.Lerp(start, middle, 2 * t) : float.Lerp(middle, finish, 2 * (t - 0.5f)));
    }
}
