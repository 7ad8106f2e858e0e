/*
 * Changes the character's own ties, mostly by rewriting the Relation of a person already in the
 * life. Each Can method only tests, and the change it belongs to relies on that answer without
 * repeating it, so a caller must ask first, as the effects built in Effects do through IsPossible.
 * Part, for example, takes Person to be present because CanPart has matched it.
 */
namespace Varnetta.Host.Lives;

/// <summary>Making and breaking the character's own ties. Each change has its test beside it.</summary>
internal static class Ties
{
    private const int MostFriends = 8;
    private const int MostChildren = 6;

    public static bool CanBefriend(Moment moment) =>
        moment.Person is { IsAlive: true, Relation: Relation.Stranger } && moment.Life.CountLiving(Relation.Friend) < MostFriends;

    public static void Befriend(Moment moment) => moment.Person!.Relation = Relation.Friend;

    public static bool CanEngage(Moment moment) =>
        moment.Life is { IsAdult: true, Partner: null }
        && moment.Person is { IsAlive: true, IsMarried: false, Relation: Relation.Stranger, Age: >= Life.AdultAge } person
        && person.Face.IsMale != moment.Life.Face.IsMale;

    public static void Engage(Moment moment)
    {
        moment.Person!.Relation = Relation.Fiance;
        moment.Person.Bond += 15;
    }

    public static bool CanMarry(Moment moment) =>
        !moment.Life.InPrison && (moment.Life.Living(Relation.Fiance) is not null || CanEngage(moment));

    public static void Marry(Moment moment)
    {
        // An existing partner comes before the person in the scene. Without one, CanMarry has
        // passed through CanEngage, so Person is an eligible stranger and becomes a spouse without
        // an engagement.
        var spouse = moment.Life.Partner ?? moment.Person!;
        spouse.Relation = Relation.Spouse;
        spouse.IsMarried = true;
        spouse.Bond += 15;
        moment.Life.WeddingAge = moment.Life.Age;
    }

    /// <summary>
    /// The age limit applies to the mother: the spouse if the character is male, otherwise the
    /// character. A child still aged 0 blocks another birth.
    /// </summary>
    public static bool CanHaveBaby(Moment moment) =>
        moment.Life is { InPrison: false } life
        && life.Living(Relation.Spouse) is { } spouse
        && (life.Face.IsMale ? spouse.Age : life.Age) <= Family.LastAgeOfMothers
        && life.CountLiving(Relation.Child) < MostChildren
        && !life.People.Exists(person => person is { Relation: Relation.Child, Age: 0 });

    public static void HaveBaby(Moment moment) => Newcomers.Relative(moment, Relation.Child, 0);

    public static bool CanPart(Moment moment) =>
        moment.Person is { IsAlive: true, Relation: Relation.Friend or Relation.Fiance or Relation.Spouse };

    public static void Part(Moment moment)
    {
        var person = moment.Person!;
        // This has to be read before Relation is overwritten, or a divorce would look like any
        // other parting.
        if (person.Relation == Relation.Spouse)
        {
            moment.Life.SetFlag(Flags.Divorced);
        }

        person.Relation = Relation.Stranger;
    }
}
