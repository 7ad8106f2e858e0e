/*
 * Builds the race sounds from computed waves. The methods that return shorts lay waves on a track
 * at given seconds, levels and pans, and finish with Master; Stride returns a bare wave, which
 * Gallop repeats. The random generators have constant seeds, so adding or reordering draws changes
 * the sound.
 */
namespace Varnetta.Client;

/// <summary>The sounds of the racecourse.</summary>
internal static class RaceSounds
{
    private const double D = 587.33;

    /// <summary>The three hoofbeats of one stride.</summary>
    public static float[] Stride()
    {
        // CopyTo overwrites instead of mixing, which does no harm here because each knock lasts
        // 0.1 seconds and none overlap. The last one fills 0.3 to 0.4, so a longer knock would not
        // fit and would throw.
        var stride = Wave.Silence(0.4);
        Instruments.Knock(360).CopyTo(stride, 0);
        Instruments.Knock(520).CopyTo(stride, Wave.Samples(0.2));
        Instruments.Knock(440).CopyTo(stride, Wave.Samples(0.3));
        return stride;
    }

    public static short[] Gallop()
    {
        var (track, stride) = (new Track(1.6), Stride());
        for (var i = 0; i < 3; i++)
        {
            track.Add(i * 0.45, stride, 0.6 + (i * 0.2), (i - 1) * 0.4);
        }

        return track.Echo(0.2f).Master(0.3);
    }

    public static short[] Dice()
    {
        var (track, chance) = (new Track(0.65), new Random(6));
        for (var bounce = 0; bounce < 11; bounce++)
        {
            // The gaps shrink by 18 percent per bounce: before the random shift, the first three
            // fall at 0, 0.09 and 0.164 seconds, and the eleventh at 0.43.
            var at = (0.5 * (1 - Math.Pow(0.82, bounce))) + (chance.NextDouble() * 0.02);
            track.Add(at, Instruments.Knock(chance.Next(950, 1700)), Math.Pow(0.88, bounce), chance.NextDouble() - 0.5);
        }

        return track.Master(0.3);
    }

    public static short[] Kick() => new Track(0.6)
        .Add(0, Wave.Silence(0.25).Noise(1100, 1.5, Wave.Swell(0.9, 0.25)).Tone(time => 300 + (1600 * time), Wave.Swell(0.12, 0.25)))
        .Add(0.23, Instruments.Tom(), 0.8)
        .Add(0.23, Instruments.Knock(300))
        .Master(0.35);

    /// <summary>
    /// Only the last pitch is above D, so it alone gets the longer decay.
    /// </summary>
    public static short[] CountDown() =>
        SoundEffects.Run(4.4, 1, pitch => Instruments.Bell(pitch, pitch > D ? 0.3 : 0.14), D, D, D, D * 2).Echo(0.3f).Master(0.3);

    public static short[] Finish()
    {
        var mode = Mode.Mahur(D / 2);
        var track = SoundEffects.Run(2.6, 0.13, Instruments.Santur, mode.Pitch(5), mode.Pitch(8), mode.Pitch(10), mode.Pitch(12));
        foreach (var degree in new[] { 1, 8, 10, 12, 15 })
        {
            // Low notes enter first, from 0.653 to 0.695 seconds, so the chord sounds strummed.
            track.Add(0.65 + (degree * 0.003), Instruments.Santur(mode.Pitch(degree)), 0.7);
        }

        return track.Add(0.65, Instruments.Tom()).Echo(0.5f).Master(0.4);
    }

    /// <summary>Overlapping swells of noise at the pitches of open vowels, with scattered clapping.</summary>
    public static short[] Crowd()
    {
        const double Seconds = 8;
        const int Swells = 32;
        var (track, chance) = (new Track(Seconds, loops: true), new Random(5));
        for (var i = 0; i < Swells; i++)
        {
            // A swell starts every 0.25 seconds and lasts at least 1.5, so several overlap and the
            // noise has no gaps.
            var length = 1.5 + chance.NextDouble();
            var voices = Wave.Silence(length)
                .Noise(chance.Next(380, 800), 4, Wave.Swell(1, length), seed: i)
                .Noise(chance.Next(1000, 1500), 5, Wave.Swell(0.4, length), seed: Swells + i);
            track.Add(i * Seconds / Swells, voices, 0.5 + chance.NextDouble(), (chance.NextDouble() * 1.6) - 0.8);
        }

        var clap = Wave.Silence(0.05).Noise(1500, 1.5, Wave.Dying(1, 0.008)).Fade(0.0005, 0.01);
        for (var i = 0; i < 160; i++)
        {
            track.Add(chance.NextDouble() * Seconds, clap, chance.NextDouble() * 0.6, (chance.NextDouble() * 2) - 1);
        }

        return track.Echo(0.6f).Master(0.55);
    }
}
