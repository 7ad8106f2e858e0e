namespace Varnetta.Engine;

/// <summary>Named animations, one playing at a time. Each is a function of its normalised time.</summary>
public sealed class Animator
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _clip;

    public float Speed { get; set; } = 1;

    /// <summary>The name last played.</summary>
    public string? Current { get; private set; }

    /// <summary>0 at the start and 1 after one pass; a looping animation counts on.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsLooping => _clip?.Loops ?? false;

    public Animator Add(string name, float seconds, Action<float> pose, bool loops = false)
    {
        _clips[name] = new Clip(seconds, pose, loops);
        return this;
    }

    public void Play(string name, float normalizedTime = 0)
    {
        _clip = _clips[name];
        Current = name;
        NormalizedTime = normalizedTime;
        IsPlaying = true;
        Advance(0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the first pose of an animation and stops there.</summary>
    public void FullStop(string name)
    {
        Play(name);
        Stop();
    }

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying || _clip is not { } clip)
        {
            return;
        }

        NormalizedTime += deltaTime * Speed / clip.Seconds;
        if (!clip.Loops && NormalizedTime >= 1)
        {
            NormalizedTime = 1;
            IsPlaying = false;
        }

        clip.Pose(clip.Loops ? NormalizedTime % 1 : NormalizedTime);
    }

    private sealed record Clip(float Seconds, Action<float> Pose, bool Loops);
}
