/*
 * Checks the art library against its real content: that drawings stay in their box, that names are
 * looked up strictly, and that the fonts cover Persian. Drawings are rendered to a bitmap and
 * judged by their pixels.
 */
using SkiaSharp;

namespace Varnetta.Art.Tests;

public sealed class ArtLibraryTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the library is loaded again each time.
    /// </summary>
    private readonly ArtLibrary _art = ArtLibrary.Load();

    [Fact]
    public void EveryDrawingPaintsInsideItsBoxAndNowhereElse()
    {
        Assert.Contains("items/elixir", _art.DrawingNames);
        // Drawings are painted on several threads from one library, so Find and Draw must not
        // change shared state. The emoji is added by hand as one more name to try.
        Parallel.ForEach(_art.DrawingNames.Append("🎁"), name =>
        {
            // Leaves a margin of 16 pixels on each side of the 96 pixel canvas, where stray paint
            // would show.
            var box = SKRectI.Create(16, 16, 64, 64);
            using var bitmap = new SKBitmap(96, 96);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            _art.Find(name)!.Draw(canvas, box);

            var painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();
            Assert.True(painted.Count > 100, $"{name} is empty.");
            // Pixels are stored row by row, so index 1552 is x = 1552 % 96 = 16 and y = 1552 / 96
            // = 16, the box's first corner. The right and bottom edges, at 80, are already
            // outside.
            Assert.True(painted.All(i => box.Contains(i % bitmap.Width, i / bitmap.Width)), $"{name} leaves its box.");
        });
    }

    [Theory]
    [InlineData("👩🏽‍⚕️", true)]
    [InlineData("\u2764", true)]
    [InlineData("🎁\uFE0F", true)]
    [InlineData("1\uFE0F\u20E3", true)]
    [InlineData("", false)]
    [InlineData("🎁🎁", false)]
    [InlineData("items/../items/elixir", false)]
    public void FindsIconsWithOrWithoutTheVariationSelectorAndNeverFollowsAPath(string name, bool exists)
    {
        Assert.Equal(exists, _art.Has(name));
        // Has and Find must agree, so that a name reported as present can be drawn.
        Assert.Equal(exists, _art.Find(name) is not null);
    }

    [Fact]
    public void EveryFontHasPersianLetters() =>
        Assert.All(Enum.GetValues<FontFace>(), face =>
        {
            using var font = new SKFont(_art.Font(face));
            // Four letters that Persian adds to the Arabic alphabet, and the Persian digit 4. A
            // font made only for Arabic may lack them.
            Assert.True(font.ContainsGlyphs("گچپژ۴"));
        });
}
