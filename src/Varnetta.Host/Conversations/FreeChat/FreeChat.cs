using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>What a person of the life answers to a typed message.</summary>
public static class FreeChat
{
    private const int KindWordsPerYear = 3;
    private const int LastAgeOfBabbling = 2;

    /// <summary>The moment's person answers on the message's subject, in words that suit them: to a yes, on what they had
    /// just offered to talk about; to a follow-up, on their last answer. What they cannot place, they say they did not follow.</summary>
    public static ChatReply Reply(TalkContent content, TalkMemory memory, Moment moment, string message)
    {
        var person = moment.Person!;
        var sentence = new Sentence(message);
        var subject = person.Age > LastAgeOfBabbling ? sentence.SubjectAmong(content.Subjects) : null;
        var (offered, last) = (memory.TakeOffer(person.Id), content.Subject(memory.LastSubjectOf(person.Id)));
        if (offered.Count > 0 && subject is { Accepts: true })
        {
            subject = content.Subject(moment.Random.Pick(offered));
        }
        else if (subject is { Follows: true })
        {
            subject = last is null ? null : subject.More ? (last.Again ? last : null) : subject;
        }

        MoveBond(moment.Life, person, subject?.Bond ?? 0);
        var text = memory.Say(subject?.Replies ?? (sentence.IsQuestion ? content.Unanswerable : content.Unclear), moment);
        memory.Heard(person.Id, subject?.Id);
        return new(text, subject?.Id);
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

/// <param name="SubjectId">What the answer is about; none when the person did not follow the message.</param>
public sealed record ChatReply(string Text, string? SubjectId);
