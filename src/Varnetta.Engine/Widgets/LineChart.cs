/*
 * Scales the unit points to the box, fills the area between them and the bottom edge, then strokes
 * the line and its end dot on top.
 */
namespace Varnetta.Engine;

/// <summary>A line over a fading fill, with a dot on its last point.</summary>
public sealed class LineChart : Node
{
    /// <summary>From (0, 0) at the bottom left of the box to (1, 1).</summary>
    public IReadOnlyList<SKPoint> Points { get; set => SetPaint(ref field, value); } = [];

    public SKColor Color { get; set => SetPaint(ref field, value); } = SKColors.Black;

    public float Thickness { get; set => SetPaint(ref field, value); } = 8;

    /// <summary>
    /// The dot reaches furthest, 1.8 times the thickness from its point: 14.4 at the default 8,
    /// within the 16 given here.
    /// </summary>
    protected override float Bleed => Thickness * 2;

    protected override void Paint(Painter painter)
    {
        // A single point makes no line, and with none the indexing of the last point below would
        // throw.
        if (Points.Count < 2)
        {
            return;
        }

        // Canvas y grows downwards, hence the flip: in a box 200 high, a Y of 0.25 lands at 150.
        SKPoint[] line = [.. Points.Select(point => new SKPoint(point.X * Size.Width, (1 - point.Y) * Size.Height))];
        using var area = Polygon([.. line, line[^1] with { Y = Size.Height }, line[0] with { Y = Size.Height }]);
        using var fade = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, Size.Height), [Color.WithAlpha(90), Color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = fade };
        painter.Canvas.DrawPath(area, fill);

        using var path = Polygon(line);
        using var stroke = new SKPaint
        {
            Color = Color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Thickness,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        painter.Canvas.DrawPath(path, stroke);
        stroke.IsStroke = false;
        painter.Canvas.DrawCircle(line[^1], Thickness * 1.8f, stroke);
    }

    private static SKPath Polygon(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        // Left open, or the stroke would also run from the last point back to the first. Filling
        // closes the shape by itself.
        builder.AddPoly(points, close: false);
        return builder.Detach();
    }
}
