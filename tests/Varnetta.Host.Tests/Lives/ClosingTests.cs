using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Lives;

public sealed class ClosingTests : AdultBench
{
    /// <summary>
    /// An answer that takes a page away, as a broken engagement takes the fiancé's, tells the client to close the page on
    /// show, and one that takes none away does not. The pages before the answer may be found ahead of its turn.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public async Task Only_an_answer_that_takes_pages_away_closes_the_page_on_show(int option, bool closes)
    {
        await Life.AnswerAllAsync();
        await Life.ChangeAsync(life =>
        {
            var fiance = new Person { Id = ++life.LastPersonId, Name = "سارا", Face = new Portrait(Gender.Female, default, default), Relation = Relation.Fiance, Age = 29 };
            life.People.Add(fiance);
            life.Popups.Add(new Popup("سفره‌ی عقد", "", "💍", fiance.Id) { EventId = "wedding_day" });
        });

        var request = new ApiDoServerEventActionPayload { Id = Life.Id, ServerNotificationIndex = Life.World.Notifications![0].ActionIndex, Option = (byte)option };
        var reply = await Player.CallAsync<ApiDoServerEventActionResponse>(Routes.DoServerEventAction, request);
        Assert.Equal(closes, reply.CloseActionsDialog);
    }
}
