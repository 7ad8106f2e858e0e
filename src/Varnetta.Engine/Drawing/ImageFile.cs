/*
 * Keeps a picture as its encoded bytes. Open decodes them once to prove them readable and to learn
 * the size, then drops the pixels; Draw decodes the same bytes again through Decode.
 */
namespace Varnetta.Engine;

/// <summary>An encoded picture. It is decoded whenever it is drawn, which is rare: the raster cache keeps the result.</summary>
internal sealed class ImageFile(byte[] file, SKSize size) : IDrawing
{
    private const int LongestSide = 8192;
    private const long MostPixels = 4096 * 4096;

    public SKSize Size => size;

    public static ImageFile? Open(byte[] file)
    {
        using var bitmap = Decode(file);
        return bitmap is null ? null : new ImageFile(file, new SKSize(bitmap.Width, bitmap.Height));
    }

    public void Draw(SKCanvas canvas, SKRect box)
    {
        using var bitmap = Decode(file)!;
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        // Below about half size, linear filtering alone would skip source pixels. A picture 1000
        // wide uses mipmaps at 400 device pixels, but not at 600.
        var shrinksMuch = box.Width * canvas.TotalMatrix.ScaleX < size.Width * 0.49f;
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Linear : SKMipmapMode.None));
    }

    private static SKBitmap? Decode(byte[] file)
    {
        if (file.Length == 0)
        {
            return null;
        }

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The header's size is checked before any pixels are allocated: 8192 by 2048 just passes,
        // 8192 by 4096 does not.
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info
            || (long)info.Width * info.Height > MostPixels)
        {
            return null;
        }

        var bitmap = new SKBitmap(info.Width, info.Height, Stage.PixelFormat, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}
