using System.Runtime.InteropServices;

namespace Varnetta.Engine;

/// <summary>A skin or sprite at one size in pixels. <see cref="Pad"/> pixels surround the box for what bleeds out of it.</summary>
internal readonly record struct RasterKey(object Subject, int Width, int Height, int Pad)
{
    public long Pixels => (long)(Width + (2 * Pad)) * (Height + (2 * Pad));
}

internal sealed record RasterJob(RasterKey Key, SKSize Size, Action<SKCanvas, SKSize> Paint)
{
    public SKImage Run()
    {
        var info = new SKImageInfo(Key.Width + (2 * Key.Pad), Key.Height + (2 * Key.Pad), Stage.PixelFormat, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);

        // A frame waits for a dialog's sheet, so the cores share it. A sprite would be decoded again for each band.
        Bands.Paint(Key.Subject is Skin ? Bands.Of(info.Rect) : [info.Rect], pixels.Data, info.RowBytes, canvas =>
        {
            canvas.Clear();
            canvas.Translate(Key.Pad, Key.Pad);
            canvas.Scale(Key.Width / Size.Width, Key.Height / Size.Height);
            Paint(canvas, Size);
        });

        // A picture known to be opaque is copied instead of blended.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
        return SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }
}
