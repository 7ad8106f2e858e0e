/*
 * Runs the chat view inside the conversation dialog. Show must come before sending, as it sets the
 * person and empties the transcript. A message passes from the text field through the checks in
 * SendChatMessage to Exchange, which calls the server, takes the credit, adds both bubbles and
 * stores the new world. The balance lives in GameData.Inventory; the credits button only mirrors
 * it, so each change to it is followed by RefreshCredits.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A free-text chat with the person on show, at one credit a message. The transcript lasts for one opening.</summary>
internal sealed partial class AiChat : Component
{
    private const int LongestMessage = 80;

    private readonly Action _close;
    private readonly Column _scrollContent = new() { Name = "Content", Gap = 22 };
    private readonly ScrollView _scrollRect;
    private readonly EmptyState _empty = new("هر چه دلت می‌خواهد بنویس: حالش را بپرس، درد دل کن، یا بگو جوک و شعر و خاطره بگوید.", "💬");
    private readonly TextField _txtMessage = new("پیامت را بنویس…") { Name = "txtMessage", Grow = 1 };
    private readonly PushButton _txtCredits;
    /// <summary>
    /// -1 means that nobody is chosen, and SendChatMessage then sends nothing. The manager also
    /// passes -1 when it has no current message.
    /// </summary>
    private int _personIndex = -1;

    public AiChat(GameApp app, Action close)
        : base(app)
    {
        Name = "AIChat";
        _close = close;
        _scrollRect = new ScrollView(_scrollContent) { Padding = Edges.Of(48, 28), BarColor = Palette.Lip };
        _txtMessage.Input.OnSubmit = Flow(SendChatMessage);
        _txtCredits = ConversationDialog.EdgeButton("btnCredits", "", ButtonLook.Accent, Align.End, ShowAddCreditsDialog);
        _txtCredits.Icon = "items/chat-credit";
        _txtCredits.Face.Children.Add(GlyphSkin.Node(Glyph.Plus, Palette.White, 52));

        var back = ConversationDialog.EdgeButton("btnBack", "بازگشت", ButtonLook.Plain, Align.Start, BackButtonClicked);
        back.Glyph = Glyph.Back;
        var send = new PushButton("ارسال", ButtonLook.Primary) { Name = "btnSend", Glyph = Glyph.Send, OnClick = Flow(SendChatMessage) };
        var transcript = new Node { Grow = 1, Background = Skins.Section, Children = { _scrollRect, _empty } };
        _pane = new Column { Gap = 28, Children = { transcript, new Row { Gap = 24, Children = { _txtMessage, send } } } };
        // One of _pane and _addCreditsDialog is active at a time. The two edge buttons stand
        // outside both, so they stay in reach whichever is open.
        Children.Add([_pane, _addCreditsDialog, back, _txtCredits]);
    }

    private long Credit => GameData.Inventory.GetValue(InventoryItemType.AIChatCredit);

    public void Show(int personIndex)
    {
        _personIndex = personIndex;
        _scrollContent.Children.Clear();
        _empty.Active = true;
        RefreshCredits();
        // Offers left open at the last visit are put away here, and the message field gets the
        // focus.
        HideAddCreditsDialog();
    }

    /// <summary>
    /// Back undoes one layer: from the offers to the transcript, and from the transcript out
    /// through _close, which ends the whole conversation.
    /// </summary>
    public void BackButtonClicked() => (_addCreditsDialog.Active ? HideAddCreditsDialog : _close)();

    private static string Messages(long count) => $"{count.WithSeparators()} پیام";

    private void RefreshCredits() => _txtCredits.Text = Messages(Credit);

    private async Task SendChatMessage()
    {
        // The first problem found is the one shown: no text, then too long, then no credit. 80
        // characters pass and 81 do not; an emoji such as 💌 counts as two.
        var text = _txtMessage.Text;
        var problem = text.Length == 0 ? "لطفا متن پیام خود را وارد نمایید."
            : text.Length > LongestMessage ? "لطفا متن پیام کوتاه‌تر بنویسید."
            : Credit < 1 ? "اعتبار کافی برای ارسال پیام ندارید. لطفا اعتبار خود را افزایش دهید."
            : null;
        if (_personIndex == -1)
        {
            Log.LogError("Person index = -1");
        }
        else if (problem is not null)
        {
            GameManager.ShowToast(problem);
        }
        else
        {
            await Exchange(text);
            // Exchange also returns normally when no answer came, so the cursor goes back to the
            // field either way.
            _txtMessage.Input.Focus();
        }
    }

    private async Task Exchange(string text)
    {
        var reply = await WithLoading(AIChat.DoChat(GameData.Current_World_ID, _personIndex, text));
        // Only a reply with both a world and a non-empty answer counts. Otherwise the balance is
        // loaded again, no bubble is added, and the typed text stays for another try.
        if (reply.Response is not { NewWorld: { } world, Message: { Length: > 0 } answer })
        {
            await ReloadCredits();
            return;
        }

        // The new balance is not read from the reply, so the price of one message is taken off
        // here: 5 becomes 4.
        GameData.Inventory.AddValue(InventoryItemType.AIChatCredit, -1);
        RefreshCredits();
        AddBubble("UserMessage", new Label(text), Align.Start, Palette.TileBand, Palette.White);
        AddBubble("AiMessage", new AiChatAnimateMessage(answer), Align.End, Palette.White, Palette.Text);
        GameData.world = world;
        _txtMessage.Text = "";
    }

    /// <summary>
    /// Takes a label made by the caller and gives it the shared look, so a plain Label and the
    /// animated answer are styled alike.
    /// </summary>
    private void AddBubble(string name, Label text, Align side, SKColor color, SKColor ink)
    {
        (text.Name, text.Style, text.Wrap, text.MaxWidth) = ("Text", Fonts.Body with { Size = 44, Color = ink }, true, 1450);
        var skin = new BubbleSkin(color, side);
        _scrollContent.Children.Add(
            new Node { Name = name, AlignX = side, Padding = Edges.Of(36, 20), Background = skin, Children = { text } });
        _empty.Active = false;
        _scrollRect.ScrollToEnd();
    }

    private async Task ReloadCredits()
    {
        GameManager.ShowLoading();
        await GameManager.ReloadUserData();
        // This waits for the reload, because the caption is a copy made at the moment of the call.
        RefreshCredits();
        GameManager.HideLoading();
    }
}
