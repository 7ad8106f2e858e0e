namespace Varnetta.Engine;

// Whoever awaits a tween resumes from the loop's queue, never in the middle of a change to the tree.
internal sealed class Tween(string channel, float seconds, Action<float> apply, Func<float, float> ease)
    : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
{
    private float _elapsed;

    public string Channel => channel;

    private bool IsFinished => _elapsed >= seconds - 0.0001f;

    /// <summary>True when the end is reached.</summary>
    public bool Advance(float deltaTime)
    {
        _elapsed += deltaTime;
        return IsFinished;
    }

    public void Pose() => apply(IsFinished ? 1 : ease(_elapsed / seconds));
}
