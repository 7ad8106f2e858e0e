namespace Varnetta.Client;

/// <summary>Fetches the player's messages, stores them by sender, and only then acknowledges them.</summary>
/// <param name="showNews">Brings the open dialog up to date after a batch was stored.</param>
public sealed class MessageSync(GameApp app, Func<bool> isDialogOpen, Func<Task> showNews) : Component(app)
{
    private const int InfosPerCall = 15;

    private int _stepsWaited;
    private int _emptyReceiveTry;
    private bool _received;
    private bool _refreshingData;

    /// <summary>How long the dialog must be open before the next poll.</summary>
    public int RefreshMessagesInSeconds { get; private set; } = 1;

    private ContactList Contacts => App.Services.Contacts;

    /// <summary>The wait after so many polls in a row that failed or brought nothing.</summary>
    public static int BackOff(int emptyPolls) => emptyPolls switch
    {
        0 => 5,
        1 => 10,
        2 => 15,
        <= 5 => 20,
        <= 8 => 25,
        <= 11 => 30,
        <= 14 => 60,
        <= 17 => 120,
        <= 20 => 180,
        <= 23 => 300,
        <= 26 => 600,
        <= 29 => 1200,
        _ => 1800,
    };

    /// <summary>One poll. Ends at once while another is under way.</summary>
    public async Task RefreshMessages()
    {
        if (_refreshingData)
        {
            return;
        }

        _refreshingData = true;
        try
        {
            await Poll();
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            Log.LogDebug(error, "Messages could not be stored; the server keeps them for the next poll.");
        }
        finally
        {
            _refreshingData = false;
        }
    }

    /// <summary>Stores a batch and gives its highest id, or 0 when its senders could not be looked up.</summary>
    public async Task<long> ReloadMessages(ChatMessage[] rawMessages)
    {
        var bySender = rawMessages.ToLookup(message => message.FromUserId?.Trim() ?? "", ToLine);
        if (await GetContactsInfo([.. bySender.Select(lines => lines.Key).Where(id => PlainName.IsId(id))]) is not { } senders)
        {
            return 0;
        }

        foreach (var lines in bySender)
        {
            if (senders.Find(contact => contact.Id == lines.Key) is { } sender)
            {
                // The last word decides. Otherwise a new friend could not be written to until the next reload of the player's
                // record, and a former one would be written to in vain.
                if (!sender.IsSupport() && lines.LastOrDefault(IsOnFriendship) is { } word)
                {
                    sender.Added = word.MessageType == ChatMessageType.SuccessAdd;
                }

                await Contacts.AppendReceivedChats(sender, [.. lines]);
            }
        }

        return rawMessages.Select(message => message.Id).DefaultIfEmpty().Max();
    }

    protected override void FixedUpdate()
    {
        // A loaded player means that the device is registered and its contacts have been read.
        var isDue = _received ? isDialogOpen() && ++_stepsWaited * FrameLoop.FixedStep >= RefreshMessagesInSeconds : GameData.Loaded;
        if (isDue)
        {
            (_stepsWaited, _received) = (0, true);
            Run(RefreshMessages);
        }
    }

    private async Task Poll()
    {
        var messages = ((await Chat.GetMessages()).Response?.Messages).Present();
        _emptyReceiveTry = messages.Length > 0 ? 0 : Math.Min(100, _emptyReceiveTry + 1);
        RefreshMessagesInSeconds = BackOff(_emptyReceiveTry);
        if (await ReloadMessages(messages) is >= 1 and var highestId)
        {
            GameData.Inbox = (short)Math.Max(0, GameData.Inbox - messages.Length);
            await showNews();
            await Chat.SetAsReceived(highestId);
        }
    }

    /// <summary>The contacts of those senders that exist, or null when the server could not be asked.</summary>
    private async Task<List<ContactItem>?> GetContactsInfo(string[] userIds)
    {
        var found = Contacts.GetContacts().Where(contact => userIds.Contains(contact.Id)).ToList();
        var unknown = userIds.Except(found.Select(contact => contact.Id)).ToList();
        if (unknown.Remove(ContactItem.SupportId))
        {
            found.Add(SupportContact.Create(UtcNow));
        }

        foreach (var ids in unknown.Chunk(InfosPerCall))
        {
            if ((await Game.GetUsersInfo(ids)).Response is not { UsersInfo: { } infos })
            {
                return null;
            }

            found.AddRange(infos.Present().Select(info => ContactItem.From(info, added: false, UtcNow)));
        }

        return found;
    }

    private static bool IsOnFriendship(UserChatFileItem line) =>
        line.MessageType is ChatMessageType.SuccessAdd or ChatMessageType.FriendRemoval;

    private UserChatFileItem ToLine(ChatMessage message) => new()
    {
        MessageId = message.Id,
        MessageDateTimeInUtc = UtcNow.AddClamped(message.MessageAge == TimeSpan.MinValue ? TimeSpan.Zero : -message.MessageAge),
        Body = message.Body,
        MessageType = message.MessageType,
    };
}
