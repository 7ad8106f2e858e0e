/*
 * Sends chat and friendship calls through the shared Base and keeps no state between them. Only
 * GetMessages returns data; the others report just the status.
 */
namespace Varnetta.Client;

/// <summary>Messages and friendships between players.</summary>
public sealed class Chat(Base api)
{
    public Task<API_Response<ApiChatGetMessageResponse>> GetMessages() =>
        api.Send_Request<ApiChatGetMessageResponse>(Routes.ChatGetMessages);

    /// <summary>
    /// Sends a single id, that of the last message, instead of a list of those received.
    /// </summary>
    public Task<API_Response> SetAsReceived(long lastMessageId) =>
        api.Send_Request(Routes.ChatSetAsReceived, new ApiChatSetAsReceivedPayload { LastMessageId = lastMessageId });

    public Task<API_Response> WriteMessage(string userId, string body) =>
        api.Send_Request(Routes.ChatWriteMessage, new ApiChatWriteMessagePayload { UserId = userId, Body = body });

    /// <summary>
    /// The id given here is that of the other player and travels as FriendUserId.
    /// </summary>
    public Task<API_Response> SendFriendRequest(string userId) =>
        api.Send_Request(Routes.ChatSendFriendRequest, new ApiChatSendFriendRequestPayload { FriendUserId = userId });

    /// <summary>
    /// The answer refers to the message by its id, not to a user, and refusal takes the same route
    /// with Accept false.
    /// </summary>
    public Task<API_Response> AnswerFriendRequest(long messageId, bool accept) =>
        api.Send_Request(Routes.ChatAnswerFriendRequest, new ApiChatAnswerFriendRequestPayload { MessageId = messageId, Accept = accept });

    public Task<API_Response> RemoveFriendship(string userId) =>
        api.Send_Request(Routes.ChatRemoveFriendship, new ApiRemoveFriendshipPayload { UserId = userId });

    public Task<API_Response> Block(string userId) => api.Send_Request(Routes.ChatBlock, new ApiChatChatBlockPayload { UserId = userId });

    public Task<API_Response> ReportMessages(string userId) =>
        api.Send_Request(Routes.ChatReportMessages, new ApiChatReportMessagesPayload { UserId = userId });
}
