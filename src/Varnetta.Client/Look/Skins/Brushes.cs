/*
 * Extends SKCanvas with the painting steps that the skins combine: fills, gradients, strokes,
 * shadows and patterns. Each call makes its own paint and disposes it, while the path passed in
 * stays the caller's. Methods that move or clip the canvas restore it before they return, so calls
 * can follow one another in any order that suits the layering.
 */
namespace Varnetta.Client.Look;

/// <summary>Short forms of the few strokes that every skin is painted with.</summary>
public static class Brushes
{
    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public static void Shade(this SKCanvas canvas, SKPath shape, params SKColor[] colors)
    {
        // The gradient follows the shape's bounds, so the same colours fit any height. Three
        // colours land at the top, the middle and the bottom.
        var box = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(box.Location, new SKPoint(box.Left, box.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The line is centred on the path, so half its width falls outside the shape. Callers inset
    /// the path or declare a bleed for it.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A soft shadow that reaches three times <paramref name="depth"/> beyond the shape.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float depth)
    {
        // A blur fades out at about three sigmas. With depth 8 that is 16.8 units, plus the 6.4 of
        // the downward shift: 23.2, just within the promised 24.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.7f);
        using var paint = new SKPaint { Color = Palette.Shadow, MaskFilter = blur, IsAntialias = true };
        canvas.Save();
        canvas.Translate(0, depth * 0.8f);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    public static void Star(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var star = Shapes.Star(new SKPoint(x, y), radius);
        canvas.Fill(star, color);
    }

    /// <summary>Covers a shape with the faint star-and-cross pattern of tilework.</summary>
    public static void Lattice(this SKCanvas canvas, SKPath shape, SKColor color, float cell = 84)
    {
        var box = shape.Bounds;
        // At this waist the star is two overlaid squares, and with a radius of half a cell its
        // tips meet those of its neighbours.
        using var outline = Shapes.Star(SKPoint.Empty, cell / 2, 0.765f);
        using var heart = Shapes.Star(SKPoint.Empty, cell / 6);
        canvas.Save();
        // Stars at the edges overhang the shape and are cut here.
        canvas.ClipPath(shape, antialias: true);
        for (var y = box.Top + (cell / 2); y < box.Bottom + cell; y += cell)
        {
            // Starts a whole number of cells left of the middle, so a column falls on the centre
            // line and the pattern is symmetric. A box 200 wide starts 2 cells, or 168 units, left
            // of its middle.
            for (var x = box.MidX - (MathF.Ceiling(box.Width / cell / 2) * cell); x < box.Right + cell; x += cell)
            {
                canvas.Save();
                canvas.Translate(x, y);
                canvas.Stroke(outline, color, 2);
                canvas.Fill(heart, color);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }
}
