/*
 * Charges a life for a trip or a move and applies the effects. Travel and Move both begin with
 * Pay, which checks and takes the fare before anything else changes, so a refusal leaves the life
 * untouched. Moods, bonds or the city follow, and a diary line closes each.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Travel;

/// <summary>What a trip or a move costs and does to a life.</summary>
internal static class Trips
{
    public const int TravelBaseCost = 6_000_000;
    public const int ImmigrateBaseCost = 40_000_000;

    private const string UseKey = "trips";

    public static bool MayLeave(Life life) => life is { IsAdult: true, InPrison: false };

    public static void Travel(Life life, Destination destination, byte travelType, byte companion)
    {
        Pay(life, Fares.Trip(TravelBaseCost, destination.IsDomestic, travelType, companion));

        // Each further trip in one year gives less.
        var nth = life.Uses[UseKey] = life.Uses.GetValueOrDefault(UseKey) + 1;
        // Division comes last and drops the remainder: type 1 abroad gives (6 + 3) * 2 = 18 on the
        // first trip, 9 on the second and 6 on the third.
        life.Happiness += (6 + (3 * travelType)) * (destination.IsDomestic ? 1 : 2) / nth;
        // Abroad this adds 2, then 1, then nothing from the third trip on.
        life.Smartness += destination.IsDomestic ? 0 : 2 / nth;
        foreach (var person in life.People.Where(person => person.IsAlive && ComesAlong(person, companion)))
        {
            person.Bond += 8 / nth;
        }

        var party = companion switch { Fares.Alone => "تنها", Fares.WithFamily => "با خانواده", _ => "با دوستانم" };
        life.SetFlag(Flags.Travelled);
        life.Write($"{party} به {destination.Title} سفر کردم. {destination.Memory}");
    }

    public static void Move(Moment moment, City city)
    {
        // The old city is taken before CityId changes, because the bond loss and the diary line
        // both need it.
        var (life, left) = (moment.Life, moment.City);
        Pay(life, Fares.Move(ImmigrateBaseCost, city.Size));
        life.CityId = city.Id;
        foreach (var friend in life.People.Where(person => person is { IsAlive: true, Relation: Relation.Friend }))
        {
            friend.Bond -= city.Province == left.Province ? 3 : 10;
        }

        life.Write($"بار و بندیلم را بستم و از {left.Name} به {city.Name} مهاجرت کردم.");
    }

    private static bool ComesAlong(Person person, byte companion) => person.Relation switch
    {
        Relation.Friend => companion == Fares.WithFriends,
        Relation.Parent or Relation.Sibling or Relation.Spouse or Relation.Child => companion == Fares.WithFamily,
        _ => false,
    };

    private static void Pay(Life life, long fare)
    {
        // Money equal to the fare is enough, which leaves a balance of zero.
        Refusal.Unless(MayLeave(life) && life.Money >= fare);
        life.Money -= fare;
    }
}
