/*
 * Offers trips and moves to the client and carries out the ones it asks for. The catalogue goes
 * out with the app info and the base costs with the world view. Each handler opens the world,
 * checks the request, lets Trips charge and change the life, and saves last, so a refused request
 * never reaches the save.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Travel;

/// <summary>The terminal: trips, and moves to another city.</summary>
internal sealed class TravelFeature : Feature, ILifeFeature
{
    private readonly IReadOnlyList<Destination> _destinations = Destination.All;

    public override string Name => "travel";

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiTravelPayload>(Routes.Travel, Travel);
        routes.Map<ApiImmigratePayload>(Routes.Immigrate, Immigrate);
    }

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info) =>
        info.TravelItems = [.. _destinations.Select(place => place.ToWire())];

    public void Show(PlayerCall call, WorldView view)
    {
        // The same test guards payment in Trips. When it fails, both costs in the view stay as
        // they were.
        if (Trips.MayLeave(view.Moment.Life))
        {
            (view.World.TravelBaseCost, view.World.ImmigrateBaseCost) = (Trips.TravelBaseCost, Trips.ImmigrateBaseCost);
        }
    }

    private void Travel(PlayerCall call, ApiTravelPayload request)
    {
        var moment = Worlds.Open(call, request.WorldId);
        var destination = _destinations.FirstOrDefault(place => place.Id == request.DestinationId);
        // Both choices are bytes, so an upper bound is enough to keep them in range.
        Refusal.Unless(destination is not null && request is { Type: <= Fares.Luxury, Companion: <= Fares.WithFriends });
        Trips.Travel(moment.Life, destination, request.Type, request.Companion);
        Worlds.SaveUnseen(call, moment.Life);
    }

    private static void Immigrate(PlayerCall call, ApiImmigratePayload request)
    {
        var moment = Worlds.Open(call, request.WorldId);
        var city = moment.Content.Geography.Find(request.DestinationCityId);
        // Moving to the present city is refused, or the life would pay and lose friendship for
        // nothing.
        Refusal.Unless(city is not null && city != moment.City);
        Trips.Move(moment, city);
        Worlds.SaveUnseen(call, moment.Life);
    }
}
