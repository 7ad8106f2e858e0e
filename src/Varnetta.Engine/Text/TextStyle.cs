namespace Varnetta.Engine;

/// <summary>How a text looks. Sizes are canvas units.</summary>
public sealed record TextStyle(Typeface Face, float Size, SKColor Color)
{
    public static readonly TextStyle Default = new(Typeface.Medium, 40, SKColors.Black);

    /// <summary>The distance between lines as a multiple of the size; by default what suits the face.</summary>
    public float? LineHeight { get; init; }

    /// <summary>The colour of a crisp copy just below the text.</summary>
    public SKColor? Shadow { get; init; }

    public SKColor? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a multiple of the size.</summary>
    public float OutlineWidth { get; init; } = 0.08f;

    internal float Leading => LineHeight ?? (Face == Typeface.Display ? 1.25f : 1.45f);

    // The fonts' own ascents leave room for stacked marks, so centring by them sets Persian too high.
    internal float BaselineBelowMiddle => Face == Typeface.Display ? 0.22f : 0.26f;

    internal bool LaysOutLike(TextStyle other) => Face == other.Face && Size == other.Size && Leading == other.Leading;
}
