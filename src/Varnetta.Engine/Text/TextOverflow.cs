namespace Varnetta.Engine;

/// <summary>What a label does with a text too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>Shrinks it down to the smallest readable size, then cuts it with an ellipsis.</summary>
    Shrink,

    /// <summary>Keeps the size and cuts it with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Lets it run out of the box.</summary>
    Visible,
}
