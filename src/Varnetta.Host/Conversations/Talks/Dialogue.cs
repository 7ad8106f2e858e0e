using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>The rules of talking with the moment's person, or with the genie when it has none.</summary>
public sealed class Dialogue(TalkContent content, TalkMemory memory, Moment moment)
{
    public const int TalksPerYear = 2;

    private const int TopicsOnOffer = 3;

    // A visitor's talk is the visitor's own for a while: another who came with the same words next year would sound scripted.
    private const int YearsBeforeVisitAgain = 5;

    private Life Life => moment.Life;

    private int PersonId => moment.Person?.Id ?? Genie.Id;

    private string UseKey => $"talk/{PersonId}";

    /// <summary>What may still be talked about this year, the longest unheard first. The order holds for the year.</summary>
    public IEnumerable<Talk> Possible() => content.Talks
        .Where(_ => Life.Uses.GetValueOrDefault(UseKey) < (moment.Person is null ? 1 : TalksPerYear))
        .Where(talk => LastHad(talk) < Life.Age && talk.If(moment))
        .OrderBy(LastHad)
        .ThenBy(talk => StableHash.Of($"{Life.Age}/{PersonId}/{talk.Id}"));

    /// <summary>What the moment's person may come to say unasked: talks that nobody has come with for some years.</summary>
    public IEnumerable<Talk> Visits() =>
        Possible().Where(talk => talk.IsVisit && (LastHad(talk) < 0 || LastHad(talk) + YearsBeforeVisitAgain <= Life.Age));

    public void Greet()
    {
        int[] topics = [.. Possible().Where(talk => talk.Topic is not null).Take(TopicsOnOffer).Select(talk => talk.Code)];
        var text = moment.Person is not null ? memory.Say(topics.Length > 0 ? content.Greetings : content.Tired, moment)
            : topics.Length > 0 ? Genie.Greeting
            : Genie.Tired;
        Show(new OpenMessage(PersonId, Life.Age, text, topics));
    }

    public void Begin(Talk talk, bool isVisit) =>
        Say(talk, 0, new OpenMessage(PersonId, Life.Age, "", []) { TalkCode = talk.Code, IsVisit = isVisit }, 0);

    /// <summary>Takes a button of the open message, or its next button as 0. Returns the gold bars that it costs.</summary>
    public int Answer(int button)
    {
        var open = memory.Open!;
        if (open.TalkCode is not { } code)
        {
            Begin(Possible().FirstOrDefault(topic => topic.Code == Chosen(open, button)) ?? throw new Refusal("no such topic"), false);
            return 0;
        }

        var talk = content.Find(code)!;
        var line = talk.Lines[open.Line];
        if (open.Line == 0)
        {
            // Counted at the first answer: hearing a topic out costs nothing, and leaving halfway wins no second try.
            Life.Uses[UseKey] = Life.Uses.GetValueOrDefault(UseKey) + (open.IsVisit ? 0 : 1);
            memory.Had[talk.Id] = Life.Age;
        }

        if (line.Then is { } next)
        {
            Say(talk, next, open, 0);
            return 0;
        }

        var answer = line.Answers[Chosen(open, button)];
        Refusal.Unless(Life.Money >= answer.Cost, "not enough money");
        Say(talk, Draw(talk, answer, open.Meter), open, answer.Cost);
        return answer.Gold;
    }

    private static int Chosen(OpenMessage open, int button) =>
        button >= 0 && button < open.Offered.Length ? open.Offered[button] : throw new Refusal("no such answer");

    private int LastHad(Talk talk) => memory.Had.GetValueOrDefault(talk.Id, -1);

    // Of the replies that the talk's bar allows, only those that ask the most of it are drawn.
    private int Draw(Talk talk, TalkAnswer answer, int meter)
    {
        var allowed = answer.Replies.Where(reply => talk.Lines[reply] is var line && line.LeastMeter <= meter && line.Outcome.If(moment));
        var best = allowed.GroupBy(reply => talk.Lines[reply].LeastMeter).MaxBy(group => group.Key)!.ToList();
        return moment.Random.PickWeighted(best, reply => talk.Lines[reply].Outcome.Odds(moment));
    }

    private void Say(Talk talk, int position, OpenMessage open, long cost)
    {
        var line = talk.Lines[position];
        var before = Tally.Of(moment);
        Life.Money -= cost;
        foreach (var effect in line.Outcome.Effects.Where(effect => effect.IsPossible(moment)))
        {
            effect.Apply(moment);
        }

        if (line.Diary is not null && Wording.Fill(line.Diary, moment) is var entry && !Life.HasWritten(entry))
        {
            Life.Write(entry);
        }

        var changes = Tally.Of(moment).DescribeChangeFrom(before);
        Show(open with
        {
            Line = position,
            Text = Wording.Fill(line.Outcome.Say, moment) + (changes.Length > 0 ? $"\n({changes})" : ""),
            Offered = [.. Enumerable.Range(0, line.Answers.Count).Where(answer => line.Answers[answer].If(moment))],
            Meter = Life.Percent(open.Meter + line.MeterChange),
        });
    }

    private void Show(OpenMessage message)
    {
        memory.Open = message;
        memory.Step++;
    }
}
