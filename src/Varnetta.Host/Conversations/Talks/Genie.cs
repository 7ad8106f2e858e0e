/*
 * Holds the genie's fixed texts and adds his lamp to the client's icons once the life is old
 * enough.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Conversations;

/// <summary>The special character: nobody's relative, he lives in a lamp at the amusement park. His moments have no person.</summary>
public static class Genie
{
    /// <summary>
    /// Travels where a person's id would: in the tile's IParam and in OpenMessage.PersonId.
    /// TalkCalls.Facing tests for it before searching the people, so no relative may carry this
    /// number.
    /// </summary>
    public const int Id = 1_000_000;
    public const int LeastAge = 6;

    internal const string Name = "غول چراغ";
    internal const string Title = "سه هزار سال سابقه‌ی کار";
    internal const string Portrait = "🧞‍♂️";
    internal const string Greeting = "آخ، کمرم! هزار سال است توی این چراغ چهارزانو نشسته‌ام. خب، سرورم، امسال چه خدمتی از من برمی‌آید؟";
    internal const string Tired = "سهمیه‌ی امسالت تمام شد، سرورم. غول‌ها هم قانون کار دارند. سال دیگر چراغ را بمال.";

    internal static void AddTile(WorldView view)
    {
        // The same age that Facing asks for, so the lamp does not appear while a tap would be
        // refused.
        if (view.Moment.Life.Age >= LeastAge)
        {
            view.AddToFirstTab(new ClientActionIcon
            {
                Building = Building.AmusementPark,
                Title = "چراغ جادو",
                Icon = ImageId.Of("🪔"),
                ActionType = ActionType.Conversation,
                IParam = Id,
                BParam = [],
            });
        }
    }
}
