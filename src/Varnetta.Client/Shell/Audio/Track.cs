namespace Varnetta.Client;

/// <summary>A stereo recording being laid down. In a loop, whatever rings past the end sounds over the start, leaving no seam.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private readonly float[] _left = Wave.Silence(seconds);
    private readonly float[] _right = Wave.Silence(seconds);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double at, float[] wave, double level = 1, double pan = 0)
    {
        var (right, left) = MathF.SinCos((float)((pan + 1) * Math.PI / 4));
        var position = Wave.Samples(at);
        foreach (var sample in wave)
        {
            if (position >= _left.Length)
            {
                if (!loops)
                {
                    break;
                }

                position %= _left.Length;
            }

            _left[position] += sample * (float)level * left;
            _right[position++] += sample * (float)level * right;
        }

        return this;
    }

    /// <summary>Puts the sound in a room.</summary>
    public Track Echo(float amount)
    {
        new Reverb(spread: 0).Apply(_left, amount, loops);
        new Reverb(spread: 19).Apply(_right, amount, loops);
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is at <paramref name="peak"/> of full scale.</summary>
    public short[] Master(double peak)
    {
        if (!loops)
        {
            _left.Fade(0, seconds / 5);
            _right.Fade(0, seconds / 5);
        }

        var loudest = Math.Max(Math.Max(_left.Max(), -_left.Min()), Math.Max(_right.Max(), -_right.Min()));
        var scale = (float)(peak * short.MaxValue / loudest);
        var samples = new short[_left.Length * 2];
        for (var i = 0; i < _left.Length; i++)
        {
            samples[2 * i] = (short)(_left[i] * scale);
            samples[(2 * i) + 1] = (short)(_right[i] * scale);
        }

        return samples;
    }
}
