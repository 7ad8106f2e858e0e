/*
 * Tests chat between two players, with residents and with the host's support account: friend
 * requests, lines, gifts, blocks and the inbox that delivers them. xUnit makes a new instance for
 * each test, so each has its own host and its own Sara and Omid. Take reads a player's waiting
 * messages and acknowledges them, so what it returns next time has arrived since. Tests therefore
 * depend on the order of their calls.
 */
using Varnetta.Host.Chat;
using Varnetta.Host.Residents;
using Varnetta.Protocol;
using static Varnetta.Protocol.ChatMessageType;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.Chat;

public sealed class ChatTests : IAsyncLifetime
{
    private TestHost _host = null!;
    private TestPlayer _sara = null!;
    private TestPlayer _omid = null!;

    public async ValueTask InitializeAsync()
    {
        _host = await TestHost.StartAsync();
        (_sara, _omid) = (await _host.RegisterAsync(), await _host.RegisterAsync());
        // A new player already has welcome messages waiting. Taking them here lets the tests
        // expect an exact number of messages.
        await Take(_sara);
        await Take(_omid);
    }

    public ValueTask DisposeAsync() => _host.DisposeAsync();

    [Fact]
    public async Task The_welcome_waits_until_its_own_receiver_acknowledges_it()
    {
        var newcomer = await _host.RegisterAsync();
        // Sara acknowledges the highest possible id, which must clear her own inbox and leave the
        // newcomer's alone.
        await _sara.CallAsync(Routes.ChatSetAsReceived, new ApiChatSetAsReceivedPayload { LastMessageId = long.MaxValue });
        _host.Time.Advance(TimeSpan.FromSeconds(90));
        await _host.RestartAsync();

        Assert.Equal(2, (await newcomer.UserDataAsync()).Inbox);
        // The age is counted from when the message was sent, so the 90 seconds hold across the
        // restart.
        Assert.All(await Take(newcomer), line => Assert.Equal((Inbox.SupportId, 90), (line.FromUserId, line.MessageAge.TotalSeconds)));
        Assert.Empty(await Take(newcomer));
    }

    [Fact]
    public async Task Only_friends_write_and_a_repeated_request_or_answer_counts_once()
    {
        await _sara.RefusedAsync(Routes.ChatWriteMessage, Line(_omid.Id, "سلام"));
        await _sara.SetCountAsync(LifeElixir, 1);
        await Ask(_sara, _omid.Id);
        // The repeat is accepted but neither charged nor delivered: Sara had one elixir, and Omid
        // finds a single request.
        await Ask(_sara, _omid.Id);
        Assert.Equal(0, await _sara.CountAsync(LifeElixir));
        var request = Assert.Single(await Take(_omid));

        // The one who asked cannot accept in the other's place.
        await _sara.RefusedAsync(Routes.ChatAnswerFriendRequest, Answer(request, true));
        await _omid.CallAsync(Routes.ChatAnswerFriendRequest, Answer(request, true));
        // A second yes is accepted quietly, and Sara still gets one SuccessAdd.
        await _omid.CallAsync(Routes.ChatAnswerFriendRequest, Answer(request, true));
        Assert.Equal(SuccessAdd, Assert.Single(await Take(_sara)).MessageType);
        Assert.Equal(_sara.Id, Assert.Single((await _omid.UserDataAsync()).Friends!).Id);

        foreach (var body in new[] { "سلام", "سلام 😀", "خوبی؟", "می‌آیی؟" })
        {
            await _sara.CallAsync(Routes.ChatWriteMessage, Line(_omid.Id, body));
        }

        // As in names: no line break, and nothing that turns or hides the text around it on the other screen.
        foreach (var body in new[] { null, "نه", new string('ب', 50), "یک\nدو", "سلام \u202Eابا", "\u2066abc\u2069", "سل\u200Bام", "\uFEFFسلام", "سلام\U000E0041\U000E0042" })
        {
            // Length matters too: two letters are too few and fifty too many, while four passed
            // above.
            await _sara.RefusedAsync(Routes.ChatWriteMessage, Line(_omid.Id, body));
        }

        // The refused lines left nothing behind, and the accepted ones arrive in the order they
        // were written.
        Assert.Equal(["سلام", "سلام 😀", "خوبی؟", "می‌آیی؟"], (await Take(_omid)).Select(message => message.Body));

        await _omid.CallAsync(Routes.ChatRemoveFriendship, new ApiRemoveFriendshipPayload { UserId = _sara.Id });
        // The friendship is already gone by now; ending it again from the other side does no harm.
        await _sara.CallAsync(Routes.ChatRemoveFriendship, new ApiRemoveFriendshipPayload { UserId = _omid.Id });
        Assert.Equal(FriendRemoval, Assert.Single(await Take(_sara)).MessageType);
        // An old request cannot be accepted again to bring back a friendship that has ended.
        await _omid.RefusedAsync(Routes.ChatAnswerFriendRequest, Answer(request, true));
        await _sara.RefusedAsync(Routes.ChatWriteMessage, Line(_omid.Id, "هستی؟"));
    }

    [Fact]
    public async Task A_request_needs_an_elixir_and_another_player_and_can_be_turned_down()
    {
        await Ask(_sara, _sara.Id, status: 300);
        await Ask(_sara, Inbox.SupportId, status: 300);
        await _sara.SetCountAsync(LifeElixir, 1);
        await Ask(_sara, _omid.Id);

        await _omid.CallAsync(Routes.ChatAnswerFriendRequest, Answer(Assert.Single(await Take(_omid)), false));

        Assert.Equal(RejectAdd, Assert.Single(await Take(_sara)).MessageType);
        // The only elixir went with the request that was turned down, so another cannot be paid
        // for.
        await Ask(_sara, _omid.Id, status: 300);
        Assert.Empty(await Take(_omid));
    }

