namespace Varnetta.Engine;

/// <summary>Scenes by name. One is active; loading another replaces it at the start of a frame, once its pictures are painted.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Stage _stage;
    private readonly Node _layer;
    private SceneLoad? _loading;

    internal SceneManager(Stage stage, Node layer)
    {
        _stage = stage;
        _layer = layer;
    }

    /// <summary>Raised between the end of one scene and the first call into the next.</summary>
    public event Action? Changing;

    public Scene? Active { get; private set; }

    public bool IsLoading => _loading is not null;

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    public SceneLoad Load(string name, bool allowActivation = true)
    {
        var scene = new Scene(name) { Children = { _builders[name]() } };
        DropLoading();
        _layer.Children.Add(scene);
        return _loading = new SceneLoad(scene, _stage.Prepare(scene)) { AllowActivation = allowActivation };
    }

    internal void Advance()
    {
        if (_loading is not { AllowActivation: true, Prepared.IsCompleted: true } load)
        {
            return;
        }

        if (load.Prepared.Exception is { } error)
        {
            _stage.Report(error);
        }

        _loading = null;
        load.IsDone = true;
        Active?.End();
        Active = load.Scene;
        _stage.KeepRastersOf(load.Scene);
        Changing?.Invoke();
        load.Scene.Active = true;
    }

    internal void Unload()
    {
        DropLoading();
        Active?.End();
        Active = null;
    }

    private void DropLoading()
    {
        _loading?.IsDone = true;
        _loading?.Scene.End();
        _loading = null;
    }
}
