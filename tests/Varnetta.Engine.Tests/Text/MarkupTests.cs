/*
 * Checks the text functions that need no stage: stripping and escaping markup, turning digits
 * Persian and writing a clock.
 */
namespace Varnetta.Engine.Tests;

public sealed class MarkupTests
{
    /// <summary>
    /// A sprite counts as one character, U+FFFC, and a bracket that begins no tag is kept.
    /// </summary>
    [Theory]
    [InlineData("<b>یک</b> دو</b></size></color>", "یک دو")]
    [InlineData("<i>یک</i><size=big>دو<color=red>سه<sprite=x>", "یکدوسه")]
    [InlineData("1 < 2 > 0 <3", "1 < 2 > 0 <3")]
    [InlineData("a<sprite=5>b", "a\uFFFCb")]
    public void Stray_and_malformed_tags_are_left_out(string markup, string shown) => Assert.Equal(shown, Markup.Strip(markup));

    /// <summary>
    /// The bare bracket after the escaped text must not close a tag left open in it, as in the last
    /// case.
    /// </summary>
    [Theory]
    [InlineData("<b>x</b>")]
    [InlineData("<<lt>b><sprite=1><")]
    [InlineData("<color=#00000000")]
    public void Escaped_text_is_shown_as_written(string text) =>
        Assert.Equal($"{text}>", Markup.Strip($"<b>{Markup.Escape(text)}></b>"));

    /// <summary>
    /// Separators change inside 25,000 and 12.5, but the dots of 6.0.1 stay.
    /// </summary>
    [Theory]
    [InlineData("25,000 تومان، 12.5% سود.", "۲۵٬۰۰۰ تومان، ۱۲٫۵٪ سود.")]
    [InlineData("نسخه 6.0.1, سال 3.", "نسخه ۶.۰.۱, سال ۳.")]
    [InlineData("ali77 با 12K و x2", "ali77 با ۱۲K و x۲")]
    public void Numbers_become_Persian(string text, string shown) => Assert.Equal(shown, Digits.ToPersian(text));

    [Fact]
    public void A_clock_keeps_whole_days_and_never_runs_below_zero()
    {
        // One day and two hours make 26 hours.
        Assert.Equal("26:00:05", Bidi.Strip(Bidi.Clock(new TimeSpan(1, 2, 0, 5))));
        Assert.Equal("00:00:00", Bidi.Strip(Bidi.Clock(TimeSpan.FromSeconds(-3))));
    }
}
