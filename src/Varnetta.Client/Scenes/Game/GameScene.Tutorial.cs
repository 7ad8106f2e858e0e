namespace Varnetta.Client.Scenes.Game;

// The guided tour and the weekly challenge's icon.
public sealed partial class GameScene
{
    internal void HomeClicked()
    {
    }

    private void AddTutorial()
    {
    }
}
