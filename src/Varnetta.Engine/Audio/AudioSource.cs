namespace Varnetta.Engine;

/// <summary>A channel of the <see cref="Mixer"/> that plays one clip at a time.</summary>
public sealed class AudioSource
{
    private readonly Lock _gate = new();
    private readonly List<Voice> _fading = [];
    private Voice? _voice;

    internal AudioSource()
    {
    }

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>Without an audio device nothing moves a clip to its end, so game rules must not wait for this.</summary>
    public bool IsPlaying => Volatile.Read(ref _voice) is not null;

    /// <summary>Plays <see cref="Clip"/> from its start in place of what is playing. Without a clip it only stops.</summary>
    public void Play() => Replace(Clip is null ? null : new Voice(Clip));

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => Replace(null);

    internal void AddTo(Span<float> stereo)
    {
        lock (_gate)
        {
            if (_voice?.AddTo(stereo, Mute ? 0 : Volume, Loop) == false)
            {
                _voice = null;
            }

            for (var i = _fading.Count - 1; i >= 0; i--)
            {
                if (!_fading[i].AddTo(stereo, 0, Loop) || _fading[i].IsSilent)
                {
                    _fading.RemoveAt(i);
                }
            }
        }
    }

    private void Replace(Voice? next)
    {
        lock (_gate)
        {
            if (_voice is { HasStarted: true })
            {
                _fading.Add(_voice);
            }

            _voice = next;
        }
    }
}
