/*
 * Sells chat credit for gold bars, grants it for a watched video, and takes it for a typed
 * message. Chat faces the person, loads the TalkMemory, has FreeChat choose the reply, then saves
 * the memory and the life separately.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Conversations;

/// <summary>The "AI chat". No language model is behind it: replies follow from the subject, the relation and the mood.</summary>
internal sealed class FreeChatCalls(Worlds worlds, TalkContent content)
{
    private const int LongestMessage = 80;
    private const int LeastAge = 6;

    public static ApiAIChatAddCreditResponse Buy(PlayerCall call, ApiAIChatAddCreditRequest request)
    {
        // Zero or less is refused before either count moves.
        Refusal.Unless(request.GoldBars > 0);
        call.Inventory.Spend(MoneyPack3, request.GoldBars);
        // Widened before multiplying, so a large purchase does not overflow an int.
        call.Inventory.Grant(AIChatCredit, (long)request.GoldBars * Economy.AiCreditsPerGoldBar);
        return new() { NewCredit = call.Inventory.Count(AIChatCredit), NewGoldBars = call.Inventory.Count(MoneyPack3) };
    }

    public static ApiAdsToCreditResponse Reward(PlayerCall call, ApiAdsToCreditRequest request)
    {
        WatchedVideos.Redeem(call, request.ValidationCode);
        call.Inventory.Grant(AIChatCredit, Economy.AiCreditsPerVideo);
        return new() { NewCredit = call.Inventory.Count(AIChatCredit) };
    }

    public ApiAiChatDoChatResponse Chat(PlayerCall call, ApiAiChatDoChatRequest request)
    {
        Refusal.Unless(request.Message is { Length: > 0 and <= LongestMessage });
        var moment = TalkCalls.Facing(Worlds.Open(call, request.WorldId), request.PersonIndex);
        // Facing gives null for the dead and for strangers, and a moment without a person for the
        // genie; the pattern refuses them all.
        Refusal.Unless(moment is { Person: not null, Life.Age: >= LeastAge });
        // Taken after the checks above, so a message they refuse costs no credit.
        call.Inventory.Spend(AIChatCredit);

        var memory = TalkMemory.Load(call, moment.Life);
        var reply = FreeChat.Reply(content, memory, moment, request.Message).Text;
        memory.Save(call, moment.Life);
        return new() { Message = reply, NewWorld = worlds.SaveAndShow(call, moment) };
    }
}
