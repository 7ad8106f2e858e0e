/*
 * Tests how contacts and chat lines are stored: their exact bytes, merging, order, removal, and
 * what happens when a file cannot be read or decoded. Receive appends lines through the contact
 * service, which updates both the contact's entry and its chat file. Where a test calls Restart
 * and loads the contacts again, its asserts check what reached storage. Id "0" is the support
 * contact, which refreshing, sorting and removal treat apart.
 */
using CsCheck;
using Varnetta.Protocol;

namespace Varnetta.Client.Tests;

public sealed class ChatStoreTests : ServicesBench
{
    private const string ContactsFile = "contacts.xelcap";
    /// <summary>
    /// Lower case, so the removal test can pass the same id in upper case. Keep it above SarasFile,
    /// because static fields are set in textual order.
    /// </summary>
    private static readonly string Sara = new('a', 32);
    private static readonly string SarasFile = $"chat_{Sara}.xelcap";

    private IEnumerable<string> Ids => App.Contacts.GetContacts().Select(contact => contact.Id);

    [Fact]
    public void The_files_are_plain_arrays_in_key_order()
    {
        Run(App.Contacts.LoadContacts);
        // Loading with nothing stored writes a file: 91 is an array of one, 90 the empty contact
        // list inside it.
        Assert.Equal("9190", Convert.ToHexString(Storage.Read(ContactsFile)));

        var time = new DateTime(5, DateTimeKind.Utc);
        var contact = new ContactItem { Id = "0", Username = "A", AvatarBackgroundColor = -1, Added = true, LastMessageUtc = time };
        Receive(contact, new UserChatFileItem
        {
            MessageId = 7,
            MessageDateTimeInUtc = time,
            Body = "B",
            MessageType = (ChatMessageType)77,
        });

        // One contact of seven values (97): "0", "A", nil, -1, one unread line, true and the time,
        // whose leading 40 marks UTC and whose last byte is the 5 ticks.
        Assert.Equal("919197A130A141C0FF01C3CF4000000000000005", Convert.ToHexString(Storage.Read(ContactsFile)));
        // The empty sent list (90) comes before the received one. The message type is stored as
        // its number, 77 being 4D.
        Assert.Equal("9290919407CF4000000000000005A1424D", Convert.ToHexString(Storage.Read("chat_0.xelcap")));
    }

    /// <summary>
    /// Ids 1 to 1000 and 999 to 1003 share two, which leaves 1003 distinct lines. Keeping the last
    /// thousand gives 4 to 1003, and the removal ends it at 1002. Neither trimming nor removal
    /// lowers the unread count of 1003.
    /// </summary>
    [Fact]
    public void Overlapping_appends_lose_nothing_and_each_list_keeps_its_last_thousand_lines()
    {
        Run(() => Task.WhenAll(
            App.Contacts.AppendReceivedChats(new() { Id = Sara }, Lines(1, 1000)),
            App.ChatFiles.AppendSentChats(Sara, new() { Body = "first" }),
            App.Contacts.AppendReceivedChats(new() { Id = Sara }, Lines(999, 5)),
            App.ChatFiles.AppendSentChats(Sara, new() { Body = "second" }),
            App.ChatFiles.RemoveReceivedMessage(Sara, 1003)));

        Restart();
        Run(App.Contacts.LoadContacts);
        var chats = Run(() => App.ChatFiles.GetContactChats(Sara));
        Assert.Equal(["first", "second"], chats.SentMessages.Select(line => line.Body));
        Assert.Equal(Lines(4, 999).Select(line => line.MessageId), chats.ReceivedMessages.Select(line => line.MessageId));
        Assert.Equal(1003, App.Contacts.TotalUnreadMessages);

        Run(() => App.Contacts.MarkAsRead(Sara));
        Assert.Equal(0, App.Contacts.TotalUnreadMessages);
    }

    /// <summary>
    /// The support id is recognised even with spaces around it. An id that looks like a path is
    /// skipped by a refresh, throws on a write and reads as an empty chat.
    /// </summary>
    [Fact]
    public void A_friend_refresh_keeps_count_and_time_and_never_brings_in_support_or_a_path()
    {
        Receive(new() { Id = Sara, LastMessageUtc = Time.UtcNow() }, Lines(1, 2));

        Run(() => App.Contacts.RefreshFriends([new() { Id = " 0 " }, new() { Id = Sara, Username = "new" }, new() { Id = "../x" }]));

        var sara = Assert.Single(App.Contacts.GetContacts());
        Assert.Equal(("new", true, 2, Time.UtcNow()), (sara.Username, sara.Added, sara.UnreadMessages, sara.LastMessageUtc));
        Assert.Throws<ArgumentException>(() => Receive(new() { Id = "/../x" }, Lines(1, 1)));
        Assert.Empty(Run(() => App.ChatFiles.GetContactChats("/../x")).ReceivedMessages);
    }

