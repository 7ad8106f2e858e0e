namespace Varnetta.Engine;

/// <summary>A scene on its way in. Its progress stops at 0.9 until it is allowed to become the active one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, Task prepared)
    {
        Scene = scene;
        Prepared = prepared;
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene became the active one, or a later load took this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Prepared.IsCompleted ? 0.9f : 0.1f;

    internal Scene Scene { get; }

    internal Task Prepared { get; }
}
