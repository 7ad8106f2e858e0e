/*
 * Gathers the sizes that controls and skins share, so that related parts stay in proportion.
 */
namespace Varnetta.Client.Look;

/// <summary>Sizes by role, in canvas units.</summary>
public static class Metrics
{
    public const float PanelRadius = 56;
    public const float SectionRadius = 40;
    public const float ButtonRadius = 36;
    /// <summary>
    /// Tiles and their chosen form share this radius.
    /// </summary>
    public const float TileRadius = 32;
    public const float FieldRadius = 28;
    public const float SignRadius = 18;

    /// <summary>A radius that makes any box a capsule.</summary>
    public const float Round = 999;

    public const float PanelPadding = 48;
    public const float GridGap = 40;
    public const float RowGap = 20;
    public const float ScreenMargin = 40;

    public const float ButtonHeight = 120;
    public const float SmallButtonHeight = 92;
    public const float FieldHeight = 104;
    public const float ButtonLip = 14;
    /// <summary>
    /// Must stay below the resting lip, 8 on a tile, or a pressed face would rise instead of sink.
    /// </summary>
    public const float PressedLip = 3;
}
