/*
 * Moves the people around a life through one year. Pass first forgets strangers no longer needed,
 * then ages the living one by one, and finally may add a baby sibling. Each person is handled in a
 * moment of their own, so that news is told about the right one. The dead stay in the list, marked
 * as not alive, which is why Parent still finds them.
 */
namespace Varnetta.Host.Lives;

/// <summary>The lives of other people: they age, marry, have children and die.</summary>
public static class Family
{
    public const int LastAgeOfMothers = 45;

    /// <summary>The father or mother, living or dead.</summary>
    public static Person Parent(Life life, bool isMale) => life.People.First(p => p.Relation == Relation.Parent && p.Face.IsMale == isMale);

    internal static void Pass(Moment moment)
    {
        var life = moment.Life;
        // A stranger is kept while a pending sequel still refers to them by id.
        life.People.RemoveAll(person => person.Relation == Relation.Stranger && !life.Sequels.Exists(s => s.PersonId == person.Id));
        // FindAll makes a separate list, so a grandchild born during the loop can join People
        // without disturbing it and does not age in the year of birth.
        foreach (var person in life.People.FindAll(person => person.IsAlive))
        {
            GrowOlder(moment.With(person), person);
        }

        var canHaveSibling = Parent(life, isMale: true).IsAlive && Parent(life, isMale: false) is { IsAlive: true, Age: <= 40 };
        // The odds are 0.16 without a living sibling, 0.08 with one and about 0.05 with two.
        if (canHaveSibling && life.Age >= 2 && moment.Chance(0.16 / (1 + life.CountLiving(Relation.Sibling))))
        {
            moment.With(Newcomers.Relative(moment, Relation.Sibling, 0)).Tell(Milestone.SiblingBorn);
        }
    }

    /// <summary>
    /// Needs a moment with a person. It records the death and its consequences but does not
    /// announce it; GrowOlder tells of it first, so that the inheritance follows the death.
    /// </summary>
    internal static void Bury(Moment moment)
    {
        var (life, person) = (moment.Life, moment.Person!);
        // Must come before the search for a living parent, or the last parent to die would still
        // be found and nothing inherited.
        person.IsAlive = false;
        if (person.Relation == Relation.Spouse)
        {
            life.SetFlag(Flags.Widowed);
        }

        if (person.Relation == Relation.Parent && life.Living(Relation.Parent) is null)
        {
            // Means count squared and living siblings share: means 3, a draw of 100 and two
            // siblings give 9 * 100 / 3, or 300 million.
            var estate = life.FamilyMeans * life.FamilyMeans * moment.Random.Between(60, 140) / (1 + life.CountLiving(Relation.Sibling));
            life.Money += estate * Toman.Million;
            moment.Tell(Milestone.Inherited, Toman.InWords(estate * Toman.Million));
        }
    }

    private static void GrowOlder(Moment moment, Person person)
    {
        person.Age++;
        person.Health -= person.Age > 45 ? moment.Random.Between(0, 2) : 0;
        if (person.Relation == Relation.Stranger)
        {
            return;
        }

        // Kin stay fond however little they are seen; partners and friends need looking after.
        var isChosen = person.Relation is Relation.Fiance or Relation.Spouse or Relation.Friend;
        // Prison costs every bond 4. Otherwise kin lose nothing at 45 or below, while chosen
        // people go on losing, a little more slowly from 30 down.
        person.Bond -= moment.Life.InPrison ? 4 : isChosen || person.Bond > 45 ? moment.Random.Between(0, person.Bond > 30 ? 3 : 2) : 0;

        // Nobody is mourned in the first years: a life should not open with a funeral.
        if (moment.Life.Age > 4 && moment.Chance(Mortality.Risk(person.Age, person.Health)))
        {
            moment.Tell(Milestone.PersonDied);
            Bury(moment);
        }
        else if (isChosen && person.Bond <= 5)
        {
            moment.Tell(Milestone.DriftedApart);
        }
        else if (person.Relation is Relation.Sibling or Relation.Child or Relation.Friend)
        {
            SettleDown(moment, person);
        }
    }

    private static void SettleDown(Moment moment, Person person)
    {
        // A wedding and a birth are branches of one choice, so a child who marries this year has
        // no baby before the next.
        if (person is { IsMarried: false, Age: >= 23 and <= 40 } && moment.Chance(0.14))
        {
            person.IsMarried = true;
            moment.Tell(Milestone.RelativeMarried);
        }
        else if (person is { Relation: Relation.Child, IsMarried: true, Age: <= 42, Children: < 2 } && moment.Chance(0.2))
        {
            person.Children++;
            // The news is about the grandchild, with the parent's name passed along as its
            // subject.
            moment.With(Newcomers.Relative(moment, Relation.Grandchild, 0)).Tell(Milestone.GrandchildBorn, person.Name);
        }
    }
}
