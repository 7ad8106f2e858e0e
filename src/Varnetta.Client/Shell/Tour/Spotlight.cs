/*
 * Shades the window around the nodes that a tour page names, and decides which presses reach the
 * scene below. Follow measures those nodes into _holes, which both Opening and Paint read, so it
 * has to run again whenever the nodes move. Only a page without a Next caption and with exactly
 * one visible hole lets a press through.
 */
namespace Varnetta.Client;

/// <summary>Dims the window but for a page's spots, and keeps the pointer from everything except the one to be pressed.</summary>
internal sealed class Spotlight : Node
{
    private readonly TourPage _page;
    private readonly Node[] _spots;
    private readonly SKRect[] _holes;

    public Spotlight(Node scene, TourPage page)
    {
        _page = page;
        // Paths that yield no node drop out before _holes is sized, so that both arrays share
        // their indexes.
        _spots = [.. page.Spots.Select(scene.GetChild).OfType<Node>()];
        _holes = new SKRect[_spots.Length];
        FillsWindow = true;
        CatchesPointer = true;
    }

    /// <summary>The part of the canvas where a press gets through.</summary>
    public SKRect? Opening => _page.Next is null && _holes is [{ IsEmpty: false } hole] ? hole : null;

    public void Follow()
    {
        var halo = _page.Halo;
        for (var index = 0; index < _spots.Length; index++)
        {
            var box = _spots[index].BoundsOnCanvas;
            var lit = new SKRect(box.Left - halo.Left, box.Top - halo.Top, box.Right + halo.Right, box.Bottom + halo.Bottom);
            // A spot that is not live or has no area gets an empty hole, since the halo alone
            // would otherwise light a patch around nothing.
            SetPaint(ref _holes[index], _spots[index].IsLive && !box.IsEmpty ? lit : SKRect.Empty);
        }
    }

    /// <summary>
    /// Claims each point outside the opening. Without an opening the comparison is null != true, so
    /// the whole window is claimed.
    /// </summary>
    protected override bool Contains(SKPoint point) => Opening?.Contains(ToCanvas.MapPoint(point)) != true;

    protected override void Paint(Painter painter)
    {
        if (!_page.Dims)
        {
            return;
        }

        // The holes are kept in canvas coordinates but drawn in this node's own.
        var fromCanvas = ToCanvas.Invert();
        SKRect[] holes = [.. _holes.Where(hole => !hole.IsEmpty).Select(hole => fromCanvas.MapRect(hole))];
        using var shade = Shapes.Build(path =>
        {
            // Even-odd filling leaves bare what is covered twice, here by the window's box and one
            // hole.
            path.FillType = SKPathFillType.EvenOdd;
            path.AddRect(Box);
            Array.ForEach(holes, hole => path.AddRoundRect(hole, _page.Radius, _page.Radius));
        });
        painter.Canvas.Fill(shade, Palette.Scrim);
        foreach (var hole in holes)
        {
            using var rim = Shapes.Rounded(hole, _page.Radius);
            painter.Canvas.Stroke(rim, Palette.PrimaryLight.WithAlpha(70), 26);
            painter.Canvas.Stroke(rim, Palette.PrimaryLight, 8);
        }
    }
}
