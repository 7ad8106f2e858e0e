using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Conversations;

internal sealed class TalkCalls(Worlds worlds, TalkContent content)
{
    private const string VisitKey = "talk/visit";

    // Younger lives are left to the tour, and a new player to find their feet.
    private const int LeastVisitedAge = 4;
    private const int LeastSecondsPlayed = 120;

    private static readonly TimeSpan BetweenVisits = TimeSpan.FromMinutes(3);

    /// <summary>The moment with that living relative, partner or friend, or with the genie; null for anybody else.</summary>
    public static Moment? Facing(Moment moment, int personId) =>
        personId == Genie.Id && moment.Life.Age >= Genie.LeastAge ? moment.With(null)
        : moment.Life.FindPerson(personId) is { IsAlive: true, Relation: not Relation.Stranger } person ? moment.With(person)
        : null;

    public ConversationMessage Start(PlayerCall call, ApiStartConversationPayload request)
    {
        var moment = Facing(Worlds.Open(call, request.WorldId), request.PersonIndex) ?? throw new Refusal("nobody to talk to");
        Refusal.Unless(!moment.Life.InPrison);
        var memory = TalkMemory.Load(call, moment.Life);
        new Dialogue(content, memory, moment).Greet();
        return Send(call, memory, moment);
    }

    /// <summary>Now and then, and at most once in a year of the life, somebody has something to say.</summary>
    public ConversationMessage? Check(PlayerCall call, ApiCheckConversationPayload request)
    {
        var moment = Worlds.Read(call, request.WorldId);
        var (life, percent) = (moment.Life, call.Settings.VisitPercent);
        var memory = TalkMemory.Load(call, life);
        var isFree = life is { IsAlive: true, Age: >= LeastVisitedAge, Popups: [] } && !life.Uses.ContainsKey(VisitKey);
        var isDue = request.SecondsSinceStart >= LeastSecondsPlayed && (call.Now - memory.LastVisit).Duration() >= BetweenVisits;
        if (!isFree || !isDue || percent <= 0 || !moment.Chance(percent / 100.0) || DrawVisit(memory, moment) is not var (visitor, talk))
        {
            return null;
        }

        (memory.LastVisit, memory.Had[talk.Id], life.Uses[VisitKey]) = (call.Now, life.Age, 1);
        new Dialogue(content, memory, visitor).Begin(talk, isVisit: true);
        Worlds.SaveUnseen(call, life);
        return Send(call, memory, visitor);
    }

    public ApiAnswerConversationResponse Answer(PlayerCall call, ApiAnswerConversationPayload request)
    {
        var moment = Worlds.Open(call, request.WorldId);
        var memory = TalkMemory.Load(call, moment.Life);
        ConversationMessage? next = null;
        if (memory.Open is { } open && open.Age == moment.Life.Age && IsStillWritten(open) && Facing(moment, open.PersonId) is { } facing)
        {
            // An answer to an earlier message, sent again because its reply was lost, gets the open one and costs nothing.
            if (request.Step == memory.Step)
            {
                call.Inventory.Spend(InventoryItemType.MoneyPack3, new Dialogue(content, memory, facing).Answer(request.ActionIndex));
            }

            next = Send(call, memory, facing);
        }

        return new() { NewMessage = next, NewWorld = worlds.SaveAndShow(call, moment), Inventory = call.Inventory.ToWire() };
    }

    private (Moment Visitor, Talk Talk)? DrawVisit(TalkMemory memory, Moment moment)
    {
        var visits = (
            from id in moment.Life.People.Select(person => person.Id).Append(Genie.Id)
            let visitor = Facing(moment, id)
            where visitor is not null
            from talk in new Dialogue(content, memory, visitor).Visits().Take(1)
            select (visitor, talk)).ToList();
        return visits.Count > 0 ? moment.Random.Pick(visits) : null;
    }

    // The content may have been rewritten since the message was sent.
    private bool IsStillWritten(OpenMessage open) => open.TalkCode is { } code
        ? content.Find(code)?.Lines.ElementAtOrDefault(open.Line) is { } line && open.Offered.All(answer => answer < line.Answers.Count)
        : open.Offered.All(topic => content.Find(topic)?.Topic is not null);

    private ConversationMessage Send(PlayerCall call, TalkMemory memory, Moment moment)
    {
        memory.Save(call, moment.Life);
        return MessageView.ToWire(content, memory, moment);
    }
}
