namespace Varnetta.Client.Scenes.Game;

internal static class PhoneAnimation
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Plays a named animation once. One that stalls, because its node was hidden meanwhile, is given up after a while.</summary>
    public static Task PlayAnimAndWait(this Node node, string animationName, FrameLoop loop, CancellationToken lifetime)
    {
        var start = loop.Time.GetUtcNow();
        node.Animator.Play(animationName);
        return loop.Until(() => node.Animator.NormalizedTime >= 1 || loop.Time.GetUtcNow() - start >= Patience, lifetime);
    }
}
