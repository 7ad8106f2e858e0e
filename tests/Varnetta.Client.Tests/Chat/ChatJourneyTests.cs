/*
 * Plays the chat as players do, by pressing named nodes and waiting for lines and toasts in games
 * that share one world and its host. Sara's game is made for each test; Asked and Befriend add
 * Omid and bring both to a request or a friendship. Each game's Wire can cut, refuse or alter
 * single routes until Mend, and the checks then look at the screen, the stored conversation, the
 * inventory and the requests sent. Restart gives a new game on the same data, which must be used
 * in place of the old one.
 */
using Varnetta.Host.Residents;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class ChatJourneyTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _sara;

    public ChatJourneyTests() => _sara = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Support_welcomes_a_new_player_and_refuses_every_action()
    {
        // The badge counts the welcome lines before the chat is opened; opening it takes the badge
        // away.
        Assert.Equal("2", _sara.TextOf("btnChat/Inbox"));
        _sara.Press("btnChat");
        _sara.WaitForLine("خوش آمدی");
        _sara.Snap("chat-support");
        Assert.False(_sara.Shows("btnChat/Inbox") || _sara.Shows("SendRequestButton") || _sara.Shows("dlgChat/Title/Resident"));

        // Each of these buttons may only explain itself in a toast, since support can be neither
        // blocked, reported nor removed.
        foreach (var (button, toast) in new[]
        {
            ("btnBlock", "مسدود کردن پشتیبانی"), ("btnReport", "گزارش پیام پشتیبانی"),
            ("btnRemoveFriendship", "حذف ارتباط"), ("btnRemoveChat", "حذف پیام‌های"),
        })
        {
            _sara.Press($"dlgChat/{button}");
            _sara.WaitForToast(toast);
        }

        var restarted = _sara.Restart().ReachMenu();
        restarted.Press("btnChat");
        // Support is not kept as a contact over a restart. Without any other contact there is
        // nothing to open, so the button explains how to begin instead of showing an empty dialog.
        Assert.Equal((ChatManager.HowToStart, false), (restarted.Toast, restarted.Shows("dlgChat")));
    }

    [Fact]
    public void A_player_with_a_friend_who_comes_back_after_a_broken_race_is_told_what_became_of_the_fee()
    {
        _sara.Press("btnChat");
        _sara.WaitForLine("خوش آمدی");
        _sara.Press("dlgChat/btnClose");
        // This friend gives the restarted game a contact of its own, so that the dialog can open
        // and support has to find its place beside it.
        _sara.Meet(Residents()[0]);
        _sara.Press("SendRequestButton");
        _sara.WaitForLine("پذیرفته شد");

        // Support has no place among the contacts after a restart. The player quits in mid-race, and the host stops before
        // the race is over, which gives the fee back and has support write of it.
        var sara = _sara.Restart().ReachMenu();
        sara.Press("btnHorseRiding");
        sara.WaitForScene(SceneNames.HorseRiding);
        sara.StartRace().Close();
        _world.StopHost();
        _world.StartHost();

        // The news is fetched as the game starts, and the next start must still show it.
        sara = _world.NewGame(sara.DataFolder).Start().ReachMenu();
        // The inbox is fetched empty and both contacts, the friend and support, are known. Only
        // then has this start taken the news in, and the restart below tests what it kept.
        sara.Until(() => sara.GameData.Inbox == 0 && sara.App.Services.Contacts.GetContacts().Length == 2);
        sara = sara.Restart().ReachMenu();
        // The line was already fetched by the start before, so the badge can come only from what
        // is kept on the device.
        Assert.Equal("1", sara.TextOf("btnChat/Inbox"));
        sara.Press("btnChat");
        sara.WaitForLine("ژتون ورودی‌ات برگشت");
        sara.Snap("chat-race-news");
        // The resident's mark belongs to the friend's row; the title must not have it, because the
        // open conversation is support's.
        Assert.True(sara.Shows($"dlgChat/{Residents()[0]}/Resident") && !sara.Shows("dlgChat/Title/Resident"));
        Assert.False(sara.Shows("btnChat/Inbox"));
    }

    [Fact]
    public void A_player_alone_befriends_a_resident_who_answers()
    {
        var resident = Residents()[0];
        _sara.Press("btnOnlineUsers");
        _sara.WaitFor("dlgOnlineUsers");
        _sara.Snap("online-users");
        _sara.Press("dlgOnlineUsers/btnClose");
        _sara.Meet(resident);
        Assert.True(_sara.Shows("dlgChat/Title/Resident") && _sara.Shows($"dlgChat/{resident}/Resident"));
        // A line to someone who is not yet a friend is refused with a toast.
        _sara.Say("سلام");
        _sara.WaitForToast("دوست نیستید");
        _sara.Snap("chat-stranger");

        // Read after the refused line and before the request, so that the difference below is the
        // price of the request alone.
        var elixirs = _sara.GameData.Inventory.GetValue(LifeElixir);
        _sara.Press("SendRequestButton");
        _sara.WaitForLine("پذیرفته شد");
        // Acceptance puts the cursor into the input, so the player can write at once.
        Assert.True(_sara.WaitFor("txtArea/Input").HasFocus);
        Assert.Equal(elixirs - 1, _sara.GameData.Inventory.GetValue(LifeElixir));
        _sara.Say("سلام، یک شعر برایم می‌خوانی؟ :s3:");
        _sara.Until(() => _sara.FindAll<Node>("OtherPartyMessage").Count == 2);
        _sara.Snap("chat-resident");
        // The order of the children need not be that on the screen, so the lowest row is found by
        // its position. The resident's answer must stand below the player's line.
        Assert.Equal("OtherPartyMessage", _sara.WaitFor("Messages/Content").Children.MaxBy(row => row.Frame.Top)!.Name);

        // A word of two letters is refused as if nothing had been written.
        _sara.Say("نه");
        _sara.WaitForToast("پیام خود را وارد نمایید.");
        _sara.Press("btnGift");
        _sara.Press("btnGift8");
        _sara.WaitForToast("به اندازه کافی");
    }

    [Fact]
    public void A_friend_whose_conversation_was_removed_can_be_written_to_again()
    {
        var resident = Residents()[0];
        _sara.Meet(resident);
        _sara.Press("SendRequestButton");
        _sara.WaitForLine("پذیرفته شد");
        // This removes the conversation but not the friendship, which the host still knows.
        _sara.Press("dlgChat/btnRemoveChat");
        _sara.Settle();
        _sara.Press("dlgChat/btnClose");

        _sara.Press("dlgProfile/btnChat");
        var elixirs = _sara.GameData.Inventory.GetValue(LifeElixir);
        // The request is answered with the news that they are friends already, and costs no
        // elixir.
        _sara.Press("SendRequestButton");
        _sara.WaitForLine("از قبل با هم دوست");
        Assert.Equal(elixirs, _sara.GameData.Inventory.GetValue(LifeElixir));
        _sara.Say("دوباره سلام");

        Assert.Equal("دوباره سلام", _sara.Stored(resident).SentMessages[^1].Body);
    }

    [Fact]
    public void Two_players_befriend_write_give_restart_and_block()
    {
        var (omid, saraId, omidId) = Befriend();
        // Typed tags must not work as markup: their angle brackets come out as round ones, while
        // the code :s22: becomes a sprite.
        _sara.Say("<b>سلام</b> <size=900%>امید :s22:");
        omid.WaitForLine("(b)سلام(/b) (size=900%)امید <sprite=22>");
        omid.Press("btnGift");
        omid.Snap("chat-gifts");
        omid.Confirm("btnGift5");
        _sara.WaitForLine("۵۰۰ عدد ژتون");
        // The gift of 500 leaves Omid 500 of his 1000 tickets, and the panel of gifts is closed.
        Assert.Equal((500, false), (omid.GameData.Inventory.GetValue(OnlineMiniGameTicket), omid.Shows("Gifts")));

        var sara = _sara.Restart().ReachMenu();
        // 1000 of her own and 500 from the gift, read after a restart.
        Assert.Equal(1500, sara.GameData.Inventory.GetValue(OnlineMiniGameTicket));
        sara.Press("btnChat");
        sara.WaitForLine("خوش آمدی");
        sara.Press($"dlgChat/{omidId}");
        sara.WaitForLine("سلام");

        // A block that the host refuses must change nothing on the device; only the second,
        // accepted one removes the contact and the conversation.
        sara.Wire.Refuse(Routes.ChatBlock);
        sara.Confirm("btnBlock");
        sara.WaitForToast("خطا!");
        Assert.NotEmpty(sara.Stored(omidId).SentMessages);
        sara.Wire.Mend();
        sara.Confirm("btnBlock");
        Assert.Null(sara.Contact(omidId));
        Assert.Empty(sara.Stored(omidId).SentMessages);

        // Omid has been blocked, so his line does not go through: the text stays in the input for
        // him and is not stored as sent.
        omid.Say("هنوز هستی؟");
        Assert.Equal("هنوز هستی؟", omid.Find<TextInput>("txtArea/Input").Text);
        Assert.DoesNotContain(omid.Stored(saraId).SentMessages, line => line.Body == "هنوز هستی؟");
    }

    [Fact]
    public void A_new_account_is_told_how_long_it_keeps_its_welcome_items_from_gifts()
    {
        var (omid, _, _) = Befriend();
        // Changed only after the friendship is made. The account is new, so all seven days are
        // still to wait.
        _world.HostSettings.WelcomeItemsHeld = TimeSpan.FromDays(7);
        omid.Press("btnGift");
        omid.Confirm("btnGift5");
        omid.WaitForToast("هدیه‌های خوش‌آمد یک حساب تازه را نمی‌توان به دیگران داد. لطفا 7 روز دیگر مجددا تلاش کنید.");
        omid.Snap("chat-gift-held", settle: false);
        // The refusal takes no tickets, and it is final: the request is sent once and not
        // repeated.
        Assert.Equal((1000, 1), (omid.GameData.Inventory.GetValue(OnlineMiniGameTicket), omid.Wire.Count(Routes.SendUserItem)));
    }

    [Fact]
    public void No_line_is_lost_or_doubled_on_a_bad_line()
    {
        var (omid, saraId, _) = Befriend();
        // Omid gets lines but cannot acknowledge them, so the host offers the same ones again with
        // each poll.
        omid.Wire.Cut(Routes.ChatSetAsReceived);
        // The host takes Sara's line but she does not learn of it. Her text stays in the input,
        // and sending it again must not make a second line.
        _sara.Wire.LoseReply(Routes.ChatWriteMessage);
        _sara.Say("خط اول");
        _sara.WaitForToast("خطا!");
        Assert.Equal("خط اول", _sara.Find<TextInput>("txtArea/Input").Text);
        _sara.Wire.Mend();
        _sara.PressKey(Key.Enter);
        // More than eight attempts to acknowledge mean that the first line has been offered again
        // and again by now.
        omid.Until(() => omid.Wire.Count(Routes.ChatSetAsReceived) > 8, seconds: 90);

        _sara.Say("خط دوم");
        // The second line was accepted before the host stopped, so it must outlive the stop and
        // still be delivered.
        _world.StopHost();
        _world.Wait(12);
        _world.StartHost();
        omid.Wire.Mend();
        omid.WaitForLine("خط دوم");

        // Each line is stored once and in the order of writing, in spite of the repeated sending
        // and the repeated delivery.
        Assert.Equal(["خط اول", "خط دوم"], omid.Stored(saraId).ReceivedMessages.Select(line => line.Body));
    }

    [Fact]
    public void A_gift_whose_reply_is_lost_moves_once_and_a_line_said_twice_arrives_twice()
    {
        var (omid, saraId, _) = Befriend();
        // The same words said twice are two messages, so repeats may not be recognised by their
        // text.
        _sara.Say("باشه");
        _sara.Say("باشه");
        _sara.Wire.LoseReply(Routes.SendUserItem);
        _sara.Press("btnGift");
        _sara.Confirm("btnGift0");
        _sara.WaitForToast("در ارسال هدیه خطایی");
        // Sara was told of an error, yet the gift was made; a toast about a lost reply does not
        // prove that nothing happened.
        omid.Until(() => omid.Conversation().Contains("هدیه گرفتی"), seconds: 90);
        _world.Wait(30);

        // The three requests are attempts at one gift. Omid's file holds a single transfer, after
        // the wait above gave any further copy time to arrive.
        Assert.Equal(3, _sara.Wire.Count(Routes.SendUserItem));
        Assert.Equal(
            [ChatMessageType.SimpleMessage, ChatMessageType.SimpleMessage, ChatMessageType.TransferItems],
            omid.Stored(saraId).ReceivedMessages.Select(line => line.MessageType));
    }

    [Fact]
    public void Rejecting_the_only_contact_closes_the_dialog_and_lets_the_other_ask_again()
    {
        var omid = _world.GameInMenu();
        omid.Press("btnChat");
        omid.WaitForLine("خوش آمدی");
        // The restart drops support from the contacts, which makes Sara the only one.
        omid = omid.Restart().ReachMenu();
        _sara.Meet(omid.PlayerId());
        _sara.Press("SendRequestButton");
        omid.ReloadPlayer();
        omid.Press("btnChat");
        omid.Press("RejectButton");

        // With the last contact gone the dialog has nothing to show and closes itself.
        omid.WaitGone("dlgChat");
        _sara.WaitForLine("پذیرفته نشد");
        // The refusal gives Sara the request button back.
        Assert.True(_sara.Shows("SendRequestButton"));
    }

    [Fact]
    public void An_answer_that_fails_says_so_and_leaves_the_request_to_answer_again()
    {
        var (omid, saraId) = Asked();
        omid.Wire.Cut(Routes.ChatAnswerFriendRequest);
        omid.Press("AcceptButton");

        omid.WaitForToast("خطا!");
        // The button must become usable again after the failure, or the request could never be
        // answered.
        omid.Until(() => omid.CanPress("AcceptButton"));
        // The friendship may not be noted on the device before the host has confirmed the answer.
        Assert.False(omid.Contact(saraId)!.Added);
        omid.Wire.Mend();
        omid.Press("AcceptButton");
        _sara.WaitForLine("پذیرفته شد");
        Assert.Equal((true, false), (omid.Contact(saraId)!.Added, omid.Shows("AcceptButton")));
    }

    [Fact]
    public void A_friendship_answers_every_request_so_that_the_player_may_ask_again_once_it_ends()
    {
        // Sara asks twice, so two requests with a button each stand in Omid's conversation.
        var (omid, _) = Asked(times: 2);
        omid.Until(() => omid.FindAll<Node>("AcceptButton").Count == 2);

        omid.Press("AcceptButton");
        _sara.WaitForLine("پذیرفته شد");
        _sara.Confirm("btnRemoveFriendship");
        omid.WaitForLine("پایان داد");
        // Had the second request stayed open, an old button to accept would still be here after
        // the friendship ended.
        Assert.True(omid.CanPress("SendRequestButton") && !omid.Shows("AcceptButton"));
    }

    [Fact]
    public void Ending_a_friendship_and_reporting_remove_the_contact_and_reach_the_server()
    {
        var (omid, saraId, omidId) = Befriend();
        _sara.Confirm("btnRemoveFriendship");
        // The one who ends the friendship loses the contact. The other keeps it, but no longer as
        // a friend, and is told by a line.
        Assert.True(_sara.Contact(omidId) is null && _sara.Shows("SendRequestButton"));
        omid.WaitForLine("پایان داد");
        Assert.True(omid.Shows("SendRequestButton") && !omid.Contact(saraId)!.Added);

        omid.Confirm("btnReport");
        // A report also blocks: the contact is gone, and both requests have reached the host once.
        Assert.Equal((null, 1, 1), (omid.Contact(saraId), omid.Wire.Count(Routes.ReportUser), omid.Wire.Count(Routes.ChatBlock)));
        _sara.Press("SendRequestButton");
        // The block that came with the report makes the host turn down Sara's new request.
        _sara.WaitForToast("خطایی در ارسال درخواست");
    }

    [Fact]
    public void A_friendship_ended_elsewhere_ends_here_by_the_friend_list_alone_and_stays_ended()
    {
        var (omid, _, omidId) = Befriend();
        // Sara gets no messages, so the reloaded list of friends is all that can tell her of the
        // end.
        _sara.Wire.Refuse(Routes.ChatGetMessages);
        omid.Confirm("btnRemoveFriendship");
        _sara.ReloadPlayer();
        Assert.False(_sara.Contact(omidId)!.Added);

        _sara.Wire.Mend();
        // The message about the end arrives only now, after the list. It must not bring the
        // friendship back, on this run or after the restart below.
        _sara.WaitForLine("پایان داد");
        _sara.Say("هنوز دوستیم؟");
        _sara.WaitForToast("دوست نیستید");
        Assert.Equal("هنوز دوستیم؟", _sara.Find<TextInput>("txtArea/Input").Text);

        var sara = _sara.Restart().ReachMenu();
        sara.Press("btnChat");
        sara.Press($"dlgChat/{omidId}");
        sara.WaitForLine("پایان داد");
        Assert.True(sara.Shows("SendRequestButton") && !sara.Contact(omidId)!.Added);
        sara.Snap("chat-friendship-ended");
    }

    [Fact]
    public void A_request_repeated_at_once_costs_no_second_elixir()
    {
        var omidId = _world.GameInMenu().PlayerId();
        var elixirs = _sara.GameData.Inventory.GetValue(LifeElixir);
        _sara.Meet(omidId);
        // Removing the conversation brings the request button back, so the second request follows
        // the first without a long wait. The host charges for such a repeat only once; Asked waits
        // 60 seconds, after which a request costs again.
        for (var ask = 0; ask < 2; ask++)
        {
            _sara.Press("SendRequestButton");
            _sara.WaitForLine("درخواست دوستی ارسال شد");
            _sara.Press("dlgChat/btnRemoveChat");
            _sara.Settle();
        }

        Assert.Equal(elixirs - 1, _sara.GameData.Inventory.GetValue(LifeElixir));
    }

    [Fact]
    public void The_online_list_leaves_out_reported_players_and_says_when_it_cannot_be_had()
    {
        _sara.Wire.Refuse(Routes.GetOnlineUsers);
        _sara.Press("btnOnlineUsers");
        _sara.WaitForToast("امکان دیدن کاربران آنلاین");

        // Edits the real reply: a total above a thousand to see the separator, and the second user
        // no longer marked as a resident.
        _sara.Wire.Alter<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers, online => (online.TotalUsers, online.Users![1].IsResident) = (1250, false));
        // Sara's own list of reported players must take out the first user, although the host
        // still sends that one.
        _sara.Await(() => _sara.Settings.ReportedUser_Add(Residents()[0]));
        _sara.Press("btnOnlineUsers");

        Assert.Equal("1,250 کاربر", _sara.TextOf("dlgOnlineUsers/Count"));
        Assert.Equal(Residents().Skip(1), _sara.WaitFor("dlgOnlineUsers/Content").Children.Select(row => row.Name));
        var marked = Residents().Skip(1).Select(id => _sara.Shows($"dlgOnlineUsers/{id}/Resident")).ToList();
        // The edited user is the first row now that the reported one is left out, so only that row
        // lacks the mark.
        Assert.Equal([false, .. Enumerable.Repeat(true, marked.Count - 1)], marked);
    }

    [Fact]
    public void A_batch_is_acknowledged_only_once_its_senders_are_known_and_polls_back_off()
    {
        // The ids have spaces around them, which must be trimmed. The last two senders are no
        // residents: one looks like a path, the other has only the shape of an id.
        string[] senders = [.. Residents().Select(id => $" {id} "), "../settings", new('f', 32)];
        // The message ids fall from 900, so the highest comes first and the last in the batch is
        // the wrong one to acknowledge.
        ChatMessage[] batch = [.. senders.Select((id, index) => new ChatMessage { Id = 900 - index, FromUserId = id, Body = "سلام" })];
        var (sync, acknowledged) = (_sara.App.ChatManager.Sync, _sara.Wire.Count(Routes.ChatSetAsReceived));
        _sara.Wire.Reply(Routes.ChatGetMessages, new ApiChatGetMessageResponse { Messages = batch });
        // Without the senders' names the batch cannot be shown, and acknowledging it now could
        // lose it.
        _sara.Wire.Refuse(Routes.GetUsersInfo);
        _world.Wait(6);
        // With the chat closed, six seconds bring one poll.
        Assert.Equal(1, _sara.Wire.Count(Routes.ChatGetMessages));

        _sara.Press("btnChat");
        _world.Wait(6);
        Assert.Equal(acknowledged, _sara.Wire.Count(Routes.ChatSetAsReceived));

        _sara.Wire.Mend();
        // Set again, because Mend also ends the scripted reply.
        _sara.Wire.Reply(Routes.ChatGetMessages, new ApiChatGetMessageResponse { Messages = batch });
        _world.Wait(5);
        // The 52 ids are asked for in groups of at most 15.
        Assert.Equal([15, 15, 15, 7], _sara.Wire.Sent<ApiGetUsersInfoPayload>(Routes.GetUsersInfo).Select(ids => ids.UsersId!.Length));
        // The highest id of the batch, not the id of its last message.
        Assert.Equal(900, _sara.Wire.Sent<ApiChatSetAsReceivedPayload>(Routes.ChatSetAsReceived)[^1].LastMessageId);
        // The row goes by the trimmed id, though the message came with spaces.
        _sara.Press($"dlgChat/{senders[1].Trim()}");
        Assert.Equal(35, _sara.FindAll<Node>("dlgChat/Unread").Count);

        _sara.Wire.Mend();
        // Once no new messages come, the pause between polls grows to 20 seconds.
        _sara.Until(() => sync.RefreshMessagesInSeconds == 20, seconds: 31);
    }

    [Fact]
    public void A_long_conversation_opens_at_its_end_and_builds_only_what_is_in_view()
    {
        var (id, start) = (Residents()[0], _world.Clock.GetUtcNow().UtcDateTime.AddDays(-3));
        // Lines are two minutes apart, so the 2000 of them span less than the three days since
        // start and none lies in the future. The length varies with the number, which gives the
        // rows different heights.
        UserChatFileItem Line(int number) => new()
        {
            MessageId = number,
            MessageDateTimeInUtc = start.AddMinutes(number * 2),
            Body = $"خط {number}. :s{number % 25}: " + string.Concat(Enumerable.Repeat("روزی روزگاری در شهر ", number % 7)),
        };
        // One side holds the even numbers and the other the odd ones, so the dialog has to merge
        // the two by time: 0, 1, 2 and so on to 1999.
        List<UserChatFileItem> Side(int first) => [.. Enumerable.Range(0, 1000).Select(index => Line((2 * index) + first))];
        var file = new ContactChatFileFormat { SentMessages = Side(0), ReceivedMessages = Side(1) };
        _sara.Await(() => _sara.App.Services.ChatFiles.WriteContactChats(id, file));
        var friends = Residents().Take(9).Select(each => new UserInfo { Id = each, Username = "<b>سارا</b> Sara" });
        _sara.Await(() => _sara.App.Services.Contacts.RefreshFriends([.. friends]));
        _sara.Meet(id);
        _sara.WaitForLine("خط 1999.");
        _sara.Snap("chat-long", playersText: true);
        var content = _sara.WaitFor("Messages/Content");
        var scroll = (ScrollView)content.Parent!;
        Assert.True(scroll.IsAtEnd);

        // Rows that turn out taller than was thought must not push those that the player is reading.
        for (var drag = 0; drag < 10; drag++)
        {
            var row = content.Children.MinBy(child => child.Frame.Top)!;
            var before = row.BoundsOnCanvas.Top;
            _sara.Do(() => scroll.ScrollTo(scroll.Position - 500));
            _world.Step();
            // Positions are valid only after a layout, so it must come before the bounds are read
            // again.
            _sara.Stage.Layout();
            // The row at the top must move by exactly the distance scrolled. New rows above it
            // replace guessed heights with real ones, and an uncorrected difference would show
            // here as a jump.
            Assert.Equal(before + 500, row.BoundsOnCanvas.Top, tolerance: 1);
            // Of the 2000 lines only a handful may exist as nodes at any time.
            Assert.InRange(content.Children.Count, 4, 10);
        }

        _sara.Do(scroll.ScrollToStart);
        _sara.WaitForLine("خط 0.");
    }

    /// <summary>
    /// Asks the host directly, without a game or its Wire. The tests rely on the order staying the
    /// same from call to call.
    /// </summary>
    private List<string> Residents() =>
        _world.Host.Services.TransactAsync(call => ResidentRoll.All(call).ConvertAll(resident => resident.Id)).GetAwaiter().GetResult();

    [Fact]
    public void Nothing_typed_or_stored_turns_a_line_around_and_its_age_reads_in_persian_digits()
    {
        var (id, now) = (Residents()[0], _world.Clock.GetUtcNow().UtcDateTime);
        // U+202E turns the direction of the text round and U+2066 isolates a piece of it. This
        // line is written straight to the file, past the cleaning that typed text gets.
        var stored = new UserChatFileItem { MessageDateTimeInUtc = now.AddMinutes(-5), Body = "\u202Eسلام Sara\u2066" };
        _sara.Await(() => _sara.App.Services.ChatFiles.WriteContactChats(id, new() { SentMessages = [stored], ReceivedMessages = [] }));
        _sara.Meet(id);
        _sara.Press("SendRequestButton");
        _sara.WaitForLine("پذیرفته شد");
        // The zero-width space, the override and U+FEFF must go, but the zero-width non-joiner
        // inside the first word is part of Persian spelling and must stay.
        _sara.Say("می‌آیی\u200B \u202Eبازی\uFEFF؟");

        // The file keeps the old line as it was; only the typed one is cleaned before it is
        // stored. The filter drops lines of other types.
        Assert.Equal(["\u202Eسلام Sara\u2066", "می‌آیی بازی؟"], _sara.Stored(id).SentMessages.Where(line => line.MessageType == ChatMessageType.SimpleMessage).Select(line => line.Body));
        _sara.WaitForLine("می‌آیی بازی؟");
        var shown = _sara.FindAll<Label>("SelfMessage/Bubble/Text").Select(label => label.ShownText).ToList();
        // Stored lines are cleaned when they are shown, so old files do no harm either.
        Assert.Equal(["سلام Sara", "می‌آیی بازی؟"], shown);
        Assert.Equal("۵ دقیقه پیش", _sara.FindAll<Label>("SelfMessage/Info")[0].ShownText);
    }

    /// <summary>
    /// Returns only when Sara has seen the acceptance, so both games know of the friendship before
    /// a test goes on.
    /// </summary>
    private (TestGame Omid, string SaraId, string OmidId) Befriend()
    {
        var (omid, saraId) = Asked();
        omid.Snap("chat-request");
        omid.Press("AcceptButton");
        _sara.WaitForLine("پذیرفته شد");
        return (omid, saraId, omid.PlayerId());
    }

    /// <summary>Sara asks a new player to be friends, so many times, and the player opens the conversation with her.</summary>
    private (TestGame Omid, string SaraId) Asked(int times = 1)
    {
        var omid = _world.GameInMenu();
        var saraId = _sara.PlayerId();
        _sara.Meet(omid.PlayerId());
        for (var time = 1; time <= times; time++)
        {
            // Once the conversation is removed, the prompt is back; a request so long after the last one costs an elixir again.
            if (time > 1)
            {
                _sara.Press("dlgChat/btnRemoveChat");
                _world.Wait(60);
            }

            _sara.Press("SendRequestButton");
        }

        // Omid opens the chat after the requests are made, and Sara's row is found by her id.
        omid.Press("btnChat");
        omid.Press($"dlgChat/{saraId}");
        return (omid, saraId);
    }
}
