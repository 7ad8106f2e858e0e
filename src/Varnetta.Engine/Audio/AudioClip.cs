namespace Varnetta.Engine;

/// <summary>A sound as 16-bit samples at <see cref="Mixer.SampleRate"/>, made on a pool thread when it is first heard.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="channels">1, or 2 for samples that alternate between left and right.</param>
    public AudioClip(string name, int channels, Func<short[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Channels = channels;
        _samples = new Lazy<Task<short[]>>(() => Task.Run(make));
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Starts making the samples unless that has begun already.</summary>
    public Task<short[]> Load() => _samples.Value;

    public override string ToString() => Name;
}
