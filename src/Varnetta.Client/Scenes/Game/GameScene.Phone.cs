namespace Varnetta.Client.Scenes.Game;

// The phone.
public sealed partial class GameScene
{
    internal void ShowPhone()
    {
    }

    private void AddPhone()
    {
    }
}
