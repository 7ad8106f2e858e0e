/*
 * Builds one chat row as a column: the text in a coloured bubble, and below it the date when the
 * line belongs to one of the two sides. The constructor settles side, colours, padding and the
 * wording of the date once, from the row and the time it is given. The caller then adds buttons
 * where the message type asks for them, and AddAnswers sizes its pair from the area width that the
 * constructor kept.
 */
namespace Varnetta.Client;

/// <summary>One row of a conversation: the bubble, and under it the date or the buttons of a friend request.</summary>
internal sealed class Bubble : Column
{
    private static readonly SKColor DateColor = new(102, 102, 102);

    private readonly float _areaWidth;

    public Bubble(ChatBubbleRow row, float areaWidth, DateTime utcNow)
    {
        _areaWidth = areaWidth;
        // The type is tested before the sender, so a system line is centred even when it is the
        // player's own, as with ClientFriendRequestSent.
        var (name, side, color, ink) = row switch
        {
            { MessageType: not ChatMessageType.SimpleMessage } => ("Systemic Message", Align.Center, Palette.Butter, Palette.OnPrimary),
            { SelfMessage: true } => ("SelfMessage", Align.Start, Palette.TileBand, Palette.White),
            _ => ("OtherPartyMessage", Align.End, Palette.White, Palette.Text),
        };
        (Name, AlignItems, Gap) = (name, side, 3);
        // Lines stored before the host refused direction controls may hold some, which would turn the line over.
        var text = new Label(ChatText.CleanText(Bidi.Strip(row.Body)))
        {
            // The width limits follow the area: at 1000 the label is held between 75 and 750, so a
            // long line wraps and a very short one still fills a bubble.
            Name = "Text",
            Style = Fonts.Body with { Color = ink, LineHeight = 1.4f },
            IsMarkup = true,
            DigitsAsWritten = true,
            Wrap = true,
            Align = side == Align.Center ? Align.Center : Align.Start,
            Padding = Edges.Of(12, 0),
            MinWidth = 0.075f * areaWidth,
            MaxWidth = 0.75f * areaWidth,
        };
        Children.Add(new Node { Name = "Bubble", Padding = 20, Background = new BubbleSkin(color, side), Children = { text } });
        if (side != Align.Center)
        {
            Children.Add(Date(row, utcNow));
        }

        // ClientFriendRequestSent is itself a centred line, so it must be tested first to get 83
        // instead of 3.
        Padding = new Edges(Bottom: row.MessageType == ChatMessageType.ClientFriendRequestSent ? 83 : side == Align.Center ? 3 : 0);
    }

    /// <summary>
    /// The two buttons and the gap take half the area: at 1000 that is 200 + 100 + 200.
    /// </summary>
    public void AddAnswers(Action accept, Action reject) => Children.Add(new Row
    {
        Gap = 0.1f * _areaWidth,
        Margin = new Edges(Top: 17),
        Children =
        {
            Answer("AcceptButton", "قبول", ButtonLook.Income, 45, accept),
            Answer("RejectButton", "رد درخواست", ButtonLook.Refuse, 40, reject),
        },
    });

    public void AddSendRequest(Action send)
    {
        var button = Children.Add(new PushButton("ارسال درخواست\r\n<size=80%>با 1 اکسیر زندگی</size>", ButtonLook.Income)
        {
            IsSmall = true,
            Name = "SendRequestButton",
            Width = 400,
            Height = 130,
            TextSize = 45,
            Margin = new Edges(Top: 17),
            OnClick = send,
        });
        // The caption carries a size tag, which would be shown as typed text if it were not read
        // as markup.
        button.Caption.IsMarkup = true;
    }

    private static Label Date(ChatBubbleRow row, DateTime utcNow) => new(ChatText.TranslateDate(row.SendDateTimeUtc, utcNow))
    {
        Name = "Info",
        Style = Fonts.Caption with { Size = 28, Color = DateColor },
        Margin = new Edges(Top: 4, Right: 20, Left: 20),
    };

    private PushButton Answer(string name, string caption, ButtonLook look, float textSize, Action click) => new(caption, look)
    {
        IsSmall = true,
        Name = name,
        Width = 0.2f * _areaWidth,
        Height = 90,
        TextSize = textSize,
        OnClick = click,
    };
}
