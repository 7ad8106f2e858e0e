/*
 * Paints a speech bubble from a single path, a plain rounded box for the centre and a box with a
 * tail for either side. The path is filled first as a shadow, then as the shaded face above it.
 */
namespace Varnetta.Client;

/// <summary>A speech bubble whose lower corner points at the speaker's side.</summary>
/// <param name="Side">The centre, for a line that nobody speaks, has no such corner.</param>
internal sealed record BubbleSkin(SKColor Color, Align Side) : Skin
{
    private const float Radius = 38;
    private const float Tail = 18;
    private const float Lip = 5;

    /// <summary>
    /// The tail reaches 18 beyond the side and the shadow 5 below the box, so 23 covers both.
    /// </summary>
    public override float Bleed => Tail + Lip;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var shape = Side == Align.Center ? Shapes.Rounded(SKRect.Create(size), Metrics.SignRadius) : WithTail(size);
        canvas.Save();
        if (Side == Align.End)
        {
            // The path has its tail on the right only, so this side mirrors it about the middle:
            // at width 200, the tip at 218 lands at -18.
            canvas.Scale(-1, 1, size.Width / 2, 0);
        }

        canvas.Translate(0, Lip);
        canvas.Fill(shape, Palette.Shadow);
        canvas.Translate(0, -Lip);
        canvas.Shade(shape, Color.Lighter(0.14f), Color);
        canvas.Restore();
    }

    private static SKPath WithTail(SKSize size) => Shapes.Build(path =>
    {
        var (right, bottom) = (size.Width, size.Height);
        path.MoveTo(0, Radius);
        path.QuadTo(0, 0, Radius, 0);
        path.LineTo(right - Radius, 0);
        path.QuadTo(right, 0, right, Radius);
        path.LineTo(right, bottom - Radius);
        path.QuadTo(right, bottom - 8, right + Tail, bottom);
        path.LineTo(Radius, bottom);
        path.QuadTo(0, bottom, 0, bottom - Radius);
        path.Close();
    });
}
