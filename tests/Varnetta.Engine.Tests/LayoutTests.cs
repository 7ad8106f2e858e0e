/*
 * Checks with exact numbers, mostly in canvas units, where a layout puts its nodes. Rows and grids
 * run from right to left, so the first child has the largest x. Show lays a tree out at once,
 * while a later change to a child needs another frame before its effect is read.
 */
using SkiaSharp;

namespace Varnetta.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_row_starts_at_the_right_shares_its_spare_room_and_closes_the_gap_of_an_inactive_child()
    {
        Node first = new() { Square = 100 }, wide = new() { Grow = 3, Height = 40 }, narrow = new() { Grow = 1 };
        _stage.Show(new Row { Width = 560, Padding = 20, Gap = 10, Children = { first, wide, narrow } });

        // Inside the padding 520 units remain; less 100 for the first child and two gaps of 10,
        // 400 are shared 3 to 1 as 300 and 100. The child of height 40 is centred beside the one
        // of 100: 20 + 30 = 50.
        Assert.Equal(SKRect.Create(440, 20, 100, 100), first.Frame);
        Assert.Equal(SKRect.Create(130, 50, 300, 40), wide.Frame);
        Assert.Equal((20, 120), (narrow.Frame.Left, narrow.Frame.Right));

        first.Active = false;
        _stage.Frame();
        Assert.Equal(540, wide.Frame.Right);
    }

    [Fact]
    public void A_grid_fills_from_the_top_right_and_a_scroll_view_keeps_within_it_when_it_shrinks()
    {
        var grid = new Grid(3) { Gap = 10, Children = { Enumerable.Range(0, 7).Select(_ => new Node { Height = 100 }) } };
        var view = _stage.Show(new ScrollView(grid) { Width = 320, Height = 150 });

        // Cells are (320 - 2 * 10) / 3 = 100 wide, and the fourth child opens the second row at
        // the right.
        Assert.Equal(SKRect.Create(220, 110, 100, 100), grid.Children[3].Frame);
        view.ScrollToEnd();
        // Seven children make three rows, 320 high, and 320 - 150 = 170. With six left it is 210 -
        // 150 = 60.
        Assert.Equal(170, view.Position);

        grid.Children[6].Remove();
        _stage.Frame();
        Assert.Equal(60, view.Position);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2001, 803)]
    public void What_fills_the_window_covers_its_margins(int width, int height)
    {
        var scrim = _stage.Stage.AppLayer.Children.Add(new Node { FillsWindow = true, Background = new Fill(SKColors.Red) });
        _stage.Frame();

        // The widths are about 1.8 and 2.5 times the heights, so the canvas cannot match both
        // shapes and margins appear.
        _stage.Stage.Resize(width, height);

        using var picture = _stage.Render();
        Assert.Equal((SKColors.Red, SKColors.Red), (picture.GetPixel(0, 0), picture.GetPixel(width - 1, height - 1)));
        Assert.True(scrim.BoundsOnCanvas.Contains(Stage.Canvas));
    }
}
