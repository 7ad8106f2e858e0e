/*
 * Turns the open message of a TalkMemory into the form that the client shows. The talk's code,
 * when there is one, leads back to its line in the content, which decides the buttons; the bars
 * come from the person and the talk's meter. Nothing is changed here, so the same message can be
 * sent again.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Conversations;

internal static class MessageView
{
    private static readonly Button Goodbye = new("خداحافظ", "👋🏽", Extra: ConversationMessage.CloseDialogExtraCode);
    private static readonly Button Again = new("یک حرف دیگر", "💬", Extra: ConversationMessage.BackDialogExtraCode);

    /// <summary>
    /// Needs memory.Open to be set, as Dialogue does before each message is sent. Step goes along
    /// because TalkCalls.Answer acts only on an answer that brings the current one back.
    /// </summary>
    public static ConversationMessage ToWire(TalkContent content, TalkMemory memory, Moment moment)
    {
        var (open, person) = (memory.Open!, moment.Person);
        var talk = open.TalkCode is { } code ? content.Find(code) : null;
        // Listed once, since the arrays below run in parallel: entry 1 of the labels, icons,
        // extras and prices belongs to the same button.
        var buttons = Buttons(content, open, talk).ToList();
        var bars = Bars(open, talk, moment).ToList();
        return new ConversationMessage
        {
            ConversationCode = open.TalkCode ?? 0,
            PersonIndex = open.PersonId,
            Step = memory.Step,
            PersonName = person?.Name ?? Genie.Name,
            PersonTitle = person is null ? Genie.Title : $"{person.RelationName()}، {(person.Age == 0 ? "نوزاد" : $"{person.Age} ساله")}",
            PersonImage = person?.Face.ImageAt(person.Age) ?? ImageId.Of(Genie.Portrait),
            SpecialCharacter = person is null,
            Text = open.Text,
            Actions = [.. buttons.Select(button => Wording.Fill(button.Label, moment))],
            ActionIcons = [.. buttons.Select(button => button.Icon.Length > 0 ? ImageId.Of(button.Icon) : "")],
            ActionExtra = [.. buttons.Select(button => button.Extra)],
            RequiredMoney = [.. buttons.Select(button => button.Cost)],
            RequiredGolds = [.. buttons.Select(button => button.Gold)],
            AllowBack = true,
            NextStep = talk?.Lines[open.Line].Then is not null,
            ProgressNames = [.. bars.Select(bar => bar.Title)],
            ProgressValues = [.. bars.Select(bar => (byte)bar.Value)],
        };
    }

    /// <summary>
    /// Keeps the order of open.Offered, because Dialogue.Answer looks the pressed index up there.
    /// With three topics they are 0 to 2, and the goodbye after them is 3, which is no answer.
    /// </summary>
    private static IEnumerable<Button> Buttons(TalkContent content, OpenMessage open, Talk? talk) => talk?.Lines[open.Line] switch
    {
        null => [.. open.Offered.Select(code => content.Find(code)!).Select(topic => new Button(topic.Topic!, topic.Icon)), Goodbye],
        { IsLast: true } => open.IsVisit || open.PersonId == Genie.Id ? [Goodbye] : [Again, Goodbye],
        var line => open.Offered.Select(index => line.Answers[index])
            .Select(answer => new Button(answer.Label, "", answer.Cost, answer.Gold)),
    };

    /// <summary>
    /// The genie has no bond or mood, so only a talk's own meter can give him a bar.
    /// </summary>
    private static IEnumerable<(string Title, int Value)> Bars(OpenMessage open, Talk? talk, Moment moment)
    {
        if (moment.Person is { } person)
        {
            yield return ("صمیمیت", person.Bond);
            yield return ("حوصله", Moods.Level(moment));
        }

        if (talk?.Meter is { } title)
        {
            yield return (title, open.Meter);
        }
    }

    private sealed record Button(string Label, string Icon, long Cost = 0, int Gold = 0, long Extra = 0);
}