    /// <summary>
    /// X leads although it was never stored, and A moves to the front without appearing twice. A
    /// and B tie at tick 1, where B, added later, goes first.
    /// </summary>
    [Fact]
    public void The_active_contact_comes_first_then_the_latest_without_support()
    {
        foreach (var (id, ticks) in new[] { ("A", 1), ("B", 1), ("C", 2), ("0", 0) })
        {
            Run(() => App.Contacts.Contact_AddOrModify(new() { Id = id, LastMessageUtc = new(ticks) }, 0, saveAfter: false));
        }

        Assert.Equal(["X", "C", "B", "A"], App.Contacts.GetSortedContact(new() { Id = "X" }).Select(contact => contact.Id));
        Assert.Equal(["A", "C", "B"], App.Contacts.GetSortedContact(new() { Id = "A" }).Select(contact => contact.Id));
    }

    [Fact]
    public void Removal_deletes_the_stored_contacts_file_in_any_letter_case_and_spares_support()
    {
        Receive(new() { Id = Sara }, Lines(1, 1));
        Receive(new() { Id = "0" }, Lines(2, 1));

        Run(() => Task.WhenAll(App.Contacts.RemoveContact(Sara.ToUpperInvariant()), App.Contacts.RemoveContact("0")));

        Assert.Equal(["0"], Ids);
        Assert.False(Storage.Exists(SarasFile));
    }

    /// <summary>
    /// A failed read looks empty to a reader, but an append or refresh throws, since saving from
    /// that empty state would wipe the stored lines. Once reads work again, adding a friend keeps
    /// Sara's entry.
    /// </summary>
    [Fact]
    public void Files_that_cannot_be_read_just_now_are_not_overwritten()
    {
        Receive(new() { Id = Sara }, Lines(1, 1));
        Restart();
        Storage.ReadsFail = true;

        Run(App.Contacts.LoadContacts);
        Assert.Empty(Run(() => App.ChatFiles.GetContactChats(Sara)).ReceivedMessages);
        Assert.Throws<IOException>(() => Run(() => App.ChatFiles.AppendSentChats(Sara, new())));
        Assert.Throws<IOException>(() => Run(() => App.Contacts.RefreshFriends([new() { Id = "friend" }])));

        Storage.ReadsFail = false;
        Run(() => App.Contacts.Contact_AddAsFriend("friend"));
        Restart();
        Run(App.Contacts.LoadContacts);
        Assert.Equal(["friend", Sara], Ids);
        Assert.Single(Run(() => App.ChatFiles.GetContactChats(Sara)).ReceivedMessages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_file_is_used_or_set_aside_and_chatting_goes_on(bool contacts)
    {
        Receive(new() { Id = Sara, Username = "sara" }, Lines(1, 3));
        // Ids rise from a million, so each sample's new line is no duplicate and must come out
        // last.
        var (name, nextId) = (contacts ? ContactsFile : SarasFile, 1_000_000);
        // The samples share the files and nextId, so they have to run on one thread.
        Damage.Of(Storage.Read(name)).Sample(
            bytes =>
            {
                var usable = contacts
                    ? Codec.TryDecode<ContactFileFormat>(bytes, out var file) && file.Contacts is not null
                    : Codec.TryDecode<ContactChatFileFormat>(bytes, out _);
                File.WriteAllBytes(Path.Combine(Folder, name), bytes);
                // A copy set aside by an earlier sample would otherwise be taken for this one's.
                Storage.Delete($"{name}.damaged1");
                Restart();

                Run(App.Contacts.LoadContacts);
                Receive(new() { Id = Sara }, Lines(++nextId, 1));

                Assert.Equal(nextId, Run(() => App.ChatFiles.GetContactChats(Sara)).ReceivedMessages[^1].MessageId);
                Assert.Equal(usable ? null : bytes, Storage.Exists($"{name}.damaged1") ? Storage.Read($"{name}.damaged1") : null);
            },
            iter: 60,
            threads: 1);
    }

    private static UserChatFileItem[] Lines(int firstId, int count) =>
        [.. Enumerable.Range(firstId, count).Select(id => new UserChatFileItem { MessageId = id, Body = "hello" })];

    private void Receive(ContactItem from, params UserChatFileItem[] lines) => Run(() => App.Contacts.AppendReceivedChats(from, lines));
}
