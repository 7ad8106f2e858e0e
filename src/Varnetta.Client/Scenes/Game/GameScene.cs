namespace Varnetta.Client.Scenes.Game;

/// <summary>The town, the HUD over it and every dialog of a life. Each group of features is wired in a file beside this one.</summary>
public sealed partial class GameScene : Component
{
    public GameScene(GameApp app)
        : base(app)
    {
        Name = "Canvas";
        Children.Add([Sky, Guide, Dialogs]);
        AddOffers();
        AddPhone();
        AddTutorial();
    }

    /// <summary>Over the town and under the HUD, for what flies.</summary>
    public Node Sky { get; } = new();

    /// <summary>Over the HUD and under the dialogs, for the tour.</summary>
    public Node Guide { get; } = new();

    /// <summary>The home of the scene's dialogs. The last one opened is on top.</summary>
    public Node Dialogs { get; } = new();

    private T AddDialog<T>(T dialog)
        where T : Node => Dialogs.Children.Add(dialog);
}
