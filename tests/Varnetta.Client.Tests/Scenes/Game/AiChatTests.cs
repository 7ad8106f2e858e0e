/*
 * Tests the chat with the AI through the game's own screen, against a test host. xUnit builds the
 * class anew for each test, so each starts in a fresh world with the chat open and 20 credits.
 * Send and OpenChat do the common steps, and Credit reads the game's own figure, which can differ
 * from the host's.
 */
namespace Varnetta.Client.Tests;

public sealed class AiChatTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public AiChatTests()
    {
        _game = _world.GameInTown();
        OpenChat();
    }

    private long Credit => _game.GameData.Inventory.GetValue(InventoryItemType.AIChatCredit);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_answered_message_costs_a_credit_and_the_transcript_lasts_for_one_opening()
    {
        _game.Snap("ai-chat-empty");
        string[] messages = ["سلام، خوبی؟", "یک جوک بگو", "<b>دوستت دارم</b>", new('ب', 80)];
        foreach (var message in messages)
        {
            Send(message);
        }

        _world.Wait(3);
        _game.Snap("ai-chat", playersText: true);
        // The message with tags must be shown just as it was typed, not as bold text.
        Assert.Equal(messages, _game.FindAll<Label>("UserMessage/Text").Select(label => label.ShownText));
        Assert.All(_game.FindAll<Label>("AiMessage/Text"), answer => Assert.Null(answer.VisibleCharacters));
        // Four messages at one credit each leave 16 of the 20.
        Assert.Equal(16, Credit);

        _game.Press("AIChat/btnBack");
        _game.WaitGone("dlgConversation");
        OpenChat();
        Assert.False(_game.Shows("UserMessage"));
    }

    [Fact]
    public void What_cannot_be_sent_is_told_and_a_refused_message_brings_the_servers_credit()
    {
        _game.Press("btnSend");
        _game.WaitForToast("وارد نمایید");
        // One letter over the limit: the other test sends 80 and is answered.
        Send(new string('ب', 81));
        _game.WaitForToast("کوتاه‌تر");

        _game.ChangeLife((call, _) => call.Inventory.Spend(InventoryItemType.AIChatCredit, 20));
        // The host now has no credit while the game believes in one, so the message goes out and
        // is refused. The game must then take over the host's zero, keep the text in the field and
        // show no message.
        _game.GameData.Inventory.SetFullValue(InventoryItemType.AIChatCredit, 1);
        Send("سلام");
        Assert.Equal("0 پیام", _game.Find<PushButton>("btnCredits").Text);
        Assert.Equal("سلام", _game.Find<TextField>("txtMessage").Text);
        Assert.False(_game.Shows("UserMessage"));

        // The game now knows that it has no credit and must stop the message itself, so the count
        // of calls stays at one.
        _game.Press("btnSend");
        _game.WaitForToast("اعتبار کافی");
        Assert.Equal(1, _game.Wire.Count(Routes.AIChatDoChat));
    }

    [Fact]
    public void Credit_is_bought_with_gold_and_earned_with_a_video()
    {
        _game.Press("btnCredits");
        _game.Snap("ai-chat-credits");
        // A refused purchase must leave the credit at 20. The same purchase on a mended line then
        // adds 200.
        _game.Wire.Refuse(Routes.AIChatAddCredit);
        _game.Press("GoldBar10/btnBuy");
        _game.Settle();
        Assert.Equal(20, Credit);

        _game.Wire.Mend();
        _game.Press("GoldBar10/btnBuy");
        _game.WaitGone("dlgAddCredits");
        Assert.Equal((220, 20), (Credit, _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3)));

        _game.Press("btnCredits");
        _game.Press("Video/btnBuy");
        _game.WatchVideo();
        _game.Until(() => Credit == 225);

        _game.Press("btnCredits");
        _game.Press("Video/btnBuy");
        _game.WaitForToast("امکان دیدن تبلیغ");
        _game.Press("GoldBar100/btnBuy");
        _game.WaitForToast("شمش");
    }

    private void OpenChat()
    {
        _game.PressAction(icon => icon is { ActionType: ActionType.Conversation, Building: Building.Home });
        _game.Press("btnAiChat");
    }

    private void Send(string message)
    {
        // A refused message stays in the field, so it is cleared before the next one is typed.
        _game.Find<TextField>("txtMessage").Text = "";
        _game.Type("txtMessage/Input", message);
        _game.Press("btnSend");
        _game.Settle();
    }
}
