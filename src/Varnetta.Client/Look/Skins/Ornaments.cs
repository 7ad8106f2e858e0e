/*
 * Paints the decorative skins: arches, single stars and a band of stars. Each record holds only
 * colours and options and derives its geometry from the size given to Paint, so one instance can
 * serve boxes of different sizes.
 */
namespace Varnetta.Client.Look;

/// <summary>A pointed niche: pale and fading behind an icon, or framed and patterned behind a portrait.</summary>
public sealed record ArchSkin(SKColor Top, SKColor Bottom) : Skin
{
    /// <summary>
    /// The stroke is drawn in any case; transparent makes it invisible.
    /// </summary>
    public SKColor Border { get; init; } = SKColors.Transparent;

    public bool Lattice { get; init; }

    /// <summary>
    /// Covers the outer half of the border, at most 5 units.
    /// </summary>
    public override float Bleed => 6;

    public static ArchSkin Pale(SKColor color) => new(color, color.Lighter(0.55f));

    public static ArchSkin Tiled() => new(Palette.AccentLight.Lighter(0.4f), Palette.Accent) { Border = Palette.Primary, Lattice = true };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var arch = Shapes.Arch(SKRect.Create(size));
        canvas.Shade(arch, Top, Bottom);
        if (Lattice)
        {
            canvas.Lattice(arch, Palette.White.WithAlpha(70));
        }

        // Thins the border on small arches: 180 wide gives 5, and from 360 up it stays at 10.
        canvas.Stroke(arch, Border, Math.Min(10, size.Width / 36));
    }
}

/// <summary>An eight-pointed star; with the wide waist, a medallion to put an icon on.</summary>
public sealed record StarSkin(SKColor Color, float Waist = 0.62f) : Skin
{
    public static readonly StarSkin Medallion = new(Palette.White, 0.765f) { Border = Palette.Accent };

    public SKColor Border { get; init; } = SKColors.Transparent;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // The shorter side sets the radius, so the star stays regular and centred in an oblong
        // box.
        using var star = Shapes.Star(new SKPoint(size.Width / 2, size.Height / 2), Math.Min(size.Width, size.Height) / 2, Waist);
        canvas.Fill(star, Color);
        canvas.Stroke(star, Border, 6);
    }
}

/// <summary>A turquoise frieze of stars.</summary>
public sealed record TileBand : Skin
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var band = Shapes.Rounded(SKRect.Create(size), 0);
        canvas.Fill(band, Palette.TileBand);
        // Fits whole stars only, then stretches the step to fill the width. A band of 1000 by 52
        // holds 1000 / 71.24, so 14 stars, 71.4 apart. The minimum of 1 keeps a narrow band from
        // dividing by zero.
        var count = Math.Max(1, (int)(size.Width / (size.Height * 1.37f)));
        var step = size.Width / count;
        for (var index = 0; index < count; index++)
        {
            canvas.Star((index + 0.5f) * step, size.Height / 2, size.Height * 0.39f, Palette.AccentLight);
            // Dots sit between neighbouring stars, so the first star has none on its left.
            if (index > 0)
            {
                // A waist of 1 puts all 16 corners at the same distance, which looks round.
                using var dot = Shapes.Star(new SKPoint(index * step, size.Height / 2), size.Height * 0.12f, 1);
                canvas.Fill(dot, Palette.PrimaryLight);
            }
        }
    }
}
