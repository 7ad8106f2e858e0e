/*
 * Paints the bubble by joining a rounded box and a triangular tail into one outline, which then
 * takes the shadow, the shading and the rim.
 */
namespace Varnetta.Client;

/// <summary>A cream speech bubble with a turquoise rim. Its tail hangs outside the box, from the middle of one side.</summary>
internal sealed record TourBubbleSkin(BubbleTail Tail) : Skin
{
    private const float TailLength = 64;
    private const float Spread = 46;

    /// <summary>
    /// The tail is drawn beyond the node's size, so the bleed covers its length plus 36 for the rim
    /// and shadow.
    /// </summary>
    public override float Bleed => TailLength + 36;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var body = Shapes.Rounded(SKRect.Create(size), Metrics.PanelRadius);
        using var tail = Shapes.Build(path =>
        {
            if (Tail != BubbleTail.None)
            {
                path.AddPoly(TailCorners(size));
            }
        });
        // Stroking the union keeps the rim from crossing the base of the tail.
        using var outline = body.Op(tail, SKPathOp.Union);
        canvas.Shadow(outline, 10);
        canvas.Shade(outline, Palette.White, Palette.Panel, Palette.PanelShade);
        canvas.Stroke(outline, Palette.Accent, 10);
    }

    /// <summary>
    /// The base sits 2 units inside the box so that the shapes overlap. For a Right tail on a 1000
    /// by 400 box the corners are (998, 154), (1064, 200) and (998, 246).
    /// </summary>
    private SKPoint[] TailCorners(SKSize size)
    {
        var (x, y) = (size.Width / 2, size.Height / 2);
        return Tail switch
        {
            BubbleTail.Right => [new(size.Width - 2, y - Spread), new(size.Width + TailLength, y), new(size.Width - 2, y + Spread)],
            BubbleTail.Left => [new(2, y - Spread), new(-TailLength, y), new(2, y + Spread)],
            _ => [new(x - Spread, size.Height - 2), new(x, size.Height + TailLength), new(x + Spread, size.Height - 2)],
        };
    }
}
