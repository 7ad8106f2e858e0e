using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>The player's choices within a year: pressing a tile, and answering a popup.</summary>
internal sealed class ChoiceCalls(Worlds worlds)
{
    public ApiDoServerActionResponse Act(PlayerCall call, ApiDoServerActionPayload request)
    {
        var moment = Worlds.Open(call, request.Id);
        var before = new Town(moment);
        var pagesBefore = before.Pages.Select(page => (page.Building, page.Number)).ToList();
        Refusal.Unless(moment.Life.Popups.Count == 0, "a popup waits for its answer");
        if (request.ServerActionIndex < 0)
        {
            Refusal.Unless(worlds.Features.Any(feature => feature.TryAct(call, moment, request)), "no such action");

            // The client ignores the world of an egg's reply.
            Worlds.SaveUnseen(call, moment.Life);
            return new() { World = worlds.Show(call, moment) };
        }

        var offer = before.Offers.FirstOrDefault(offer => offer.Number == request.ServerActionIndex);
        Refusal.Unless(offer is { Item.Event: not null, IsOpen: true } && moment.Life.Money >= offer.Item.Cost);
        offer.Take();
        var reply = new ApiDoServerActionResponse();
        reply.World = worlds.SaveAndShow(call, moment, shown: town => reply.CloseActionsDialog = HasLostPages(pagesBefore, town));
        return reply;
    }

    public ApiDoServerEventActionResponse Answer(PlayerCall call, ApiDoServerEventActionPayload request)
    {
        // The notice of a death is the one popup that the dead can still answer.
        var moment = Worlds.Read(call, request.Id);
        var pagesBefore = Worlds.PagesOf(call, moment);
        Refusal.Unless(IsAnswerable(moment, request), "not an answer that the front popup takes");
        if (Stories.OptionAt(moment, request.Option)?.Item is { } item)
        {
            call.Inventory.Spend(item.Type, item.Quantity);
        }

        moment = Worlds.Live(call, moment, answered => AnswerAndSettle(answered, request.Option));
        var reply = new ApiDoServerEventActionResponse();
        reply.world = worlds.SaveAndShow(call, moment, settled: true, shown: town => reply.CloseActionsDialog = HasLostPages(pagesBefore, town));
        return reply;
    }

    /// <summary>What an answer does to the life itself, when it would: it runs ahead of the queue, see <see cref="RouteTable.RunRulesAhead"/>.</summary>
    public static bool AnswerAhead(Moment moment, ApiDoServerEventActionPayload request)
    {
        if (!IsAnswerable(moment, request))
        {
            return false;
        }

        AnswerAndSettle(moment, request.Option);
        return true;
    }

    // Settled once more, as the save would: the answer's own settling may have told of a quiet year, whose outcome is
    // settled in turn.
    private static void AnswerAndSettle(Moment moment, int option)
    {
        Stories.Answer(moment, option);
        Stories.Settle(moment);
    }

    /// <summary>Whether the request names the front popup and one of its buttons, and the life can pay for that button.</summary>
    private static bool IsAnswerable(Moment moment, ApiDoServerEventActionPayload request) =>
        moment.Life is { Popups.Count: > 0 } life
        && request.ServerNotificationIndex == life.PopupsAnswered
        && request.Option < (life.Popups[0].Options?.Length ?? 1)
        && life.Money >= (Stories.OptionAt(moment, request.Option)?.Cost ?? 0);

    /// <summary>After an arrest, a divorce or a death the page on show may be one that no longer exists.</summary>
    private static bool HasLostPages(List<(Building, int)> before, Town after) =>
        before.Except(after.Pages.Select(page => (page.Building, page.Number))).Any();
}
