/*
 * Keeps what a life remembers of one other person, with identity, portrait, look and smartness
 * fixed at creation and the rest changing over the years. RelationName derives the word for the
 * person from the current Relation, so it changes as soon as the relation does.
 */
using Varnetta.Host.Pictures;

namespace Varnetta.Host.Lives;

/// <summary>Somebody in the character's life. The id is unique within that life and never reused.</summary>
public sealed class Person
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required Portrait Face { get; init; }
    public Relation Relation { get; set; }
    public int Age { get; set; }
    public bool IsAlive { get; set; } = true;
    public bool IsMarried { get; set; }
    public int Children { get; set; }
    /// <summary>
    /// Clamped to 0 to 100 on every set: adding 20 to a bond of 90 stores 100.
    /// </summary>
    public int Bond { get; set => field = Life.Percent(value); }
    public int Health { get; set => field = Life.Percent(value); }
    public int Look { get; init; }
    public int Smartness { get; init; }

    /// <summary>What the character calls this person: مادر، برادر، دوست.</summary>
    public string RelationName() => Relation switch
    {
        Relation.Parent => ByGender("پدر", "مادر"),
        Relation.Grandparent => ByGender("پدربزرگ", "مادربزرگ"),
        Relation.Sibling => ByGender("برادر", "خواهر"),
        Relation.Child => ByGender("پسر", "دختر"),
        Relation.Grandchild => "نوه",
        Relation.Fiance => "نامزد",
        Relation.Spouse => "همسر",
        Relation.Friend => "دوست",
        _ => "آشنا",
    };

    /// <summary>
    /// Gender is read from the portrait, as Person holds no other record of it.
    /// </summary>
    private string ByGender(string male, string female) => Face.IsMale ? male : female;
}
