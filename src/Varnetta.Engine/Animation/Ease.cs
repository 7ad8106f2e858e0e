namespace Varnetta.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (2.7f * In(t - 1)) + (1.7f * (t - 1) * (t - 1));

    /// <summary>How far <paramref name="t"/> has come between two moments, for a part of a longer animation.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
