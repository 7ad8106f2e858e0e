/*
 * Connects the chat's routes and the host's hooks to the static classes that do the work. Messages
 * enter through Inbox.Post and wait there until the device acknowledges them or the receiver
 * blocks their sender. Welcome, FillUserData and GiftSent let the rest of the host reach the same
 * inbox and friendships.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

/// <summary>Inboxes, friendships and blocks. Conversations live on the devices: a message stays here only until it is fetched.</summary>
internal sealed class ChatFeature : Feature
{
    public override string Name => "chat";

    public override IReadOnlyList<string> Schema => ChatSchema.Steps;

    public override void Map(RouteTable routes)
    {
        // Reading deletes nothing, so a device that lost the reply gets the same messages again;
        // ChatSetAsReceived then removes those up to the id it names.
        routes.Map(Routes.ChatGetMessages, call => new ApiChatGetMessageResponse { Messages = Inbox.Read(call) });
        routes.Map<ApiChatSetAsReceivedPayload>(
            Routes.ChatSetAsReceived, (call, request) => Inbox.Acknowledge(call, request.LastMessageId));
        routes.Map<ApiChatWriteMessagePayload>(Routes.ChatWriteMessage, Messages.Write);
        routes.Map<ApiChatSendFriendRequestPayload>(Routes.ChatSendFriendRequest, FriendRequests.Send);
        routes.Map<ApiChatAnswerFriendRequestPayload>(Routes.ChatAnswerFriendRequest, FriendRequests.Answer);
        routes.Map<ApiRemoveFriendshipPayload>(
            Routes.ChatRemoveFriendship, (call, request) => Friendships.End(call, call.Other(request.UserId)));
        routes.Map<ApiChatChatBlockPayload>(Routes.ChatBlock, (call, request) => Blocks.Add(call, call.Other(request.UserId)));
        routes.Map<ApiChatReportMessagesPayload>(
            Routes.ChatReportMessages, (call, request) => OtherPlayers.Report(call, new() { ReportedUserId = request.UserId }));
    }

    /// <summary>
    /// Inbox.Read sorts by id, so the order of these two posts is the order in which the device
    /// gets them.
    /// </summary>
    public override void Welcome(PlayerCall call)
    {
        // Its type keeps the client from offering a friend request that support could never answer.
        Inbox.Post(call, Inbox.SupportId, call.Player.Id, ChatMessageType.SuccessAdd, "به وارنتا خوش آمدی! :s22:");
        Inbox.Post(
            call,
            Inbox.SupportId,
            call.Player.Id,
            ChatMessageType.SimpleMessage,
            "سلام! خوشحالیم که به شهر ما آمدی. برای پیدا کردن دوست، به فهرست کاربران آنلاین سر بزن. "
            + "ربات‌های شهر همیشه بیدارند و جواب سلامت را می‌دهند :s2:");
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
        data.Friends = [.. Friendships.FriendsOf(call).Select(friend => friend.ToInfo())];
        // Counts what Read would deliver now: if message 1 is due, 2 is due in two seconds and 3
        // is due, the result is 1. Read takes at most 500 rows, so the cast to short cannot
        // overflow.
        data.Inbox = (short)Inbox.Read(call).Length;
    }

    public override void GiftSent(PlayerCall call, Gift gift) => Messages.AnnounceGift(call, gift);
}
