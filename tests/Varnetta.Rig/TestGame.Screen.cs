namespace Varnetta.Rig;

public sealed partial class TestGame
{
    /// <summary>Saves the screen as artifacts/screens/NAME.png, and fails on anything that <see cref="ScreenCheck"/> finds.</summary>
    /// <param name="settle">False catches an animation where it is.</param>
    /// <param name="playersText">The screen shows what players wrote, which may look like markup or be cut short.</param>
    public void Snap(string name, bool settle = true, bool playersText = false)
    {
        if (settle)
        {
            Settle();
        }

        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(Repository.ScreensFolder, name + ".png"), png.ToArray());
        if (ScreenCheck.Faults(Stage, playersText).ToList() is { Count: > 0 } faults)
        {
            throw World.Failure($"The screen \"{name}\" has faults:\n{string.Join('\n', faults)}");
        }
    }

    /// <summary>The live controls and texts at or below a node that lie, even in part, under what covers them.</summary>
    public static List<string> Beneath(Node within, params IEnumerable<Node> covers)
    {
        var over = covers.ToList();
        var boxes = over.Select(cover => cover.BoundsOnCanvas).ToList();
        return
        [
            .. from node in within.Descendants.Prepend(within)
               where node is Button or Label && node.IsLive && node.SelfAndAncestors.All(shown => shown.Alpha > 0)
               where !node.SelfAndAncestors.Intersect(over).Any()
               let shown = Shown(node)
               where boxes.Any(box => box.IntersectsWith(shown))
               select $"{node.Path} \"{(node as Label)?.Text}\"",
        ];
    }

    // What a clipping ancestor cuts away is not there to be covered.
    private static SKRect Shown(Node node) => node.Ancestors.Where(ancestor => ancestor.Clips).Aggregate(
        node.BoundsOnCanvas,
        (shown, clip) => SKRect.Intersect(shown, clip.BoundsOnCanvas));

    /// <summary>The whole window as it looks now.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Stage.WindowSize.Width, Stage.WindowSize.Height, Stage.PixelFormat, SKAlphaType.Premul);
        Stage.InvalidateAll();
        Stage.Render(bitmap.GetPixels(), bitmap.RowBytes);

        // Large pictures at a new size are painted in the background.
        World.Drain();
        Stage.Render(bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }
}
