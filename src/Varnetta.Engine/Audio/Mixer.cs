namespace Varnetta.Engine;

/// <summary>Sums the sources into one stereo signal. The game sets them on its thread; the audio device pulls on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    // Below this level the signal passes untouched; above it, it bends smoothly towards the ceiling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;

    private AudioSource[] _sources;

    public Mixer() => _sources = [Music, Effects, Background];

    public AudioSource Music { get; } = new() { Loop = true };

    public AudioSource Effects { get; } = new();

    public AudioSource Background { get; } = new() { Loop = true };

    /// <summary>A further source, for something with a sound of its own. Its owner calls <see cref="Remove"/> when it goes.</summary>
    public AudioSource CreateSource()
    {
        var source = new AudioSource();
        Volatile.Write(ref _sources, [.. _sources, source]);
        return source;
    }

    public void Remove(AudioSource source) => Volatile.Write(ref _sources, [.. _sources.Where(other => other != source)]);

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var source in Volatile.Read(ref _sources))
        {
            source.AddTo(stereo);
        }

        foreach (ref var sample in stereo)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
            }
        }
    }
}
