/*
 * Carries scripted talks over three calls: Start opens one with a chosen person, Check asks
 * whether a character wants to talk, and Answer sends the chosen action. Start and Check share the
 * reply type ConversationMessage, so one handler can take both. No talk is remembered here.
 */
namespace Varnetta.Client;

/// <summary>Scripted talks with the characters of a life.</summary>
public sealed class Conversations(Base api)
{
    public Task<API_Response<ConversationMessage>> Start(string worldId, int personIndex) =>
        api.Send_Request<ApiStartConversationPayload, ConversationMessage>(
            Routes.ConversationStart, new() { WorldId = worldId, PersonIndex = personIndex });

    /// <summary>Succeeds without a record when no character wants to talk.</summary>
    public Task<API_Response<ConversationMessage>> Check(string worldId, int secondsSinceStart) =>
        api.Send_Request<ApiCheckConversationPayload, ConversationMessage>(
            Routes.ConversationCheck, new() { WorldId = worldId, SecondsSinceStart = secondsSinceStart });

    /// <summary>
    /// The conversation code, person and step are sent again with each answer, because this class
    /// holds none of them. Both extras must be given as well.
    /// </summary>
    public Task<API_Response<ApiAnswerConversationResponse>> Answer(
        string worldId, int conversationCode, int personIndex, int step, int actionIndex, long actionExtra, long actionExtra2) =>
        api.Send_Request<ApiAnswerConversationPayload, ApiAnswerConversationResponse>(Routes.ConversationAnswer, new()
        {
            WorldId = worldId,
            ConversationCode = conversationCode,
            PersonIndex = personIndex,
            Step = step,
            ActionIndex = actionIndex,
            ActionExtra = actionExtra,
            ActionExtra2 = actionExtra2,
        });
}
