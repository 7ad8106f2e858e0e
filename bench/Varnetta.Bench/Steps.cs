/*
 * Extension methods that bring a test game into a wanted state, one through key presses and the
 * other by writing a chat file.
 */
namespace Varnetta.Bench;

internal static class Steps
{
    /// <summary>Presses Escape until the control can be reached.</summary>
    public static void BackTo(this TestGame game, string path)
    {
        game.Settle();
        for (var presses = 0; !game.CanPress(path); presses++)
        {
            // Five presses are allowed; if the control is still out of reach at the sixth turn,
            // the throw ends the loop.
            game.PressKey(presses < 5 ? Key.Escape : throw game.World.Failure($"Escape does not lead back to {path}."));
            game.Settle();
        }
    }

    /// <summary>Leaves a conversation of 2,000 lines on the device.</summary>
    public static void StoreLongChat(this TestGame game, string contactId)
    {
        var start = game.World.Clock.GetUtcNow().UtcDateTime.AddDays(-3);
        var file = new ContactChatFileFormat { SentMessages = Side(0), ReceivedMessages = Side(1) };
        game.Await(() => game.App.Services.ChatFiles.WriteContactChats(contactId, file));

        // Side(0) takes the even numbers 0 to 1998 and Side(1) the odd ones, so sent and received
        // lines alternate.
        List<UserChatFileItem> Side(int first) => [.. Enumerable.Range(0, 1000).Select(index => Line((2 * index) + first))];

        UserChatFileItem Line(int number) => new()
        {
            MessageId = number,
            MessageDateTimeInUtc = start.AddMinutes(number * 2),
            Body = $"خط {number}. :s{number % 25}: " + string.Concat(Enumerable.Repeat("روزی روزگاری در شهر ", number % 7)),
        };
    }
}
