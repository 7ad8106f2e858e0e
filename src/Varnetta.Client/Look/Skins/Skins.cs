namespace Varnetta.Client.Look;

/// <summary>Backgrounds by role.</summary>
public static class Skins
{
    /// <summary>A free-standing cream panel.</summary>
    public static readonly Plate Panel = new(Palette.Panel, Palette.PanelShade, Metrics.SectionRadius)
    {
        Lip = 10,
        LipColor = Palette.Lip,
        Shadow = 8,
    };

    /// <summary>A capsule that floats over the town or the menu.</summary>
    public static readonly Plate Pill = Panel with { Top = Palette.White, Radius = Metrics.Round, Lip = 8 };

    /// <summary>A sand-coloured part of a panel.</summary>
    public static readonly Plate Section = new(Palette.Ground, Metrics.SectionRadius);

    /// <summary>A mint part of a panel that holds facts.</summary>
    public static readonly Plate Info = new(Palette.Mint.Lighter(0.45f), Palette.Mint, Metrics.SectionRadius)
    {
        Border = Palette.Accent.Lighter(0.55f),
    };

    /// <summary>A white tile or list row.</summary>
    public static readonly Plate Tile = new(Palette.White, Palette.Panel, Metrics.TileRadius) { Border = Palette.Border, Lip = 8 };

    /// <summary>The tile that is chosen, or the player's own row.</summary>
    public static readonly Plate Chosen = Tile with
    {
        Top = Palette.Butter.Lighter(0.6f),
        Bottom = Palette.Butter,
        Border = Palette.Primary,
        BorderWidth = 5,
        LipColor = Palette.PrimaryLip,
    };

    public static readonly Plate Field = new(Palette.White, Metrics.FieldRadius) { Border = Palette.Border };

    /// <summary>A lapis board with a cream edge, as under the buildings.</summary>
    public static readonly Plate Sign = new(Palette.HeaderLight, Palette.Header, Metrics.SignRadius)
    {
        Border = Palette.Panel,
        BorderWidth = 4,
        Lip = 4,
        LipColor = Palette.Night,
        Shadow = 4,
    };

    /// <summary>Patterned lapis, for bars and side panels.</summary>
    public static readonly Plate Lapis = new(Palette.Header, Palette.Night, Metrics.SectionRadius) { Lattice = true };

    /// <summary>Lapis in a saffron frame, for a prize or a film.</summary>
    public static readonly Plate Showcase =
        Lapis with { Radius = Metrics.PanelRadius, Border = Palette.Primary, BorderWidth = 8, Shadow = 10 };

    /// <summary>A glossy capsule in any colour.</summary>
    public static Plate Capsule(SKColor color) => new(color.Lighter(0.1f), color.Darker(0.06f), Metrics.Round) { Gloss = true };
}
