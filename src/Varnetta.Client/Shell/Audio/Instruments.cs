namespace Varnetta.Client;

/// <summary>One note or stroke of each instrument.</summary>
internal static class Instruments
{
    /// <summary>Hammered strings in courses, tuned a hair apart so that they shimmer.</summary>
    public static float[] Santur(double pitch)
    {
        var wave = Wave.Silence(2.2);
        for (var n = 1; n <= 9; n++)
        {
            var partial = pitch * n * Math.Sqrt(1 + (0.00012 * n * n));
            var level = Math.Sin(n * Math.PI / 7.5) / Math.Pow(n, 1.9) / (1 + Math.Pow(partial / 4500, 2));
            var decay = 0.75 / (1 + (0.3 * (n - 1)));
            wave.Ring(partial, level, decay).Ring(partial * 1.0016, level * 0.45, decay).Ring(partial * 0.9989, level * 0.35, decay * 0.7);
        }

        return wave.Noise(1800, 1.5, Wave.Dying(0.12, 0.006)).Fade(0.002, 0.6);
    }

    /// <summary>A plucked string over a skin that favours the overtones around 700 Hz.</summary>
    public static float[] Tar(double pitch)
    {
        var wave = Wave.Silence(1.6);
        for (var n = 1; n <= 12; n++)
        {
            var body = 1 + (0.9 * Math.Exp(-Math.Pow(((pitch * n) - 700) / 350, 2)));
            var level = body * Math.Sin(n * Math.PI / 5.4) / Math.Pow(n, 1.75);
            var decay = 0.5 / (1 + (0.4 * (n - 1)));
            wave.Ring(pitch * n, level * 0.7, decay).Ring(pitch * n * 1.002, level * 0.25, decay);
        }

        return wave.Fade(0.003, 0.4);
    }

    /// <summary>A breathy reed flute whose vibrato grows as the note is held.</summary>
    public static float[] Ney(double pitch, double seconds)
    {
        double Bent(double time) => pitch * (1 + (0.004 * Math.Min(1, time / 0.6) * Math.Sin(Math.Tau * 5 * time)));
        return Wave.Silence(seconds + 0.08)
            .Tone(Bent, time => 0.3 + (0.08 * Math.Exp(-time)))
            .Tone(time => 2 * Bent(time), _ => 0.07)
            .Tone(time => 3 * Bent(time), _ => 0.035)
            .Noise(pitch * 2, 5, time => 0.08 + (0.2 * Math.Exp(-time / 0.08)))
            .Fade(0.07, 0.14);
    }

    public static float[] Bell(double pitch, double decay) => Wave.Silence(decay * 5)
        .Ring(pitch, 0.7, decay).Ring(pitch * 2, 0.18, decay * 0.5).Ring(pitch * 2.76, 0.1, decay * 0.25).Fade(0.002, decay);

    /// <summary>The deep stroke in the middle of a goblet drum.</summary>
    public static float[] Tom() => Wave.Silence(0.5)
        .Tone(time => 74 + (50 * Math.Exp(-time / 0.03)), Wave.Dying(0.9, 0.12)).Ring(196, 0.2, 0.04).Fade(0.003, 0.1);

    /// <summary>A finger on the drum's rim.</summary>
    public static float[] Bak() => Wave.Silence(0.15)
        .Ring(430, 0.4, 0.022).Ring(710, 0.25, 0.014).Noise(2200, 1.2, Wave.Dying(0.5, 0.012)).Fade(0.001, 0.04);

    /// <summary>A knock on something hollow: a hoof, a die, a button.</summary>
    public static float[] Knock(double pitch) => Wave.Silence(0.1)
        .Ring(pitch, 0.7, 0.014).Ring(pitch * 1.58, 0.3, 0.008).Noise(pitch * 2, 2, Wave.Dying(0.6, 0.006)).Fade(0.001, 0.03);
}
