namespace Varnetta.Client.Scenes.Game;

// The guided tour and the weekly challenge's icon.
public sealed partial class GameScene
{
    public TutorialManagerGame Tutorial => field ??= new TutorialManagerGame(App, this);

    internal void HomeClicked() => Tutorial.HomeClicked();

    private void AddTutorial()
    {
        Guide.Children.Add(Tutorial);
    }
}
