namespace Varnetta.Client;

/// <summary>The chat between players, for the whole run. This file opens and fills the dialog; its buttons have a file beside it.</summary>
public sealed partial class ChatManager : Component
{
    public const string HowToStart = "برای شروع گفتگو از پروفایل کاربران استفاده نمایید.";

    private readonly ChatDialog _dialog;
    private ContactItem _activeContact = new();

    public ChatManager(GameApp app)
        : base(app)
    {
        Name = nameof(ChatManager);
        _dialog = GameManager.Dialogs.Children.Add(new ChatDialog(app, this));
        Sync = Children.Add(new MessageSync(app, () => _dialog.IsOpen, ShowNews));
    }

    public MessageSync Sync { get; }

    /// <summary>The messages that the player has yet to see: those on the server, and those stored.</summary>
    public int UnseenMessages => GameData.Inbox + Contacts.TotalUnreadMessages;

    private ContactList Contacts => App.Services.Contacts;

    private ChatFiles Files => App.Services.ChatFiles;

    /// <summary>
    /// Opens on support while it has lines that the player has not read, since it is listed only while it is shown, and
    /// otherwise on the first stored contact. Without any, it says how to find one.
    /// </summary>
    public async Task OpenDialog()
    {
        // Polls need an open dialog and the dialog needs a contact, so a first message would otherwise never be fetched.
        if (GameData.Inbox > 0)
        {
            GameManager.ShowLoading();
            await Sync.RefreshMessages();
            GameManager.HideLoading();
        }

        var contacts = Contacts.GetContacts();
        if ((Array.Find(contacts, contact => contact is { UnreadMessages: > 0 } && contact.IsSupport()) ?? contacts.FirstOrDefault()) is { } shown)
        {
            Open(shown);
        }
        else
        {
            _dialog.Close();
            GameManager.ShowToast(HowToStart);
        }
    }

    /// <summary>Opens on a player, who becomes a stored contact only with the first line.</summary>
    public void OpenDialog(string userId, string userName, string avatar, SKColor avatarBackgroundColor, bool isResident) => Open(new ContactItem
    {
        Id = userId,
        Username = userName,
        Avatar = avatar,
        AvatarBackgroundColor = avatarBackgroundColor.ToInt(),
        IsResident = isResident,
    });

    /// <param name="refreshContactList">False leaves the rows in their order.</param>
    public async Task ShowChat(ContactItem contact, bool refreshContactList)
    {
        _activeContact = Contacts.GetContacts().FirstOrDefault(stored => stored.Id == contact.Id) ?? contact;
        _dialog.Show(_activeContact, Contacts.GetSortedContact(_activeContact), refreshContactList);
        await ShowMessages();
    }

    /// <summary>Stores a line of the player's own, and the contact with it.</summary>
    public async Task WriteMessage(ContactItem contact, string body, ChatMessageType type)
    {
        await Files.AppendSentChats(contact.Id, new UserChatFileItem { MessageDateTimeInUtc = UtcNow, Body = body, MessageType = type });

        // A poll may have stored the contact meanwhile, and knows better whether they are a friend.
        contact = Contacts.GetContacts().FirstOrDefault(stored => stored.Id == contact.Id) ?? contact;
        contact.LastMessageUtc = UtcNow;
        await Contacts.Contact_AddOrModify(contact, 0, saveAfter: true);
    }

    private void Open(ContactItem contact)
    {
        _dialog.Reset();
        _dialog.Open();
        Run(() => ShowChat(contact, refreshContactList: true));
    }

    private Task ShowNews() => _dialog.IsOpen ? ShowChat(_activeContact, refreshContactList: false) : Task.CompletedTask;

    /// <summary>Ends an action, and hands the keyboard back from its button to the input.</summary>
    private Task Redraw(bool refreshContactList = true)
    {
        _dialog.Input.Focus();
        return ShowChat(_activeContact, refreshContactList);
    }

    private async Task ShowMessages()
    {
        var contact = _activeContact;
        var file = await Files.GetContactChats(contact.Id);
        if (contact != _activeContact || !_dialog.IsOpen)
        {
            return;
        }

        file.ReceivedMessages.AddRange(contact.IsSupport() ? SupportContact.Notices : []);
        _dialog.Bubbles.Show(file, contact.Id, showSendAddRequest: !contact.Added);
        await Contacts.MarkAsRead(contact.Id);
    }
}
