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
        using var bitmap = new SKBitmap(Key.Width + (2 * Key.Pad), Key.Height + (2 * Key.Pad), Stage.PixelFormat, SKAlphaType.Premul);
        var (pixels, rowBytes, whole) = (bitmap.GetPixels(), bitmap.RowBytes, bitmap.Info.Rect);

        // A frame waits for a dialog's sheet, so the cores share it. A sprite would be decoded again for each band.
        Bands.Paint(Key.Subject is Skin ? Bands.Of(whole) : [whole], pixels, rowBytes, canvas =>
        {
            canvas.Clear();
            canvas.Translate(Key.Pad, Key.Pad);
            canvas.Scale(Key.Width / Size.Width, Key.Height / Size.Height);
            Paint(canvas, Size);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
