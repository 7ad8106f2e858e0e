namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>One band of the landscape: a tile repeated across the window, which slides by at its own share of the pace.</summary>
/// <param name="relativeSpeed">1 is half a world unit a step.</param>
public sealed class MovingEnvironments(SKRect tile, float relativeSpeed) : Node
{
    private float _shift;

    public Sprite? Sprite { get; set => SetPaint(ref field, value); }

    /// <summary>In a window that is taller than the canvas, the tile's mirror image carries on to the nearer edge.</summary>
    public bool ReachesEdge { get; init; }

    /// <summary>Distance covered since the start, in canvas units.</summary>
    public float Travelled { get; private set; }

    protected override float Bleed => Stage is { Visible: var visible } ? -Math.Min(visible.Left, visible.Top) : 0;

    public void Advance(float pace)
    {
        Travelled += relativeSpeed * 0.5f * pace * TrackLayout.WorldUnit;
        SetPaint(ref _shift, Travelled % tile.Width);
    }

    public void Reset()
    {
        Travelled = 0;
        Advance(0);
    }

    protected override void Paint(Painter painter)
    {
        // Whole pixels keep the tiles plain copies, with no seam between them.
        var (window, pixel) = (Stage!.Visible, 1 / Stage.PixelsPerUnit);
        var (width, reach) = (MathF.Round(tile.Width / pixel) * pixel, ReachesEdge ? 2 - window.Top : 0);
        var first = (MathF.Floor((window.Left + _shift) / width) * width) - (MathF.Round(_shift / pixel) * pixel);
        for (var x = first; Sprite is not null && x < window.Right; x += width)
        {
            var box = SKRect.Create(x, tile.Top, width, tile.Height);
            painter.Canvas.Save();
            painter.Canvas.ClipRect(tile.Top == 0 ? box with { Top = -reach } : box with { Bottom = box.Bottom + reach });
            painter.Draw(Sprite, box, mirrored: window.Top < 0 ? reach : 0);
            painter.Canvas.Restore();
        }
    }
}
