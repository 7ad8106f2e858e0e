namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A way of moving, from which the pose at any moment of its cycle follows. Lengths are in the horse's own units.</summary>
/// <param name="Frames">How many poses of a cycle are drawn. Each is painted once for a coat and then copied.</param>
/// <param name="Stride">How far a hoof reaches before and behind its leg.</param>
/// <param name="Stance">The share of the cycle that a hoof spends on the ground.</param>
/// <param name="Footfalls">When the far hind, near hind, far fore and near fore hoof come down.</param>
public sealed record Gait(
    string Name, float Seconds, int Frames, float Stride, float Lift, float Stance, (float, float, float, float) Footfalls)
{
    public static readonly Gait Idle = new("IdleHorse", 1.6f, 12, 0, 0, 1, default) { Bounce = 2, TailAngle = -42 };
    public static readonly Gait Walk = new("Walking", 0.4f, 20, 46, 26, 0.58f, (0, 0.5f, 0.25f, 0.75f)) { Bounce = 4, TailAngle = -24 };
    public static readonly Gait Gallop = new("Running", 0.52f, 26, 70, 52, 0.3f, (0, 0.11f, 0.37f, 0.49f)) { Bounce = 15, Pitch = 5 };

    public float Bounce { get; init; }

    /// <summary>Degrees by which the body rocks.</summary>
    public float Pitch { get; init; }

    public float TailAngle { get; init; }

    public bool RaisesDust => Stance < 0.5f;

    /// <summary>Where a hoof is, from the spot under its leg: it slides back along the ground, then swings forward in an arc.</summary>
    public SKPoint Hoof(float time, float footfall)
    {
        var phase = (time - footfall + 1) % 1;
        if (phase <= Stance)
        {
            return new SKPoint(float.Lerp(Stride, -Stride, phase / Stance), 0);
        }

        // The swing carries on past both ends of the stride, which is what stretches a galloping leg out.
        var swing = (phase - Stance) / (1 - Stance);
        var followThrough = Pitch * 11 * MathF.Sin(swing * MathF.Tau);
        return new SKPoint((-Stride * MathF.Cos(swing * MathF.PI)) - followThrough, -Lift * MathF.Pow(MathF.Sin(swing * MathF.PI), 0.7f));
    }

    /// <summary>How the body lies: highest while all four hooves are off the ground.</summary>
    public SKMatrix Carriage(float time) => SKMatrix.CreateTranslation(0, -Bounce * (0.3f + (0.7f * Wave(time - 0.62f))))
        .PreConcat(SKMatrix.CreateRotationDegrees(Pitch * Wave(time - 0.4f), 0, -120));

    public static float Wave(float time) => MathF.Sin(time * MathF.Tau);
}
