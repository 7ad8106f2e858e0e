/*
 * Turns a role name from the content into a test for people in the life and, for newcomers, a way
 * to make one. Conditions uses only the test, in its "has" and "person.is" terms.
 */
namespace Varnetta.Host.Lives;

/// <summary>Whom an event or a page is about: somebody the character knows, or a newcomer made up on the spot.</summary>
public sealed record Role(Func<Person, bool> Fits, Func<Moment, Person>? Invent = null)
{
    public static Role Named(ContentNode node) => Named(node, node.Text);

    /// <summary>
    /// The newcomer roles fit nobody, so they can only be filled through Invent. Any other name
    /// must be a Relation, and As handles the conversion.
    /// </summary>
    public static Role Named(ContentNode node, string name) => name switch
    {
        "father" => Of(Relation.Parent, isMale: true),
        "mother" => Of(Relation.Parent, isMale: false),
        "brother" => Of(Relation.Sibling, isMale: true),
        "sister" => Of(Relation.Sibling, isMale: false),
        "son" => Of(Relation.Child, isMale: true),
        "daughter" => Of(Relation.Child, isMale: false),
        "family" => new(person => person.Relation is not (Relation.Stranger or Relation.Friend)),
        "peer" => new(_ => false, Newcomers.Peer),
        "suitor" => new(_ => false, Newcomers.Suitor),
        "stranger" => new(_ => false, Newcomers.Stranger),
        _ => Of(node.As<Relation>(name)),
    };

    /// <summary>
    /// A null isMale accepts either sex.
    /// </summary>
    private static Role Of(Relation relation, bool? isMale = null) =>
        new(person => person.Relation == relation && (isMale is null || person.Face.IsMale == isMale));
}
