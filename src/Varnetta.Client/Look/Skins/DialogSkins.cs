/*
 * Paints the two backgrounds of a dialog, the sheet and the title plaque, in layers from back to
 * front. Both compose the shared brushes and shapes, and the sheet also reuses Plate and TileBand
 * as painters inside its own box.
 */
namespace Varnetta.Client.Look;

/// <summary>A dialog's cream sheet, with the tiled frieze along its top.</summary>
public sealed record SheetSkin : Skin
{
    /// <summary>
    /// Equals the lower edge of the saffron line, 102 + 10. Dialog adds it to the top padding, so
    /// content starts beneath the frieze.
    /// </summary>
    public const float FriezeHeight = 112;
    public const float Lip = 16;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new Plate(Palette.Panel, Palette.PanelShade, Metrics.PanelRadius) { Lip = Lip, LipColor = Palette.Lip }.Paint(canvas, size);
        using var sheet = Shapes.Rounded(SKRect.Create(size), Metrics.PanelRadius);
        canvas.Save();
        // The strips have square corners; the clip trims them to the sheet's rounded ones.
        canvas.ClipPath(sheet, antialias: true);
        Strip(canvas, SKRect.Create(0, 0, size.Width, 104), Palette.AccentLight.Darker(0.05f), Palette.Accent.Darker(0.12f));
        // Overlaps the turquoise by 2 units so that no seam shows.
        Strip(canvas, SKRect.Create(0, 102, size.Width, 10), Palette.Primary, Palette.Primary);
        Strip(canvas, SKRect.Create(0, FriezeHeight, size.Width, 22), Palette.Lip.WithAlpha(70), Palette.Lip.WithAlpha(0));
        // Centres the stars in the turquoise: 26 + 52 + 26 = 104.
        canvas.Translate(0, 26);
        new TileBand().Paint(canvas, new SKSize(size.Width, 52));
        canvas.Restore();
    }

    private static void Strip(SKCanvas canvas, SKRect box, SKColor top, SKColor bottom)
    {
        using var strip = Shapes.Rounded(box, 0);
        canvas.Shade(strip, top, bottom);
    }
}

/// <summary>The lapis plaque behind a dialog's title.</summary>
public sealed record PlaqueSkin : Skin
{
    /// <summary>
    /// Three times the shadow depth used in Paint; change both together.
    /// </summary>
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var plaque = Shapes.Plaque(SKRect.Create(size));
        canvas.Shadow(plaque, 8);
        canvas.Shade(plaque, Palette.HeaderLight, Palette.Header, Palette.Night);
        canvas.Lattice(plaque, Palette.White.WithAlpha(16));
        canvas.Stroke(plaque, Palette.Primary, 10);
        canvas.Star(size.Width / 2, size.Height * 0.25f, size.Height * 0.09f, Palette.Primary);
    }
}
