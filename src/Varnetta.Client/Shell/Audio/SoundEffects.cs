/*
 * Synthesises the short effects as interleaved 16-bit stereo samples. Each method lays mono waves
 * on a Track by start time, level and pan, some then add Echo, and Master comes last because it
 * turns the track into the finished array. Master scales the loudest sample to its argument, so
 * levels inside a track matter only relative to one another.
 */
namespace Varnetta.Client;

/// <summary>The short sounds of the menu and the town. Their notes are ones that the menu's tune and the town's share.</summary>
internal static class SoundEffects
{
    private const double D = 587.33;
    /// <summary>
    /// A fourth and a fifth above D: 587.33 * 4 / 3 is about 783.1 Hz, and * 3 / 2 about 881.0 Hz.
    /// Doubling or halving them below moves a note by whole octaves.
    /// </summary>
    private const double G = D * 4 / 3;
    private const double A = D * 3 / 2;

    public static short[] Press() => new Track(0.1)
        .Add(0, Wave.Silence(0.1).Tone(time => 620 - (200 * Math.Exp(-time / 0.012)), Wave.Dying(1, 0.018)).Fade(0.002, 0.02))
        .Add(0, Instruments.Knock(900), 0.25)
        .Master(0.22);

    public static short[] NewYear() => Run(1.5, 0.075, Instruments.Santur, G / 2, D, G, D * 2).Echo(0.5f).Master(0.3);

    public static short[] Coins() =>
        Run(0.7, 0.06, pitch => Instruments.Bell(pitch, 0.08), D * 4, A * 2, G * 4, D * 4, A * 4).Echo(0.3f).Master(0.2);

    public static short[] Reward() =>
        Run(1.6, 0.085, pitch => Instruments.Bell(pitch, 0.25), D, G, A, D * 2, G * 2, A * 2).Echo(0.5f).Master(0.3);

    public static short[] Message() => Run(0.8, 0.11, pitch => Instruments.Bell(pitch, 0.13), A, D * 2).Echo(0.3f).Master(0.22);

    public static short[] Crack()
    {
        var track = new Track(0.3).Add(0, Instruments.Knock(380), 0.5);
        foreach (var (i, at) in new[] { 0, 0.022, 0.05, 0.064, 0.11 }.Index())
        {
            // Later snaps are lower and softer: from 2600 Hz at level 1 down to 1600 Hz at 0.44.
            // The seed gives each snap noise of its own that is repeatable.
            var snap = Wave.Silence(0.06).Noise(2600 - (i * 250), 1.5, Wave.Dying(1.5, 0.007), seed: i).Fade(0.0005, 0.02);
            track.Add(at, snap, 1 - (i * 0.14));
        }

        return track.Master(0.32);
    }

    public static short[] Death()
    {
        var mode = Mode.Esfahan(G / 2);
        // Each Ney note starts where the previous start plus its second argument falls: 0.6 + 0.5
        // = 1.1, then 1.1 + 0.6 = 1.7.
        return new Track(4.2)
            .Add(0, Instruments.Tar(G / 8), 0.5)
            .Add(0, Instruments.Ney(mode.Pitch(5), 0.6))
            .Add(0.6, Instruments.Ney(mode.Pitch(3), 0.5))
            .Add(1.1, Instruments.Ney(mode.Pitch(2), 0.6))
            .Add(1.7, Instruments.Ney(mode.Pitch(1), 1.4).Fade(0, 1))
            .Add(1.7, Instruments.Tar(G / 4), 0.5)
            .Echo(0.7f).Master(0.3);
    }

    public static short[] Airplane()
    {
        // Whole numbers of hertz fit the loop of one second exactly.
        var hum = Wave.Silence(1);
        for (var n = 1; n <= 7; n++)
        {
            hum.Tone(_ => 92 * n, time => (1 + (0.45 * Math.Sin(Math.Tau * 23 * time))) / Math.Pow(n, 1.3));
        }

        // With loops set, Master leaves out its closing fade, which would dip the hum at every
        // turn of the loop.
        return new Track(1, loops: true).Add(0, hum).Master(0.1);
    }

    /// <summary>Notes one after another, moving from left to right.</summary>
    public static Track Run(double seconds, double gap, Func<double, float[]> instrument, params double[] pitches)
    {
        var track = new Track(seconds);
        foreach (var (i, pitch) in pitches.Index())
        {
            // Of five notes, the first is panned to -0.3 and the last to 0.6 * 4 / 5 - 0.3 = 0.18.
            // A note that rings past the track's length is cut off there.
            track.Add(i * gap, instrument(pitch), 1, (0.6 * i / pitches.Length) - 0.3);
        }

        return track;
    }
}
