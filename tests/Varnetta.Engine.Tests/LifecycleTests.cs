/*
 * Checks the order in which scenes and tweens begin and end, one frame at a time. Probe scenes
 * write their enable, start and disable calls to one shared list, and FramesUntil moves the stage
 * on while a scene loads. The stage's clock moves only with its frames, so a delay on the loop
 * does not depend on real time.
 */
namespace Varnetta.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_held_scene_waits_for_leave_and_then_ends_the_one_before_it()
    {
        var scenes = _stage.Stage.Scenes;
        scenes.Register("A", () => new Probe("a", _calls));
        scenes.Register("B", () => new Probe("b", _calls));
        var first = scenes.Load("A");
        FramesUntil(() => first.IsDone);
        // Bound to the lifetime of scene A and far too long to run out here, so it ends only by
        // being cancelled with the scene.
        var wait = _stage.Stage.Loop.Delay(TimeSpan.FromDays(1), scenes.Active!.Lifetime);

        var second = scenes.Load("B", allowActivation: false);
        FramesUntil(() => second.Progress > 0.89f);
        _stage.Frame();
        Assert.Equal("A", scenes.Active.Name);

        second.AllowActivation = true;
        _stage.Frame();
        _stage.Frame();
        // A is disabled before B is enabled, so the two are never enabled together.
        Assert.Equal(["a enable", "a start", "a disable", "b enable", "b start"], _calls);
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void A_tween_always_ends_whether_it_is_replaced_or_its_node_is_switched_off()
    {
        var node = _stage.Show(new Node());
        var replaced = node.Animate(1, t => node.Rotation = t);
        var cut = node.Animate(1, t => node.Scale = 1 + t);
        _stage.Frame();

        node.Active = false;

        Assert.True(replaced.IsCompleted && cut.IsCompleted);
        // The first tween was replaced before a frame ran it, and Rotation stays at 0; the second
        // is carried to t = 1, so Scale is 1 + 1 = 2.
        Assert.Equal((0, 2), (node.Rotation, node.Scale));
    }

    /// <summary>
    /// Waits for pending work before each frame, so that the frame can pick up its result. The
    /// limit of 100 counts the loop's frames in total, not those of this call, and reaching it
    /// returns quietly, which leaves the failure to the caller's asserts.
    /// </summary>
    private void FramesUntil(Func<bool> condition)
    {
        do
        {
            Assert.True(SpinWait.SpinUntil(() => _stage.Stage.Loop.PendingWork == 0, TimeSpan.FromMinutes(1)));
            _stage.Frame();
        }
        while (!condition() && _stage.Stage.Loop.Frame < 100);
    }

    private sealed class Probe(string name, List<string> calls) : Node
    {
        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");
    }
}
