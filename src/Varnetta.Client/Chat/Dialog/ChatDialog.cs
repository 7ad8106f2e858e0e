/*
 * Lays out the messenger and turns presses into calls on ChatManager, which creates the dialog and
 * drives it. For each display ChatManager calls Show for the header and the contacts, then reads
 * the stored lines and passes them to Bubbles. _shownId tells a change of contact from a refresh
 * of the same one, and ChatManager calls Reset before it opens the dialog so that the next Show
 * counts as a change.
 */
namespace Varnetta.Client;

/// <summary>The messenger: contacts at the right; the conversation with its header and its input at the left.</summary>
internal sealed class ChatDialog : Dialog
{
    private readonly ContactColumn _contacts;
    private readonly ContactAvatar _avatar;
    private readonly GiftPane _gifts;
    private readonly PlayerName _title = new(Fonts.Label with { Size = 52 }) { Name = "Title", Grow = 1, Label = { Name = "ChatTitle" } };
    private readonly TextField _field = new("پیامت را بنویس…") { Name = "txtArea", Grow = 1 };
    private string? _shownId;

    public ChatDialog(GameApp app, ChatManager chat)
        : base(app, "گفتگو", FullWidth, FullHeight)
    {
        Name = "dlgChat";
        // The wall, the header and the row below use these members, so they must be assigned
        // before those are built.
        _contacts = new ContactColumn(app, contact => Run(() => chat.ShowChat(contact, refreshContactList: false)));
        _avatar = new ContactAvatar(app, 116);
        _gifts = new GiftPane(app, itemNo => Run(() => chat.SendGiftItem(itemNo)));
        Bubbles = new ChatBubbleItems(app) { Name = "Messages" };
        var wall = new Node { Grow = 1, Background = new WallpaperSkin(), Padding = 4, Children = { Skyline(), Bubbles, _gifts } };
        var conversation = new Column { Grow = 1, Gap = Metrics.RowGap, Children = { Header(chat), wall, InputRow(chat) } };
        Body.Children.Add(new Row { Grow = 1, Gap = 32, AlignItems = Align.Stretch, Children = { _contacts, conversation } });
    }

    public ChatBubbleItems Bubbles { get; }

    public TextInput Input => _field.Input;

    public bool ShowsGifts
    {
        get => _gifts.Active;
        // The gift pane and the bubbles share the wall, so one gives way to the other. The bubbles
        // only turn transparent; their Active flag is left alone.
        set => (_gifts.Active, Bubbles.Alpha) = (value, value ? 0 : 1);
    }

    /// <summary>Has the next <see cref="Show"/> start afresh, even for the contact shown last.</summary>
    public void Reset() => _shownId = null;

    /// <summary>Shows everything about the active contact but the lines, which must be read first.</summary>
    public void Show(ContactItem active, ContactItem[] contacts, bool rebuildList)
    {
        _title.Show(active.DisplayName(), active.IsResident);
        // This wraps the text that the call above has just put on the label, so the order matters,
        // and the prefix would pile up if that call did not set the text anew.
        _title.Label.Text = $"گفتگو با {_title.Label.Text}";
        _avatar.Show(active);
        // True when the dialog opens and after actions such as sending a line; false when a
        // contact is picked or a poll brings news, so that rows do not move under the player's
        // hand.
        if (rebuildList)
        {
            _contacts.ShowContactList(contacts, active);
        }
        else
        {
            _contacts.ReviewContactList(contacts, active);
        }

        // A refresh of the same contact must not shut the gift pane, empty the list or take the
        // focus. On a change, the old lines go at once, or they would stand under the new name
        // until the file has been read.
        if (_shownId != active.Id)
        {
            (_shownId, ShowsGifts) = (active.Id, false);
            Bubbles.Clear(active.Id);
            Input.Focus();
        }
    }

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        // Escape first shuts only the gift pane, and returning true marks the key as handled; with
        // the pane shut, the base class decides.
        if (key == Key.Escape && ShowsGifts)
        {
            ShowsGifts = false;
            return true;
        }

        return base.OnKey(key, modifiers);
    }

    private static Row Skyline() => new()
    {
        AlignY = Align.End,
        AlignItems = Align.End,
        Justify = Align.Center,
        Children = { Landmark("tower"), Landmark("windtower"), Landmark("mosque", 460), Landmark("citadel"), Landmark("tomb") },
    };

    /// <summary>
    /// The height follows from the width at 680 to 600, so 320 gives about 282 and 460 about 406.
    /// </summary>
    private static Picture Landmark(string name, float width = 320) =>
        new($"landmarks/{name}") { Width = width, Height = width * 600 / 680, Tint = Palette.Mint.WithAlpha(70) };

    private Row Header(ChatManager chat) => new()
    {
        Gap = 16,
        Children =
        {
            _avatar,
            _title,
            Action("btnRemoveChat", "حذف گفتگو", "🧹", chat.RemoveCurrentChat),
            Action("btnRemoveFriendship", "حذف دوستی", "💔", chat.RemoveFriendship),
            Action("btnReport", "گزارش", "🚩", chat.ReportMessages),
            Action("btnBlock", "مسدود", "🚫", chat.BlockUser),
        },
    };

    private PushButton Action(string name, string caption, Sprite icon, Func<Task> flow) =>
        new(caption, ButtonLook.Plain) { IsSmall = true, Name = name, Icon = icon, TextSize = 34, IconSize = 48, OnClick = Flow(flow) };

    /// <summary>
    /// Besides building the row, this sets DefaultButton and the limits of the input, so the
    /// constructor must call it just once. The length limit is the one that SendButtonClicked
    /// checks again.
    /// </summary>
    private Row InputRow(ChatManager chat)
    {
        DefaultButton = new PushButton("ارسال", ButtonLook.Primary) { Name = "btnSend", Glyph = Glyph.Send };
        DefaultButton.OnClick = Flow(chat.SendButtonClicked);
        (Input.MaxLength, Input.DigitsAsWritten) = (ApiChatWriteMessagePayload.MaxLength, true);
        var gift = new PushButton("هدیه", ButtonLook.Accent) { Name = "btnGift", Icon = "🎁", OnClick = () => ShowsGifts = !ShowsGifts };
        return new Row { Gap = Metrics.RowGap, Children = { gift, _field, DefaultButton } };
    }

    private sealed record WallpaperSkin : Skin
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Skins.Info.Paint(canvas, size);
            // The outline takes the radius of the Info skin painted beneath it, so that the
            // lattice and the background share the same corners.
            using var wall = Shapes.Rounded(SKRect.Create(size), Skins.Info.Radius);
            canvas.Lattice(wall, Palette.Accent.WithAlpha(22), cell: 140);
        }
    }
}