    [Fact]
    public async Task A_block_stops_everything_and_costs_the_blocked_nothing_until_the_blocker_asks_again()
    {
        var gift = new ApiSendUserItemsPayload { ReceiverUserId = _omid.Id, ItemType = LifeElixir, Quantity = 5 };
        await _sara.SetCountAsync(LifeElixir, 20);
        await _sara.CallAsync(Routes.SendUserItem, gift);
        var announced = Assert.Single(await Take(_omid));

        // A bubble shows digits as they come, so the host's own lines carry Persian ones.
        Assert.Equal((TransferItems, "۵ عدد اکسیر زندگی هدیه گرفتی!"), (announced.MessageType, announced.Body));
        await Ask(_sara, _omid.Id);

        await _omid.CallAsync(Routes.ChatReportMessages, new ApiChatReportMessagesPayload { UserId = _sara.Id });
        await _omid.CallAsync(Routes.ChatBlock, new ApiChatChatBlockPayload { UserId = _sara.Id });

        await Ask(_sara, _omid.Id, status: 300);
        await _sara.RefusedAsync(Routes.SendUserItem, gift);
        // The gift took 5 of the 20 and the request 1. The two tries after the block took nothing,
        // which leaves 14.
        Assert.Equal(14, await _sara.CountAsync(LifeElixir));
        // Omid had not yet taken Sara's request when he blocked her, so the block withdraws what
        // was still waiting.
        Assert.Empty(await Take(_omid));

        // Asking the blocked player for friendship lifts the block, and gifts pass again without
        // waiting for an answer.
        await Ask(_omid, _sara.Id);
        await _sara.CallAsync(Routes.SendUserItem, gift);
    }

    [Fact]
    public async Task Each_side_of_a_mutual_block_takes_back_their_own_by_asking_and_pays_only_for_a_request_that_goes()
    {
        await _sara.SetCountAsync(LifeElixir, 5);
        await _omid.SetCountAsync(LifeElixir, 5);
        await _omid.CallAsync(Routes.ChatBlock, new ApiChatChatBlockPayload { UserId = _sara.Id });
        await _sara.CallAsync(Routes.ChatBlock, new ApiChatChatBlockPayload { UserId = _omid.Id });

        // This lifts Sara's own block and does no more. Omid's still stands, so no request reaches
        // him and she keeps her 5 elixirs.
        await Ask(_sara, _omid.Id);
        // With no block of her own left to lift, the same call is now a plain request to someone
        // who blocks her, and is refused.
        await Ask(_sara, _omid.Id, status: 300);
        Assert.Empty(await Take(_omid));
        Assert.Equal(5, await _sara.CountAsync(LifeElixir));

        // Omid's block was the last one, so his request lifts it, is delivered, and costs him one
        // elixir.
        await Ask(_omid, _sara.Id);
        await _sara.CallAsync(Routes.ChatAnswerFriendRequest, Answer(Assert.Single(await Take(_sara)), true));
        Assert.Equal(SuccessAdd, Assert.Single(await Take(_omid)).MessageType);
        Assert.Equal(4, await _omid.CountAsync(LifeElixir));
        await _sara.CallAsync(Routes.ChatWriteMessage, Line(_omid.Id, "آشتی؟"));
    }

    [Fact]
    public async Task A_resident_answers_after_a_pause_and_no_later_message_overtakes_it()
    {
        var resident = await _host.TransactAsync(call => ResidentRoll.All(call)[0].Id);
        await Ask(_sara, resident);
        // Sara can write at once, so the resident has accepted although she has not been told yet.
        // The line asks for a poem and spells one word with an Arabic letter, which must not keep
        // the resident from understanding it.
        await _sara.CallAsync(Routes.ChatWriteMessage, Line(resident, "سلام، يک شعر بخوان"));
        await Ask(_omid, _sara.Id);
        // Omid's request is held back as well. Shown now, it would overtake the resident's
        // answers, which were caused earlier.
        Assert.Empty(await Take(_sara));

        _host.Time.Advance(TimeSpan.FromSeconds(2));

        var messages = await Take(_sara);
        Assert.Equal([SuccessAdd, SimpleMessage, SimpleMessage, AddRequest], messages.Select(message => message.MessageType));
        // The third message answers the line about the poem, and either of two poems will do.
        Assert.Matches("درخت دوستی|غم مخور", messages[2].Body);
    }

    private static ApiChatWriteMessagePayload Line(string to, string? body) => new() { UserId = to, Body = body };

    private static ApiChatAnswerFriendRequestPayload Answer(ChatMessage request, bool accept) =>
        new() { MessageId = request.Id, Accept = accept };

    /// <summary>
    /// A status of 200 means that the request was taken and 300 that it was refused.
    /// </summary>
    private static async Task Ask(TestPlayer player, string id, int status = 200) => Assert.Equal(
        status, await player.StatusAsync(Routes.ChatSendFriendRequest, new ApiChatSendFriendRequestPayload { FriendUserId = id }));

    private static async Task<ChatMessage[]> Take(TestPlayer player)
    {
        var messages = (await player.CallAsync<ApiChatGetMessageResponse>(Routes.ChatGetMessages)).Messages!;
        // Acknowledging the last id covers the messages before it. With an empty inbox 0 is sent,
        // which acknowledges nothing.
        var last = messages.LastOrDefault()?.Id ?? 0;
        await player.CallAsync(Routes.ChatSetAsReceived, new ApiChatSetAsReceivedPayload { LastMessageId = last });
        return messages;
    }
}
