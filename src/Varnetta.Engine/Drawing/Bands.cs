/*
 * Of cuts an area into full-width strips, and Paint runs one callback for each, on several threads
 * when there is enough to paint. The strips share no rows, so they can write to the same pixel
 * memory without a lock.
 */
namespace Varnetta.Engine;

/// <summary>Shares painting among the cores by cutting the pixels into strips.</summary>
internal static class Bands
{
    private const int PixelsPerBand = 120_000;

    public static SKRectI[] Of(SKRectI area)
    {
        // With 8 cores, 1920 by 1080 pixels would make 17 bands but get 8. The area needs at least
        // one row, or Clamp throws.
        var count = Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, area.Height));
        var bands = new SKRectI[count];
        for (var band = 0; band < count; band++)
        {
            bands[band] = area with { Top = Edge(band), Bottom = Edge(band + 1) };
        }

        return bands;

        // Multiplying before dividing leaves no gaps: 10 rows in 3 bands have edges at 0, 3, 6 and
        // 10.
        int Edge(int band) => area.Top + (area.Height * band / count);
    }

    /// <summary>Calls <paramref name="paint"/> for each band, with a canvas that has the origin of the whole.</summary>
    public static void Paint(SKRectI[] bands, nint pixels, int rowBytes, Action<SKCanvas> paint)
    {
        if (bands.Length == 1 || bands.Sum(band => band.Width * band.Height) < 2 * PixelsPerBand)
        {
            Array.ForEach(bands, PaintBand);
        }
        else
        {
            Parallel.For(0, bands.Length, index => PaintBand(bands[index]));
        }

        void PaintBand(SKRectI band)
        {
            var info = new SKImageInfo(band.Width, band.Height, Stage.PixelFormat, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, pixels + (band.Top * rowBytes) + (band.Left * 4), rowBytes);
            surface.Canvas.Translate(-band.Left, -band.Top);
            paint(surface.Canvas);
        }
    }
}
