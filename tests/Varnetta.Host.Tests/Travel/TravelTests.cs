/*
 * Checks the fare arithmetic on its own, then travel and moving over the wire with the rich adult
 * from AdultBench, and last that the host serves a picture for each destination. The travel test
 * changes the stored life between requests, so a refusal can be traced to one cause.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Travel;

public sealed class TravelTests : AdultBench
{
    [Fact]
    public void Fares_are_exact_at_any_size()
    {
        Assert.Equal(40_000, Fares.Trip(1000, isDomestic: false, Fares.Normal, Fares.WithFamily));
        Assert.Equal(7500, Fares.Trip(1000, isDomestic: true, Fares.Luxury, Fares.WithFriends));
        // The result, 161,061,273,525, does not fit an int, so the multiplication has to be done
        // in long.
        Assert.Equal(75L * int.MaxValue, Fares.Trip(int.MaxValue, isDomestic: false, Fares.Luxury, Fares.WithFriends));
        Assert.Equal([2000, 2000, 3000, 4000, 6000, 10_000, 2000], Enumerable.Range(0, 7).Select(size => Fares.Move(2000, (CityType)size)));
    }

    [Fact]
    public async Task Only_a_free_adult_who_can_pay_leaves_and_only_for_a_real_place()
    {
        var home = Life.World.CurrentCityId;
        var trip = new ApiTravelPayload { WorldId = Life.Id, DestinationId = 1 };
        await Player.RefusedAsync(Routes.Travel, new ApiTravelPayload { WorldId = Life.Id, DestinationId = 999 });
        await Player.RefusedAsync(Routes.Travel, new ApiTravelPayload { WorldId = Life.Id, DestinationId = 1, Type = 3 });
        await Player.RefusedAsync(Routes.Immigrate, new ApiImmigratePayload { WorldId = Life.Id, DestinationCityId = home });
        await Player.RefusedAsync(Routes.Immigrate, new ApiImmigratePayload { WorldId = Life.Id, DestinationCityId = -1 });

        long fare = Life.World.TravelBaseCost;
        // Each state breaks one condition: too young, serving a sentence, or one short of the
        // fare.
        foreach (var state in new[] { (17, 0, fare), (30, 1, fare), (30, 0, fare - 1) })
        {
            await Life.ChangeAsync(life => (life.Age, life.Sentence, life.Money) = state);
            await Player.RefusedAsync(Routes.Travel, trip);
        }

        // The last refused state already left age 30 and no sentence, so only the money has to
        // rise. Paying the exact fare must leave 0.
        await Life.ChangeAsync(life => (life.Money, life.Happiness) = (fare, 50));
        await Player.CallAsync(Routes.Travel, trip);
        Assert.True(await Life.ReadAsync() is { Money: 0, Happiness: > 50 });
    }

    [Fact]
    public async Task Every_destination_has_its_postcard() =>
        await Task.WhenAll((await Host.AppInfoAsync()).TravelItems!.Select(item => Host.PictureAsync(item.Image)));
}
