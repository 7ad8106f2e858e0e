/*
 * Connects conversations to the host: it declares the table for talk memory, maps the routes of
 * scripted talks and free chat, and adds the entries from which the player starts a talk. Both
 * groups of calls work on the same content. For each life, Show adds the entries to its view and
 * Ended drops what its talks have stored.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Conversations;

/// <summary>Talking with the people of a life: scripted talks, their visits, and the free chat.</summary>
internal sealed class ConversationsFeature(HostServices host) : Feature, ILifeFeature
{
    // Read here so that a mistake in the content stops the host at its start.
    private readonly TalkContent _content = TalkContent.BuiltIn;

    public override string Name => "conversations";

    public override IReadOnlyList<string> Schema => [TalkMemory.Table];

    public override void Map(RouteTable routes)
    {
        var talks = new TalkCalls(new Worlds(host), _content);
        routes.Map<ApiStartConversationPayload, ConversationMessage>(Routes.ConversationStart, talks.Start);
        // The reply may be null, unlike that of the other two talk routes.
        routes.Map<ApiCheckConversationPayload, ConversationMessage?>(Routes.ConversationCheck, talks.Check);
        routes.Map<ApiAnswerConversationPayload, ApiAnswerConversationResponse>(Routes.ConversationAnswer, talks.Answer);

        var chat = new FreeChatCalls(new Worlds(host), _content);
        routes.Map<ApiAiChatDoChatRequest, ApiAiChatDoChatResponse>(Routes.AIChatDoChat, chat.Chat);
        routes.Map<ApiAIChatAddCreditRequest, ApiAIChatAddCreditResponse>(Routes.AIChatAddCredit, FreeChatCalls.Buy);
        routes.Map<ApiAdsToCreditRequest, ApiAdsToCreditResponse>(Routes.AIChatAdsToCredit, FreeChatCalls.Reward);
    }

    /// <summary>
    /// Talk memory has its own table, so it is cleared here when a life ends.
    /// </summary>
    public void Ended(PlayerCall call, Life life) => TalkMemory.Forget(call, life);

    public void Show(PlayerCall call, WorldView view)
    {
        // Everybody gets the same button; only the person's id in IParam tells the client whom it
        // is for.
        view.AddToPeople(person => new ClientActionIcon
        {
            Title = "گفتگو",
            Icon = ImageId.Of("💬"),
            ActionType = ActionType.Conversation,
            IParam = person.Id,
            BParam = [],
        });
        // The genie is not a person of the life, so the loop over people does not reach it and it
        // needs a tile of its own.
        Genie.AddTile(view);
    }
}
