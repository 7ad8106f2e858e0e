using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>The three ways to the next year: waiting, a video, or a gold bar.</summary>
internal sealed class YearCalls(Worlds worlds)
{
    // The client times the wait by its own frames, which may run a little ahead of this clock.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(300);

    public ApiAgeWorldResponse AfterWaiting(PlayerCall call, ApiAgeWorldPayload request)
    {
        var moment = Worlds.Open(call, request.Id);
        Refusal.Unless(moment.Life.WaitLeft(call.Now) <= Grace);
        return Pass(call, moment);
    }

    public ApiAgeWorldResponse ForVideo(PlayerCall call, ApiAgeWorldWithVideoPayload request)
    {
        WatchedVideos.Redeem(call, request.ValidationCode);
        return Pass(call, Worlds.Open(call, request.Id));
    }

    public ApiAgeWorldResponse ForGold(PlayerCall call, ApiAgeWorldPayload request)
    {
        call.Inventory.Spend(InventoryItemType.MoneyPack3);
        return Pass(call, Worlds.Open(call, request.Id));
    }

    /// <summary>What a year does to the life itself, when it would: it runs ahead of the queue, see <see cref="RouteTable.RunRulesAhead"/>.</summary>
    public static bool PassAhead(Moment moment, object _)
    {
        if (moment.Life is not { IsAlive: true, Popups.Count: 0 })
        {
            return false;
        }

        Years.Pass(moment);
        return true;
    }

    private ApiAgeWorldResponse Pass(PlayerCall call, Moment moment)
    {
        Refusal.Unless(moment.Life.Popups.Count == 0, "a popup waits for its answer");
        moment = Worlds.Live(call, moment, Years.Pass);
        var life = moment.Life;
        (life.WaitBegan, life.Wait) = (call.Now, call.Settings.YearWait);
        foreach (var feature in worlds.Features.Where(_ => life.IsAlive))
        {
            feature.NewYear(call, moment);
        }

        // The characterisation goes with every year, since a death by a choice brings none of its own.
        return new ApiAgeWorldResponse
        {
            World = worlds.SaveAndShow(call, moment),
            Inventory = call.Inventory.ToWire(),
            Characteristic = Legacy.Characterise(moment).Text,
        };
    }
}
