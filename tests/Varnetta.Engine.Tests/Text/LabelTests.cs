/*
 * Checks text by the pixels it leaves and by what a label reports about itself. The drawing tests
 * show a label, render the stage and look for dots of a given colour in the top 160 rows, since
 * colour is what tells one piece of text from another. Dots are in window pixels, while widths and
 * frames are in canvas units, two to a pixel. The layout tests change a shown label and run a
 * frame before they read it again.
 */
using CsCheck;
using SkiaSharp;

namespace Varnetta.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Story = "در هفت‌سالگی به مدرسه رفتی و با Sara دوست شدی و تا شب بیدار ماندی.";
    private static readonly TextStyle Body = new(Typeface.Medium, 48, SKColors.Red);

    private readonly TestStage _bench = new();

    public void Dispose() => _bench.Dispose();

    // The coloured piece is drawn to the left of everything else.
    [Theory]
    [InlineData("می‌روم <color=#00F>خانه‌ی</color>")]
    [InlineData("نامه‌ی Ali <color=#00F>رسید</color>")]
    [InlineData("زیان <color=#00F>-</color>500")]
    [InlineData("<color=#00F>+</color>1,200")]
    [InlineData("ساعت \u2066<color=#00F>10</color> : 45\u2069")]
    [InlineData("\u2068ali\u2069 <color=#00F>25</color>")]
    [InlineData("قیمت <color=#00F>25</color><size=70%>,000</size>")]
    public void Mixed_text_stands_in_reading_order(string markup)
    {
        // Body is red, so whatever stands outside the blue tag leaves red dots.
        var ink = Ink(new Label(markup) { Style = Body, IsMarkup = true });

        var restStartsAt = ink.Where(dot => dot.Color.Red > 128).Min(dot => dot.X);
        // The two colours may overlap by one pixel at most. In the third text, for example, the
        // minus sign has to stand left of 500 although the line reads from the right.
        Assert.InRange(ink.Where(dot => dot.Color.Blue > 128).Max(dot => dot.X), 0, restStartsAt + 1);
    }

    // A name that starts in Latin reads from the left even around Persian, and keeps its blanks: blue, red, green, inside
    // the white words around it.
    [Theory]
    [InlineData("<Nova>", "صنایع", "(Tile)", Typeface.Medium)]
    [InlineData("<Nova>", "صنایع", "(Tile)", Typeface.Display)]
    [InlineData("Sky", "(شب)", "‹۱>", Typeface.Bold)]
    [InlineData("Ali", "و رضا", "Co", Typeface.Medium)]
    public void A_name_in_mixed_scripts_is_drawn_as_it_was_typed(string left, string middle, string right, Typeface face)
    {
        // The outer pieces may hold angle brackets of their own, which would be read as tags if
        // they were not escaped.
        var name = $"<color=#00F>{Markup.Escape(left)}</color> <color=#F00>{middle}</color> <color=#0F0>{Markup.Escape(right)}</color>";
        var label = new Label($"گفتگو با {Bidi.Name(name)} و دیگران") { Style = Body with { Face = face, Color = SKColors.White }, IsMarkup = true };
        _bench.Show(label);
        using var bitmap = _bench.Render();
        var pixels = bitmap.Pixels;
        // Pixels come row by row, so the index modulo the width is x. Min and Max throw on an
        // empty sequence, so a colour that is missing altogether fails the test too.
        var dots = Enumerable.Range(0, bitmap.Width * 160).Select(index => (X: index % bitmap.Width, Color: pixels[index])).ToList();
        (int From, int To) Span(Func<SKColor, bool> inked) =>
            (dots.Where(dot => inked(dot.Color)).Min(dot => dot.X), dots.Where(dot => inked(dot.Color)).Max(dot => dot.X));

        // Blended dots at the edges of letters that fall between these limits count for no colour.
        var blue = Span(color => color is { Blue: > 160, Red: < 96, Green: < 96 });
        var red = Span(color => color is { Red: > 160, Blue: < 96, Green: < 96 });
        var green = Span(color => color is { Green: > 160, Red: < 96, Blue: < 96 });
        var white = Span(color => color is { Red: > 200, Green: > 200, Blue: > 200 });
        // 48 / 12 = 4 pixels, the least room that must remain where a blank was typed.
        var blank = Body.Size / 12;
        Assert.True(blue.To + blank < red.From && red.To + blank < green.From, $"{blue} {red} {green}");
        // White words stand on both sides, so the whole name must lie within their span.
        Assert.True(white.From + blank < blue.From && green.To + blank < white.To, $"{white} around {blue} to {green}");

        // The room that the line was measured to take is the room that it is drawn in: a canvas unit is half a pixel.
        Assert.InRange((white.To - white.From) * 2, label.Frame.Width - Body.Size, label.Frame.Width + 4);
    }

    [Fact]
    public void Text_too_long_shrinks_and_is_cut_only_below_the_smallest_size()
    {
        var label = _bench.Show(new Label(Story) { Style = Body });
        var full = label.PreferredWidth;
        (float, bool) At(float share)
        {
            // The share is taken of the text's natural width, and the frame that follows lays the
            // label out again before its size is read.
            label.Width = full * share;
            _bench.Frame();
            return (label.FittedSize, label.IsClipped);
        }

        Assert.Equal((48, false), At(1));
        // 48 * 0.76 is 36.48, so the text fits at 36. 48 * 0.4 is 19.2, under the smallest size of
        // 28, so there it stays at 28 and is cut.
        Assert.Equal((36, false), At(0.76f));
        Assert.Equal((28, true), At(0.4f));
        // Even when cut, the line has to reach the left edge of its frame, where Persian lines
        // end, to within 40 units.
        Assert.InRange(Ink(label).Min(dot => dot.X) * 2, label.Frame.Left - 2, label.Frame.Left + 40);
    }

    [Fact]
    public void Wrapped_text_takes_the_height_of_its_lines_up_to_the_limit()
    {
        var label = _bench.Show(new Label(Story) { Style = Body, Wrap = true, MaxWidth = 560, Overflow = TextOverflow.Ellipsis });
        // Right only if the text takes three lines, which the next check makes sure of.
        var lineHeight = label.Size.Height / 3;
        Assert.Equal((3, false), (label.LineCount, label.IsClipped));

        label.MaxLines = 2;
        _bench.Frame();
        Assert.Equal((2, true), (label.LineCount, label.IsClipped));
        Assert.Equal(2 * lineHeight, label.Size.Height, 0.01);
    }

    [Fact]
    public void The_typewriter_only_ever_adds_to_what_is_drawn()
    {
        var label = new Label(Story) { Style = Body, Wrap = true, Width = 500, Align = Align.Center, VisibleCharacters = 0 };
        var before = Ink(label).Select(dot => (dot.X, dot.Y)).ToHashSet();
        Assert.Empty(before);

        // 4 and 5 both fall inside the second word, whose letters join, so showing one more letter
        // must not reshape the one before it.
        foreach (var count in new[] { 4, 5, 19, 34, 50, Story.Length })
        {
            label.VisibleCharacters = count;
            var now = Ink(label).Select(dot => (dot.X, dot.Y)).ToHashSet();
            // A proper superset means that no dot may vanish and each step must add some. In
            // centred, wrapped lines this needs a layout made for the whole text from the start,
            // or words would shift as letters appear.
            Assert.True(now.IsProperSupersetOf(before), $"at {count} characters");
            before = now;
        }
    }

    /// <summary>
    /// Sprite 24 can be drawn and 25 cannot. A tag is reported as raw when markup is off, and also
    /// when it is on but the tag is never closed.
    /// </summary>
    [Theory]
    [InlineData("سلام 😀👍🏽❤️ 1️⃣ 👩‍⚕️", false, false, false)]
    [InlineData("漢", false, true, false)]
    [InlineData("<b>سلام</b>", false, false, true)]
    [InlineData("<b>سلام</b><sprite=24>", true, false, false)]
    [InlineData("<sprite=25><color=#fff سلام", true, true, true)]
    public void It_reports_what_it_could_not_draw(string text, bool isMarkup, bool missing, bool raw)
    {
        var label = _bench.Show(new Label(text) { IsMarkup = isMarkup });

        Assert.Equal((missing, raw), (label.HasMissingGlyph, label.HasRawMarkup));
    }

    [Fact]
    public void Unchanged_values_ask_for_no_new_frame()
    {
        var label = _bench.Show(new Label(Story) { Style = Body });
        // Rendering first clears what Show left to draw, so the last check sees only the
        // assignments. The style assigned is an equal copy, so equal values must count as no
        // change.
        _bench.Render().Dispose();

        (label.Text, label.Style, label.Color) = (Story, Body with { }, Body.Color);
        Assert.False(_bench.Stage.NeedsRender);
    }

    /// <summary>
    /// A text may be empty and a width zero, yet each label must report at least one line.
    /// ReplaceWith leaves only the current label in the layer, and threads is 1 because the samples
    /// share one stage.
    /// </summary>
    [Fact]
    public void Nothing_that_a_player_can_send_breaks_the_layout() =>
        Gen.Select(TestStage.Nonsense, Gen.Int[0, 400], Gen.Bool, Gen.Bool).Sample(
            (text, width, wrap, isMarkup) =>
            {
                var label = new Label(text) { Width = width, MaxHeight = 120, Wrap = wrap, IsMarkup = isMarkup };
                _bench.Stage.AppLayer.Children.ReplaceWith(label);
                _bench.Stage.Layout();
                Assert.True(label.LineCount > 0);
            },
            iter: 1000,
            threads: 1);

    /// <summary>
    /// Returns the red and blue dots of the top 160 rows, which are 320 canvas units, so ink
    /// further down is not seen. Green has to be under 32, which leaves white out.
    /// </summary>
    private List<(int X, int Y, SKColor Color)> Ink(Label label)
    {
        _bench.Show(label);
        using var bitmap = _bench.Render();
        var pixels = bitmap.Pixels;
        var width = bitmap.Width;
        return [.. Enumerable.Range(0, width * 160)
            .Where(index => pixels[index] is { Green: < 32 } color && (color.Red > 128 || color.Blue > 128))
            .Select(index => (index % width, index / width, pixels[index]))];
    }
}
