/*
 * Checks partial drawing, where the stage redraws only the areas that changed and returns them as
 * rectangles. _window keeps its pixels from one Draw to the next, so whatever the stage forgets to
 * redraw stays visible there. TestStage.Render marks everything as changed and draws into a new
 * bitmap, which gives the picture to compare with.
 */
using SkiaSharp;

namespace Varnetta.Engine.Tests;

public sealed class RenderTests : IDisposable
{
    private readonly TestStage _stage = new();
    /// <summary>
    /// Has the stage's window size and pixel format, since Draw hands over only a raw pointer and a
    /// row length.
    /// </summary>
    private readonly SKBitmap _window = new(1600, 800, Stage.PixelFormat, SKAlphaType.Premul);

    public void Dispose()
    {
        _window.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything()
    {
        // The fixed seed repeats the same changes in each run, so a failure can be reproduced.
        var random = new Random(7);
        List<Node> nodes = [_stage.Stage.AppLayer.Children.Add(new Node { Background = new Fill(SKColors.Wheat) })];
        for (var round = 0; round < 120; round++)
        {
            Change(nodes, random);
            _stage.Frame();
            // Has to come before the full drawing below, which would use up the changes that
            // _window still lacks.
            Draw();
            if (round % 10 == 9)
            {
                // Anti-aliased edges differ by a shade with where the clip happens to cut them.
                using var whole = _stage.Render();
                // This counts colour bytes, not pixels: up to 12 of them may differ by more than
                // 80.
                Assert.InRange(whole.Bytes.Zip(_window.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 80), 0, 12);
            }
        }
    }

    [Fact]
    public void A_frame_draws_nothing_when_nothing_changed_and_little_when_little_did()
    {
        var dot = _stage.Show(new Node { Square = 40, Background = new Fill(SKColors.Red) });
        Draw();

        dot.Alpha = 1;
        _stage.Frame();
        // Setting Alpha to the value it already has must not mark the node as changed.
        Assert.Empty(Draw());

        dot.Alpha = 0.5f;
        // 40 canvas units are 20 pixels, so one rectangle with at most 10 pixels to spare is
        // expected.
        Assert.InRange(Assert.Single(Draw()).Width, 20, 30);
    }

    [Theory]
    [InlineData(FillMethod.FromRight, 1590, 10, 1510, 10)]
    [InlineData(FillMethod.FromBottom, 1510, 90, 1510, 10)]
    [InlineData(FillMethod.Radial, 1590, 10, 1590, 90)]
    public void A_picture_shows_its_filled_quarter(FillMethod method, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        using var white = new SKBitmap(8, 8);
        white.Erase(SKColors.White);
        var sprite = Sprite.Decode(white.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        // The picture covers pixels 1500 to 1600 across and 0 to 100 down, and the tint turns its
        // white to red. A quarter from the right is x 1575 to 1600 and from the bottom y 75 to
        // 100; the radial one shows the top right but not the bottom right.
        _stage.Show(new Picture(sprite) { Square = 200, Tint = SKColors.Red, FillMethod = method, FillAmount = 0.25f });

        Draw();

        Assert.Equal((SKColors.Red, SKColors.Black), (_window.GetPixel(shownX, shownY), _window.GetPixel(hiddenX, hiddenY)));
    }

    private SKRectI[] Draw() => _stage.Stage.Render(_window.GetPixels(), _window.RowBytes);

    /// <summary>
    /// Makes one random change to one node. The first node carries the whole picture, so it only
    /// gets children and is never moved, hidden or removed; the others therefore have the parent
    /// that case 8 needs.
    /// </summary>
    private static void Change(List<Node> nodes, Random random)
    {
        var node = nodes[random.Next(nodes.Count)];
        switch (node == nodes[0] ? 0 : random.Next(10))
        {
            case <= 2:
                var child = random.Next(3) switch { 0 => new Picture("🎁"), 1 => new Label("سلام"), _ => (Node)new Row() };
                child.Square = random.Next(100, 500);
                child.Offset = new SKPoint(random.Next(-300, 300), random.Next(-300, 300));
                child.Background = new Fill(new SKColor((uint)random.Next()).WithAlpha(255), 20);
                nodes.Add(node.Children.Add(child));
                break;
            case 3:
                node.Active = !node.Active;
                break;
            case 4:
                node.Offset = new SKPoint(random.Next(-500, 500), random.Next(-500, 500));
                break;
            case 5:
                // Gives 0, 0.5 or 1.
                node.Alpha = random.Next(3) / 2f;
                break;
            case 6:
                node.Clips = !node.Clips;
                break;
            case 7:
                node.Scale = 0.5f + random.NextSingle();
                break;
            case 8:
                node.Parent!.Children.BringToFront(node);
                break;
            default:
                // Takes the whole branch out of the list, so no later round picks a node that has
                // left the stage.
                nodes.RemoveAll(other => other.SelfAndAncestors.Contains(node));
                node.Remove();
                break;
        }
    }
}
