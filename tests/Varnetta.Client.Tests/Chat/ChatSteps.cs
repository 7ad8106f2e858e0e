/*
 * Steps that press and type in the chat dialog of a running TestGame, then read the outcome from
 * the screen, the contact list or the stored chat. Talking and confirming address controls under
 * dlgChat, so the chat must be open first; Meet gets there from the menu.
 */
namespace Varnetta.Client.Tests;

/// <summary>The steps of a chat, done with the real controls.</summary>
internal static class ChatSteps
{
    private const string Bubbles = "dlgChat/Messages";

    /// <summary>
    /// Asks the host's own database for the id by username, blocking until the transaction ends.
    /// </summary>
    public static string PlayerId(this TestGame game) => game.World.Host.Services.TransactAsync(call =>
        call.Db.First<string>("SELECT Id FROM Players WHERE Name = @Username", new { game.GameData.Username })!).GetAwaiter().GetResult();

    /// <summary>From the menu through the online list and the profile into the chat.</summary>
    public static void Meet(this TestGame game, string playerId)
    {
        game.Press("btnOnlineUsers");
        game.Press($"dlgOnlineUsers/{playerId}");
        game.Press("dlgProfile/btnChat");
        game.WaitFor($"dlgChat/{playerId}");
    }

    public static void Say(this TestGame game, string text)
    {
        game.Type("dlgChat/txtArea", text);
        game.PressKey(Key.Enter);
        // The next step must not start while the game is still loading, so this waits up to 120
        // seconds.
        game.Until(() => !game.App.GameManager.IsLoading, seconds: 120);
    }

    public static void Confirm(this TestGame game, string button)
    {
        game.Press($"dlgChat/{button}");
        game.Press("dlgConfirmation/btnYes");
        game.Settle();
    }

    public static string Conversation(this TestGame game) => Bidi.Strip(game.TextOf(Bubbles));

    public static void WaitForLine(this TestGame game, string part) => game.Until(() => game.Conversation().Contains(part), 90, part);

    /// <summary>
    /// Null when no contact has exactly this id.
    /// </summary>
    public static ContactItem? Contact(this TestGame game, string id) =>
        game.App.Services.Contacts.GetContacts().FirstOrDefault(contact => contact.Id == id);

    public static ContactChatFileFormat Stored(this TestGame game, string id) =>
        game.Await(() => game.App.Services.ChatFiles.GetContactChats(id));
}
