namespace Varnetta.Client.Scenes.Game;

// Talking with the people of the life.
public sealed partial class GameScene
{
    public ConversationManager ConversationManager { get; }

    internal void StartConversation(int personIndex) => ConversationManager.StartConversation(GameData.Current_World_ID, personIndex);
}
