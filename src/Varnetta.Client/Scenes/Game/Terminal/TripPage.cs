/*
 * Asks the three questions of a trip and prices the answers. A change of region filters the
 * destinations, picks one at random and then recalculates the cost, while a change of type or
 * companions only recalculates. The destination itself does not enter the fare; only its region
 * does.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Where to, in which class and with whom.</summary>
internal sealed class TripPage : TerminalPage
{
    private readonly DropDown _ddTravelDestinations = new() { Name = "selDestination", Width = 680 };
    private readonly Choices _region;
    private readonly Choices _type;
    private readonly Choices _companions;
    private TravelItem[] _destinations = [];

    public TripPage(GameApp app, Action onConfirm)
        : base(app, "بزن بریم!", onConfirm)
    {
        Name = "tabTrip";
        _region = new(SetTravelDestinations, ("Domestic", "داخلی", "🕌"), ("Abroad", "خارجی", "🌍")) { Grow = 1 };
        _type = new(RecalculateCost, ("Economy", "اقتصادی", "🚌"), ("Normal", "معمولی", "🚆"), ("Luxury", "لوکس", "✈️")) { Name = "Type" };
        _companions = new(RecalculateCost, ("Alone", "تنها", "🎒"), ("WithFamily", "با خانواده", "🏡"), ("WithFriends", "با دوستان", "🎉"))
        {
            Name = "Companions",
        };
        Ask("کجا می‌روی؟", new Row { Name = "Destination", Gap = 24, Children = { _region, _ddTravelDestinations } });
        Ask("چطور می‌روی؟", _type);
        Ask("با چه کسی می‌روی؟", _companions);
    }

    /// <summary>
    /// The drop-down's value is an index into _destinations, which has the same order as the
    /// options. Null while that array is empty, as it is until SetTravelDestinations first runs.
    /// </summary>
    public TravelItem? Destination => _destinations.ElementAtOrDefault(_ddTravelDestinations.Value);

    public bool IsDomesticTravel() => _region.Value == 0;

    public byte GetTravelType() => _type.Value;

    public byte GetTravelCompanion() => _companions.Value;

    public void SetTravelDestinations()
    {
        // Replaced before the drop-down is filled, so that its new value never indexes the
        // previous region's array.
        _destinations = Array.FindAll(TemporaryData.TravelItems, item => item.IsDomestic == IsDomesticTravel());
        OfferAtRandom(_ddTravelDestinations, _destinations.Select(item => item.Title));
        RecalculateCost();
    }

    public override void RecalculateCost() =>
        RequiredMoney = Fares.Trip(GameData.world?.TravelBaseCost ?? 0, IsDomesticTravel(), GetTravelType(), GetTravelCompanion());
}
