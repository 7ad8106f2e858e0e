namespace Varnetta.Client;

/// <summary>The contacts file and one chat file per contact. All work runs in one queue, so no change overtakes another.</summary>
/// <remarks>They hold the only copy of the messages: a damaged file is set aside, an unreadable one is not written.</remarks>
public sealed class ChatFiles(FrameLoop loop, IStorage storage)
{
    public const string ContactsFile = "contacts.xelcap";
    public const int MAX_CHAT_LINES_TO_SAVE = 1000;

    private const string ChatFilePrefix = "chat_";

    private readonly FileQueue _queue = new(loop);

    /// <summary>The stored lines; none when the file is missing or of no use. Never fails.</summary>
    public async Task<ContactChatFileFormat> GetContactChats(string userId)
    {
        try
        {
            return (PlainName.IsId(userId) ? await _queue.Run(() => Read<ContactChatFileFormat>(ChatFile(userId))) : null) ?? new();
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            return new();
        }
    }

    public Task WriteContactChats(string userId, ContactChatFileFormat fileData)
    {
        Trim(fileData);
        var (sent, received) = (fileData.SentMessages.ToList(), fileData.ReceivedMessages.ToList());
        return Change(userId, chats =>
        {
            (chats.SentMessages, chats.ReceivedMessages) = (sent, received);
            return true;
        });
    }

    public Task AppendSentChats(string userId, UserChatFileItem item) => Change(userId, chats =>
    {
        chats.SentMessages.Add(item);
        return true;
    });

    /// <summary>Removes the first received line with that id; without one, nothing is written.</summary>
    public Task RemoveReceivedMessage(string userId, long messageId) => Change(userId, chats =>
        chats.ReceivedMessages.Find(line => line.MessageId == messageId) is { } found && chats.ReceivedMessages.Remove(found));

    /// <summary>Removes every friend request received from the player, which a friendship has answered all at once.</summary>
    public Task RemoveReceivedRequests(string userId) => Change(userId, chats =>
        chats.ReceivedMessages.RemoveAll(line => line.MessageType == ChatMessageType.AddRequest) > 0);

    /// <summary>Returns how many lines were new. The server sends a message again when its acknowledgment was lost.</summary>
    internal async Task<int> AppendReceived(string userId, UserChatFileItem[] items)
    {
        UserChatFileItem[] fresh = [];
        await Change(userId, chats =>
        {
            fresh = [.. items.ExceptBy(chats.ReceivedMessages.Select(line => line.MessageId), line => line.MessageId)];
            chats.ReceivedMessages.AddRange(fresh);
            return fresh.Length > 0;
        });
        return fresh.Length;
    }

    internal Task DeleteChats(string userId) => _queue.Run(() => storage.Delete(ChatFile(userId)));

    internal Task<ContactItem[]> ReadContactsFile() => _queue.Run(() =>
    {
        if (Read<ContactFileFormat>(ContactsFile)?.Contacts is { } contacts)
        {
            return contacts.Present();
        }

        SetAsideIfThere(ContactsFile);
        storage.Write(ContactsFile, EncodeContacts([]));
        return [];
    });

    internal Task SaveContactsFile(ContactItem[] contacts)
    {
        // Encoded now, because the records go on changing while the write waits for its turn.
        var content = EncodeContacts(contacts);
        return _queue.Run(() => storage.Write(ContactsFile, content));
    }

    private Task Change(string userId, Func<ContactChatFileFormat, bool> change) => _queue.Run(() =>
    {
        var name = ChatFile(userId);
        var stored = Read<ContactChatFileFormat>(name);
        var chats = stored ?? new();
        if (!change(chats))
        {
            return;
        }

        if (stored is null)
        {
            SetAsideIfThere(name);
        }

        Trim(chats);
        storage.Write(name, Codec.EncodePlain(chats));
    });

    /// <summary>Null when the file is missing or damaged. An error of the storage is passed on.</summary>
    private T? Read<T>(string name)
        where T : class => storage.Exists(name) && Codec.TryDecode<T>(storage.Read(name), out var record) ? record : null;

    private void SetAsideIfThere(string name)
    {
        if (storage.Exists(name))
        {
            storage.SetAside(name);
        }
    }

    private static byte[] EncodeContacts(ContactItem[] contacts) => Codec.EncodePlain(new ContactFileFormat { Contacts = contacts });

    private static void Trim(ContactChatFileFormat chats)
    {
        foreach (var lines in new[] { chats.SentMessages, chats.ReceivedMessages })
        {
            lines.RemoveRange(0, Math.Max(0, lines.Count - MAX_CHAT_LINES_TO_SAVE));
        }
    }

    /// <summary>Whether the file is one of these, or a damaged one set aside.</summary>
    internal static bool IsChatFile(string name) =>
        name.StartsWith(ContactsFile, StringComparison.Ordinal) || name.StartsWith(ChatFilePrefix, StringComparison.Ordinal);

    private static string ChatFile(string userId) =>
        PlainName.IsId(userId) ? $"{ChatFilePrefix}{userId}.xelcap" : throw new ArgumentException("Not a plain player id.", nameof(userId));
}
