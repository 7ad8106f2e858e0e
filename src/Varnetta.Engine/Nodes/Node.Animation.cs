namespace Varnetta.Engine;

public partial class Node
{
    private List<Tween>? _tweens;
    private Animator? _animator;

    /// <summary>This node's named animations. They advance while it is live.</summary>
    public Animator Animator => _animator ??= new Animator();

    /// <summary>Whether a tween or a named animation that will end is under way.</summary>
    public bool IsAnimating => _tweens is { Count: > 0 } || _animator is { IsPlaying: true, IsLooping: false };

    /// <summary>
    /// Calls <paramref name="apply"/> with a value from 0 to 1, now and on every frame. A later tween of the same
    /// <paramref name="channel"/> takes over from this one, and a node that is not live jumps to the end; either way the task ends.
    /// </summary>
    public Task Animate(float seconds, Action<float> apply, Func<float, float>? ease = null, string channel = "")
    {
        StopAnimating(channel);
        if (!IsLive || seconds <= 0)
        {
            apply(1);
            return Task.CompletedTask;
        }

        var tween = new Tween(channel, seconds, apply, ease ?? Ease.Out);
        (_tweens ??= []).Add(tween);
        tween.Pose();
        return tween.Task;
    }

    /// <summary>Leaves the tween of a channel where it is.</summary>
    public void StopAnimating(string channel = "")
    {
        if (_tweens?.Find(tween => tween.Channel == channel) is { } running)
        {
            _tweens.Remove(running);
            running.TrySetResult();
        }
    }

    private void AdvanceAnimations(float deltaTime)
    {
        _animator?.Advance(deltaTime);
        AdvanceTweens(deltaTime);
    }

    private void FinishTweens() => AdvanceTweens(float.PositiveInfinity);

    private void AdvanceTweens(float deltaTime)
    {
        if (_tweens is not { Count: > 0 })
        {
            return;
        }

        foreach (var tween in _tweens.ToArray())
        {
            // A finishing tween leaves the list before its last pose, which may well deactivate this node.
            if (_tweens.Contains(tween) && tween.Advance(deltaTime))
            {
                _tweens.Remove(tween);
                tween.TrySetResult();
                tween.Pose();
            }
            else if (!tween.Task.IsCompleted)
            {
                tween.Pose();
            }
        }
    }
}
