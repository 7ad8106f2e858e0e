namespace Varnetta.Client;

/// <summary>The raw stuff of synthesis: mono buffers, and tones and noise added to them. Times are seconds, pitches hertz.</summary>
internal static class Wave
{
    public const int Rate = Mixer.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Adds a sine that dies away, to about a third in each <paramref name="decay"/>.</summary>
    public static float[] Ring(this float[] wave, double pitch, double level, double decay)
    {
        if (pitch > Rate * 0.4)
        {
            return wave;
        }

        // A damped two-pole recurrence: far cheaper than a sine and an exponential for each sample.
        var (angle, damping) = (Math.Tau * pitch / Rate, Math.Exp(-1 / (decay * Rate)));
        var (a, b) = (2 * damping * Math.Cos(angle), damping * damping);
        var (previous, current) = (0.0, level * damping * Math.Sin(angle));
        var end = Math.Min(wave.Length, Samples(decay * 10));
        for (var i = 1; i < end; i++)
        {
            wave[i] += (float)current;
            (previous, current) = (current, (a * current) - (b * previous));
        }

        return wave;
    }

    /// <summary>Adds a sine whose pitch and level are functions of time.</summary>
    public static float[] Tone(this float[] wave, Func<double, double> pitch, Func<double, double> level)
    {
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / Rate;
            wave[i] += (float)(Math.Sin(phase) * level(time));
            phase += Math.Tau * pitch(time) / Rate;
        }

        return wave;
    }

    /// <summary>Adds noise around a pitch: a hiss at a sharpness of 1, almost a whistle at 20.</summary>
    public static float[] Noise(this float[] wave, double pitch, double sharpness, Func<double, double> level, int seed = 1)
    {
        var chance = new Random(seed);
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / Rate);
        var width = sin / (2 * sharpness);
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var x = (chance.NextDouble() * 2) - 1;
            var y = ((width * (x - x2)) + (2 * cos * y1) - ((1 - width) * y2)) / (1 + width);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            wave[i] += (float)(y * level((double)i / Rate));
        }

        return wave;
    }

    /// <summary>Eases both ends to silence, so that the wave starts and stops without a click.</summary>
    public static float[] Fade(this float[] wave, double attack, double release)
    {
        var (rise, fall) = (Math.Max(1f, Samples(attack)), Math.Max(1f, Samples(release)));
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= Math.Min(1, i / rise) * Math.Min(1, (wave.Length - 1 - i) / fall);
        }

        return wave;
    }

    public static Func<double, double> Dying(double level, double decay) => time => level * Math.Exp(-time / decay);

    /// <summary>A level that rises and falls once over the given time.</summary>
    public static Func<double, double> Swell(double level, double seconds) =>
        time => level * Math.Sin(Math.PI * Math.Min(1, time / seconds));
}
