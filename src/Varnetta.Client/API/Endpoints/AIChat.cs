/*
 * Wraps the arguments of each chat action in a typed payload and hands it with its route to the
 * shared sender. Nothing is checked or kept here, and callers read the outcome from the reply.
 */
namespace Varnetta.Client;

/// <summary>Free-text chat with a character, paid with credit.</summary>
public sealed class AIChat(Base api)
{
    public Task<API_Response<ApiAIChatAddCreditResponse>> AddCredit(int goldBars) =>
        api.Send_Request<ApiAIChatAddCreditRequest, ApiAIChatAddCreditResponse>(Routes.AIChatAddCredit, new() { GoldBars = goldBars });

    public Task<API_Response<ApiAdsToCreditResponse>> AdsToCredit(string validationCode) =>
        api.Send_Request<ApiAdsToCreditRequest, ApiAdsToCreditResponse>(
            Routes.AIChatAdsToCredit, new() { ValidationCode = validationCode });

    /// <summary>
    /// The index means something only together with the world's id, so both are sent.
    /// </summary>
    public Task<API_Response<ApiAiChatDoChatResponse>> DoChat(string worldId, int personIndex, string message) =>
        api.Send_Request<ApiAiChatDoChatRequest, ApiAiChatDoChatResponse>(
            Routes.AIChatDoChat, new() { WorldId = worldId, PersonIndex = personIndex, Message = message });
}
