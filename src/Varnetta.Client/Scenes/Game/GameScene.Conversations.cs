namespace Varnetta.Client.Scenes.Game;

// Talking with the people of the life.
public sealed partial class GameScene
{
    internal void StartConversation(int personIndex)
    {
    }
}
