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
    private const int KindWordsPerYear = 3;
    private const int LastAgeOfBabbling = 2;

    public static ApiAIChatAddCreditResponse Buy(PlayerCall call, ApiAIChatAddCreditRequest request)
    {
        Refusal.Unless(request.GoldBars > 0);
        call.Inventory.Spend(MoneyPack3, request.GoldBars);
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
        Refusal.Unless(moment is { Person: not null, Life.Age: >= LeastAge });
        call.Inventory.Spend(AIChatCredit);

        var sentence = new Sentence(request.Message);
        var subject = moment.Person.Age > LastAgeOfBabbling ? sentence.SubjectAmong(content.Subjects) : null;
        MoveBond(moment.Life, moment.Person, subject?.Bond ?? 0);

        var memory = TalkMemory.Load(call, moment.Life);
        var reply = memory.Say(subject?.Replies ?? (sentence.IsQuestion ? content.Unanswerable : content.Unclear), moment);
        memory.Save(call, moment.Life);
        return new() { Message = reply, NewWorld = worlds.SaveAndShow(call, moment) };
    }

    // Kind words wear off within a year; unkind ones always count.
    private static void MoveBond(Life life, Person person, int change)
    {
        var key = $"chat/{person.Id}";
        if (change < 0 || (change > 0 && (life.Uses[key] = life.Uses.GetValueOrDefault(key) + 1) <= KindWordsPerYear))
        {
            person.Bond += change;
        }
    }
}
