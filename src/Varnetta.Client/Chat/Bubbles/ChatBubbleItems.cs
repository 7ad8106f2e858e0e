/*
 * Shows the rows of one conversation in a virtual list, with a notice in their place when there
 * are none. Clear empties it on a change of contact, and Show fills it once the stored file has
 * been read. Build makes the bubble for a row and wires its buttons to ChatManager. Both Clear and
 * Show set _currentUserId, which the answers to a request rely on.
 */
namespace Varnetta.Client;

/// <summary>The conversation on show. It opens at its newest line, and follows new ones unless the player is reading further up.</summary>
public sealed class ChatBubbleItems : Component
{
    private readonly VirtualList<ChatBubbleRow> _list;
    private readonly EmptyState _empty = new("هنوز پیامی نیست. اولین سلام را تو بفرست!", "💌") { Active = false };
    private string _currentUserId = ContactItem.SupportId;

    public ChatBubbleItems(GameApp app)
        : base(app)
    {
        _list = new VirtualList<ChatBubbleRow>(Build, usualHeight: 144, gap: 18) { Name = "Content" };
        _list.Scroll.Padding = new Edges(12, 44, 8, 44);
        _list.Scroll.Margin = new Edges(Top: 16, Bottom: 16, Left: 16);
        _list.Scroll.BarColor = Palette.TileBand;
        Children.Add([_list.Scroll, _empty]);
    }

    public void Clear(string userId)
    {
        _currentUserId = userId;
        // No rows does not yet mean no messages here: the file is still to be read, and Show
        // decides about the notice.
        _empty.Active = false;
        _list.Show([], toEnd: true);
    }

    public void Show(ContactChatFileFormat file, string userId, bool showSendAddRequest)
    {
        var rows = ChatBubbleRow.From(file, showSendAddRequest, UtcNow);
        // Rows are records and compare by value, so the newest own line differs after the player
        // has written, but not when only the other side has.
        var hasJustWritten = rows.FindLast(row => row.SelfMessage) != _list.Items.LastOrDefault(row => row.SelfMessage);
        // This must be worked out before _currentUserId and the list are replaced, since it
        // compares with what is still on show.
        var toEnd = userId != _currentUserId || hasJustWritten || _list.Scroll.IsAtEnd;
        _currentUserId = userId;
        _empty.Active = rows.Count == 0;
        _list.Show(rows, toEnd);
    }

    /// <summary>
    /// A row holds only the message id, so the sender is taken from the conversation on show when
    /// the button is pressed.
    /// </summary>
    public Task AcceptRequest(long messageId) => ChatManager.AnswerRequest(_currentUserId, messageId, accept: true);

    public Task RejectRequest(long messageId) => ChatManager.AnswerRequest(_currentUserId, messageId, accept: false);

    private Bubble Build(ChatBubbleRow row, float width)
    {
        var bubble = new Bubble(row, width, UtcNow);
        if (row.MessageType == ChatMessageType.AddRequest)
        {
            bubble.AddAnswers(Flow(() => AcceptRequest(row.Id)), Flow(() => RejectRequest(row.Id)));
        }
        else if (row.MessageType == ChatMessageType.ClientFriendRequest)
        {
            bubble.AddSendRequest(Flow(ChatManager.SendFriendRequest));
        }

        return bubble;
    }
}
