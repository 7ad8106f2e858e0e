namespace Varnetta.Protocol;

/// <summary>What the terminal shows and the host charges. No request carries a price, so both ends must work it out alike.</summary>
public static class Fares
{
    public const byte Economy = 0;
    public const byte Normal = 1;
    public const byte Luxury = 2;

    public const byte Alone = 0;
    public const byte WithFamily = 1;
    public const byte WithFriends = 2;

    public static long Trip(int baseCost, bool isDomestic, byte travelType, byte companion)
    {
        var comfort = travelType switch { Economy => 1, Normal => 2, _ => 5 };
        var party = companion switch { Alone => 1, WithFamily => 2, _ => 1.5m };
        return (long)(party * baseCost * comfort * (isDomestic ? 1 : 10));
    }

    public static long Move(int baseCost, CityType size) => (long)(baseCost * size switch
    {
        CityType.Medium => 1.5m,
        CityType.Large => 2,
        CityType.Big => 3,
        CityType.Huge => 5,
        _ => 1,
    });
}
