/*
 * Creates a life together with the family it is born into. Draw makes up a random newborn, and
 * Begin accepts that or one put together elsewhere. Begin builds the life first, because relatives
 * take their faces and unused names from it, then adds the family, and tells of the birth last.
 * The moment it returns carries the life, content and random source.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

public sealed record Newborn(string FirstName, string LastName, Portrait Face, int CityId, bool IsCustom);

public static class Birth
{
    public static Newborn Draw(LifeContent content, Random random, bool isMale) => new(
        content.Names.First(random, isMale),
        content.Names.Family(random),
        Portrait.Random(isMale ? Gender.Male : Gender.Female, random),
        random.PickWeighted(content.Geography.Cities, city => (int)city.Size)!.Id,
        IsCustom: false);

    public static Moment Begin(Newborn newborn, LifeContent content, Random random)
    {
        var life = new Life
        {
            FirstName = newborn.FirstName,
            LastName = newborn.LastName,
            Face = newborn.Face,
            IsCustom = newborn.IsCustom,
            BirthCityId = newborn.CityId,
            CityId = newborn.CityId,
            Health = random.Between(70, 100),
            Happiness = random.Between(60, 95),
            Look = random.Between(25, 90),
            Smartness = random.Between(25, 85),
            FamilyMeans = random.Pick([1, 1, 2, 2, 2, 3, 3, 3, 4, 5]),
        };
        var moment = new Moment(life, content, random);
        AddFamily(moment);
        moment.Tell(Milestone.Born);
        return moment;
    }

    private static void AddFamily(Moment moment)
    {
        var random = moment.Random;
        var motherAge = random.Between(21, 35);
        var fatherAge = motherAge + random.Between(0, 7);
        // Family.Parent expects to find one parent of each sex, so both are added here without
        // chance.
        Newcomers.Relative(moment, Relation.Parent, fatherAge, isMale: true);
        Newcomers.Relative(moment, Relation.Parent, motherAge, isMale: false);
        Newcomers.Relative(moment, Relation.Grandparent, fatherAge + random.Between(22, 32), isMale: true);
        Newcomers.Relative(moment, Relation.Grandparent, motherAge + random.Between(20, 30), isMale: false);
        // Older siblings are at least two years apart, and the first failed chance ends the loop.
        // The limit keeps the mother at 20 or more at their births: a mother of 25 can have a
        // child of up to 5, one of 21 has none.
        for (var age = random.Between(2, 5); age <= Math.Min(9, motherAge - 20) && moment.Chance(0.55); age += random.Between(2, 4))
        {
            Newcomers.Relative(moment, Relation.Sibling, age);
        }
    }
}
