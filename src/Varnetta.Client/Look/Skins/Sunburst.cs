/*
 * Paints a glowing disc with 16 rays over it, all with one radial gradient that fades to nothing
 * at the rim. The rays show because they lay the same colour on the disc a second time.
 */
namespace Varnetta.Client.Look;

/// <summary>Rays that fade outwards, to stand behind a prize.</summary>
public sealed record Sunburst(SKColor Color) : Skin
{
    private const int Rays = 16;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (centre, radius) = (new SKPoint(size.Width / 2, size.Height / 2), Math.Min(size.Width, size.Height) / 2);
        var circle = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var glow = SKShader.CreateRadialGradient(centre, radius, [Color, Color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Each ray spans 11.25 of its 22.5 degrees; the quarter step back centres the first on
            // 0.
            canvas.DrawArc(circle, (ray - 0.25f) * 360 / Rays, 180f / Rays, useCenter: true, paint);
        }
    }
}
