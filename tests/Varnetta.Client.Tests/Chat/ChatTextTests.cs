/*
 * Tests the text and rows a chat shows: picture codes and tags in a message, relative dates, the
 * merging of sent and received lines, and when a friend request prompt is added. Now is fixed and
 * passed in, so results do not depend on the clock.
 */
using static Varnetta.Protocol.ChatMessageType;

namespace Varnetta.Client.Tests;

public sealed class ChatTextTests
{
    private static readonly DateTime Now = new(2026, 4, 6, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Numbers up to 24 become sprites and 25 stays text. An unfinished code still loses its
    /// capital S and leading zero, as :s05x becomes :s5x.
    /// </summary>
    [Theory]
    [InlineData("a:s5:b", "a<sprite=5>b")]
    [InlineData(":S07::s24::s25:", "<sprite=7><sprite=24>:s25:")]
    [InlineData(":s123:", ":s123:")]
    [InlineData("<b>:)<sprite=1>", "(b):)(sprite=1)")]
    [InlineData(":s1<:Sx:s05x:s1", ":s1(:sx:s5x:s1")]
    [InlineData("::s5:", "::s5:")]
    [InlineData(":s:s5: :s۵:", ":s:s5: :s۵:")]
    public void Codes_become_pictures_and_tags_become_text(string body, string shown) => Assert.Equal(shown, ChatText.CleanText(body));

    /// <summary>
    /// Values are rounded within their unit: 59.6 minutes gives 60 minutes, not an hour, and 2.5
    /// hours gives 3. A future date counts as moments ago.
    /// </summary>
    [Theory]
    [InlineData(-5, "لحظاتی پیش")]
    [InlineData(0.98, "لحظاتی پیش")]
    [InlineData(59.6, "60 دقیقه پیش")]
    [InlineData(150, "3 ساعت پیش")]
    [InlineData(1440, "1 روز پیش")]
    [InlineData(31 * 1440, "4 هفته پیش")]
    [InlineData(32 * 1440, "1 ماه پیش")]
    [InlineData(365 * 1440, "1 سال پیش")]
    public void Dates_are_relative(double minutesAgo, string shown) =>
        Assert.Equal(shown, ChatText.TranslateDate(Now.AddMinutes(-minutesAgo), Now));

    /// <summary>
    /// The received line at minute 0 stays behind the one at minute 3, because neither side is
    /// sorted.
    /// </summary>
    [Fact]
    public void Sides_merge_by_time_in_their_own_order_and_a_tie_goes_to_the_received_line()
    {
        var file = new ContactChatFileFormat { SentMessages = [Line(1), Line(5)], ReceivedMessages = [Line(1), Line(3), Line(0)] };

        Assert.Equal([false, true, false, false, true], ChatBubbleRow.From(file, false, Now).Select(row => row.SelfMessage));
    }

    /// <summary>
    /// Later unrelated lines do not count. A rejection after ClientFriendRequestSent makes the
    /// prompt due again, but one after AddRequest does not. With no lines at all, the prompt is the
    /// only row.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, ClientFriendRequestSent, RejectAdd, TransferItems)]
    [InlineData(false, RejectAdd, ClientFriendRequestSent, SimpleMessage)]
    [InlineData(false, SuccessAdd)]
    [InlineData(false, AddRequest, RejectAdd)]
    public void The_last_word_on_a_request_decides_the_prompt(bool isDue, params ChatMessageType[] types)
    {
        var file = new ContactChatFileFormat { ReceivedMessages = [.. types.Select(type => Line(0, type))] };

        Assert.Equal(isDue, ChatBubbleRow.From(file, true, Now)[^1].MessageType == ClientFriendRequest);
        Assert.Equal(types.Length, ChatBubbleRow.From(file, false, Now).Count);
    }

    private static UserChatFileItem Line(int minute, ChatMessageType type = SimpleMessage) =>
        new() { MessageDateTimeInUtc = Now.AddMinutes(minute), MessageType = type };
}
