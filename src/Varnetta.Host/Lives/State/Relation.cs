namespace Varnetta.Host.Lives;

public enum Relation
{
    /// <summary>Met in an event, or parted from. Strangers appear on no page and are forgotten when their story ends.</summary>
    Stranger,
    Parent,
    Grandparent,
    Sibling,
    Fiance,
    Spouse,
    Child,
    Grandchild,
    Friend,
}
