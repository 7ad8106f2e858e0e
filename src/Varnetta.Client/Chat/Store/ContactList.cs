namespace Varnetta.Client;

/// <summary>Everyone the player has chatted with or is a friend of, in the order of first addition.</summary>
/// <remarks>It needs no lock: every change is made in one go on the loop's thread, and only the save after it waits.</remarks>
public sealed class ContactList(ChatFiles files)
{
    // Sorts a friend with whom nothing was ever exchanged behind everyone else.
    private static readonly DateTime NeverWritten = DateTime.MinValue.AddHours(5).ToUniversalTime();

    private readonly List<ContactItem> _contacts = [];
    private bool _fileMerged;

    public int TotalUnreadMessages => (int)Math.Clamp(_contacts.Sum(contact => (long)contact.UnreadMessages), 0, int.MaxValue);

    /// <summary>Takes in the contacts file. Never fails: a file that cannot be read now is tried again before the next save.</summary>
    public async Task LoadContacts()
    {
        try
        {
            await MergeFile();
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            // The game starts without its contacts rather than not at all.
        }
    }

    /// <summary>Lets go of an account's contacts once its files have been set aside; the next load reads the file afresh.</summary>
    public void Forget()
    {
        _contacts.Clear();
        _fileMerged = false;
    }

    /// <summary>The list's own records, in a new array.</summary>
    public ContactItem[] GetContacts() => [.. _contacts];

    /// <summary>The active contact, then the others but support, those last written to first.</summary>
    public ContactItem[] GetSortedContact(ContactItem activeContact)
    {
        var sorted = GetContacts();
        ExchangeSort.Sort(sorted, (later, earlier) => later.LastMessageUtc > earlier.LastMessageUtc);
        return [activeContact, .. sorted.Where(contact => contact.Id != ContactItem.SupportId && contact.Id != activeContact.Id)];
    }

    public async Task Contact_AddOrModify(ContactItem item, int unreadMessages, bool saveAfter)
    {
        if (!PlainName.IsId(item.Id))
        {
            throw new ArgumentException("Not a plain player id.", nameof(item));
        }

        if (Find(item.Id) is { } stored)
        {
            stored.TakeProfileOf(item);
            stored.LastMessageUtc = item.LastMessageUtc;
            stored.UnreadMessages += Math.Max(0, unreadMessages);
        }
        else
        {
            item.UnreadMessages = unreadMessages > 0 ? unreadMessages : item.UnreadMessages;
            _contacts.Add(item);
        }

        await (saveAfter ? Save() : Task.CompletedTask);
    }

    /// <summary>Adds or updates many, never the support contact. Stored ones keep their unread count and their time.</summary>
    public Task Contact_AddOrModify(ContactItem[] items, bool saveAfter)
    {
        AddAll(items, (stored, item) => stored.TakeProfileOf(item));
        return saveAfter ? Save() : Task.CompletedTask;
    }

    /// <summary>Takes in the friend list of the player's record, which names every friend: whoever it leaves out is one no longer.</summary>
    public async Task RefreshFriends(UserInfo[] friends)
    {
        await Contact_AddOrModify([.. friends.Select(friend => ContactItem.From(friend, added: true, NeverWritten))], saveAfter: false);

        // Only once the file is in, whose friends may be former ones.
        await MergeFile();
        var named = friends.Select(friend => friend.Id).ToHashSet();
        foreach (var former in _contacts.Where(contact => !named.Contains(contact.Id)))
        {
            former.Added = false;
        }

        await files.SaveContactsFile(GetContacts());
    }

    public Task Contact_AddAsFriend(string userId)
    {
        Find(userId)?.Added = true;
        return Save();
    }

    public Task MarkAsRead(string userId)
    {
        if (Find(userId) is not { UnreadMessages: not 0 } contact)
        {
            return Task.CompletedTask;
        }

        contact.UnreadMessages = 0;
        return Save();
    }

    /// <summary>Stores the received lines that are not stored yet, and counts them as unread.</summary>
    public async Task AppendReceivedChats(ContactItem contact, IReadOnlyList<UserChatFileItem> items)
    {
        if (items.Count > 0)
        {
            var fresh = await files.AppendReceived(contact.Id, [.. items]);
            await Contact_AddOrModify(contact, fresh, saveAfter: true);
        }
    }

    /// <summary>Removes a player and their chat file. The support contact cannot be removed.</summary>
    public async Task RemoveContact(string userId)
    {
        if (userId.Length < Settings.PlayerIdLength || userId.StartsWith("0 ", StringComparison.Ordinal))
        {
            return;
        }

        await MergeFile();
        var stored = _contacts.Find(contact => contact.Id.Equals(userId, StringComparison.OrdinalIgnoreCase));
        var deleted = stored is not null && _contacts.Remove(stored) ? files.DeleteChats(stored.Id) : Task.CompletedTask;
        await Task.WhenAll(deleted, Save());
    }

    private ContactItem? Find(string userId) => _contacts.Find(contact => contact.Id == userId);

    /// <param name="keepsNews">Takes in support too while it has lines that the player has not read.</param>
    private void AddAll(ContactItem[] items, Action<ContactItem, ContactItem> update, bool keepsNews = false)
    {
        foreach (var item in items.Where(item => PlainName.IsId(item.Id) && (!item.IsSupport() || (keepsNews && item is { Id: ContactItem.SupportId, UnreadMessages: > 0 }))))
        {
            if (Find(item.Id) is { } stored)
            {
                update(stored, item);
            }
            else
            {
                _contacts.Add(item);
            }
        }
    }

    private async Task Save()
    {
        await MergeFile();
        await files.SaveContactsFile(GetContacts());
    }

    private async Task MergeFile()
    {
        var stored = _fileMerged ? [] : await files.ReadContactsFile();
        if (_fileMerged)
        {
            return;
        }

        // A contact that is already here came in while the file could not be read, so its profile is the newer one. Support is
        // no contact to keep, but what it wrote while the player was away must wait for them, whoever else is listed.
        AddAll(
            stored,
            (held, fromFile) =>
            {
                held.Added |= fromFile.Added;
                held.UnreadMessages += fromFile.UnreadMessages;
                held.LastMessageUtc = fromFile.LastMessageUtc > held.LastMessageUtc ? fromFile.LastMessageUtc : held.LastMessageUtc;
            },
            keepsNews: true);
        _fileMerged = true;
    }
}
