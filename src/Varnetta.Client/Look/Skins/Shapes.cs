/*
 * Builds the paths that skins fill, stroke and clip with. Every shape passes its drawing steps to
 * Build and returns a new path in the coordinates of the box or centre it was given, so callers
 * hold it in a using declaration.
 */
namespace Varnetta.Client.Look;

/// <summary>The outlines of the look. The caller disposes them.</summary>
public static class Shapes
{
    public static SKPath Rounded(SKRect box, float radius) => Build(path =>
    {
        // Keeps the corners from overlapping: a radius of 999 on a box of 300 by 60 becomes 30, a
        // capsule. Zero gives a plain rectangle.
        var fitted = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        path.AddRoundRect(box, fitted, fitted);
    });

    /// <summary>The eight-pointed star of Persian tilework.</summary>
    public static SKPath Star(SKPoint centre, float radius, float waist = 0.62f) => Build(path => path.AddPoly(
    [
        .. Enumerable.Range(0, 16).Select(corner =>
        {
            // Steps of 22.5 degrees from the right. Even corners are tips and odd ones the waist
            // between them, so tips point along the axes and diagonals.
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / 8);
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return centre + new SKPoint(cos * reach, sin * reach);
        }),
    ]));

    /// <summary>A pointed arch that stands on the bottom of its box.</summary>
    public static SKPath Arch(SKRect box) => Build(path =>
    {
        // The height of the curved part. A box of 100 by 100 curves over its top 56; one of 200 by
        // 100 is held to 72, which leaves 28 of straight side.
        var rise = Math.Min(box.Width * 0.56f, box.Height * 0.72f);
        path.MoveTo(box.Left, box.Bottom);
        path.LineTo(box.Left, box.Top + rise);
        path.CubicTo(box.Left, box.Top + (rise * 0.38f), box.Left + (box.Width * 0.3f), box.Top + (rise * 0.3f), box.MidX, box.Top);
        // Mirrors the left curve, so change both together.
        path.CubicTo(box.Right - (box.Width * 0.3f), box.Top + (rise * 0.3f), box.Right, box.Top + (rise * 0.38f), box.Right, box.Top + rise);
        path.LineTo(box.Right, box.Bottom);
        path.Close();
    });

    /// <summary>The wide, low arch that carries a dialog's title.</summary>
    public static SKPath Plaque(SKRect box) => Build(path =>
    {
        const float Corner = 26;
        // Shares of the box let the arch stretch with it, while the bottom corners keep their 26
        // units.
        float X(float share) => box.Left + (box.Width * share);
        float Y(float share) => box.Top + (box.Height * share);

        path.MoveTo(box.Left, box.Bottom - Corner);
        path.LineTo(box.Left, Y(0.555f));
        path.CubicTo(box.Left, Y(0.28f), X(0.19f), Y(0.258f), X(0.32f), Y(0.21f));
        path.CubicTo(X(0.4f), Y(0.18f), X(0.465f), Y(0.11f), box.MidX, box.Top);
        // From here the right half mirrors the left: each X share is 1 minus its partner, as 0.535
        // is to 0.465.
        path.CubicTo(X(0.535f), Y(0.11f), X(0.6f), Y(0.18f), X(0.68f), Y(0.21f));
        path.CubicTo(X(0.81f), Y(0.258f), box.Right, Y(0.28f), box.Right, Y(0.555f));
        path.LineTo(box.Right, box.Bottom - Corner);
        path.QuadTo(box.Right, box.Bottom, box.Right - Corner, box.Bottom);
        path.LineTo(box.Left + Corner, box.Bottom);
        path.QuadTo(box.Left, box.Bottom, box.Left, box.Bottom - Corner);
        path.Close();
    });

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the finished path to the caller, so it outlives the builder that is
        // disposed here.
        return builder.Detach();
    }
}
