namespace Varnetta.Engine;

/// <summary>One playing of a clip. Its gain glides to each new level, since a jump would be heard as a click.</summary>
internal sealed class Voice(AudioClip clip)
{
    private const float GlideSeconds = 0.02f;
    private const float GainStep = 1 / (GlideSeconds * Mixer.SampleRate);
    private const float SampleScale = 1f / 32768;

    private float _gain;
    private int _position;

    public bool HasStarted { get; private set; }

    public bool IsSilent => _gain == 0;

    /// <summary>Adds the next samples to the output. False once the clip has ended.</summary>
    public bool AddTo(Span<float> stereo, float level, bool loop)
    {
        var loading = clip.Load();
        if (!loading.IsCompletedSuccessfully)
        {
            return !loading.IsCompleted;
        }

        if (!HasStarted)
        {
            (_gain, HasStarted) = (level, true);
        }

        return loading.Result.Length >= clip.Channels && Mix(loading.Result, stereo, level, loop);
    }

    private bool Mix(short[] samples, Span<float> stereo, float level, bool loop)
    {
        var channels = clip.Channels;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            _gain += Math.Clamp(level - _gain, -GainStep, GainStep);
            stereo[i] += samples[_position] * SampleScale * _gain;
            stereo[i + 1] += samples[_position + channels - 1] * SampleScale * _gain;
            _position += channels;
            if (_position + channels > samples.Length)
            {
                _position = 0;
                if (!loop)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
