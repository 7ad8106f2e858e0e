namespace Varnetta.Desktop;

internal readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 16384;

    public static WindowSize Usual => new(1600, 800);

    public static WindowSize Smallest => new(640, 320);

    /// <summary>Reads "1280x640". Null for anything else, or for a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LongestSide
            ? new WindowSize(width, height)
            : null;

    /// <summary>The usual size at the display's scale, shrunk in proportion until it leaves room for the window's frame.</summary>
    public static WindowSize Fitting(int displayWidth, int displayHeight, float displayScale)
    {
        var scale = Math.Min(displayScale, Math.Min((float)displayWidth / Usual.Width, displayHeight * 0.92f / Usual.Height));
        return new WindowSize((int)(Usual.Width * scale), (int)(Usual.Height * scale));
    }
}
