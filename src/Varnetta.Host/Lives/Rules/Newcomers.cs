/*
 * Builds people from a life and its random source. Invent fills in what they have in common, and
 * the public methods choose face and age. Relative also adds its person to the life; Peer, Suitor
 * and Stranger return somebody whom the caller must add, so that a person cast for an event that
 * does not start leaves no trace in People.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Makes up the people whom a life meets.</summary>
public static class Newcomers
{
    public static Person Relative(Moment moment, Relation relation, int age, bool? isMale = null)
    {
        var person = Invent(moment, moment.Life.Face.Relative(GenderOf(moment, isMale), moment.Random), age);
        person.Relation = relation;
        person.IsMarried = relation is Relation.Parent or Relation.Grandparent;
        // Replaces the weaker bond of 35 to 60 that Invent gives.
        person.Bond = moment.Random.Between(60, 90);
        moment.Life.People.Add(person);
        return person;
    }

    public static Person Peer(Moment moment) => Invent(moment, AnyFace(moment, moment.Life.Face.IsMale), moment.Life.Age);

    public static Person Suitor(Moment moment)
    {
        var life = moment.Life;
        // For a man the partner ranges from five years younger to one year older, for a woman from
        // one younger to five older. The adult age is the floor.
        var gap = moment.Random.Between(-1, 5) * (life.Face.IsMale ? -1 : 1);
        return Invent(moment, AnyFace(moment, !life.Face.IsMale), Math.Max(Life.AdultAge, life.Age + gap));
    }

    public static Person Stranger(Moment moment) => Invent(moment, AnyFace(moment, null), moment.Random.Between(25, 60));

    private static Portrait AnyFace(Moment moment, bool? isMale) => Portrait.Random(GenderOf(moment, isMale), moment.Random);

    /// <summary>
    /// The ?? binds before the conditional, so the coin is tossed only when no sex was asked for.
    /// </summary>
    private static Gender GenderOf(Moment moment, bool? isMale) => isMale ?? moment.Chance(0.5) ? Gender.Male : Gender.Female;

    private static Person Invent(Moment moment, Portrait face, int age) => new()
    {
        Id = ++moment.Life.LastPersonId,
        Name = UnusedName(moment, face.IsMale, isElder: age > moment.Life.Age + 18),
        Face = face,
        Age = age,
        Bond = moment.Random.Between(35, 60),
        Health = moment.Random.Between(75, 100) - Math.Max(0, age - 45),
        Look = moment.Random.Between(30, 95),
        Smartness = moment.Random.Between(30, 95),
    };

    // Two people of one name would muddle the diary; a few draws nearly always avoid it.
    private static string UnusedName(Moment moment, bool isMale, bool isElder)
    {
        // The ninth draw is accepted even if taken, so the loop ends when the content has too few
        // names.
        for (var attempt = 0; ; attempt++)
        {
            var name = moment.Content.Names.First(moment.Random, isMale, isElder);
            if (attempt == 8 || (name != moment.Life.FirstName && !moment.Life.People.Exists(person => person.Name == name)))
            {
                return name;
            }
        }
    }
}
