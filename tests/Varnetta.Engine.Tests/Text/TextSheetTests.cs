/*
 * Lays out three columns of difficult labels and text fields, draws them once and saves the
 * picture for a person to judge. Mixed holds scripts, numbers and signs side by side, Rich holds
 * markup and partly shown text, and Fitted holds texts that have to shrink, wrap or be cut; Pile
 * turns each list into a column. What a program can judge is asserted at the end for each label:
 * no missing glyph, no raw markup, and a cut only where one is expected.
 */
using SkiaSharp;

namespace Varnetta.Engine.Tests;

/// <summary>Draws the hard cases on one sheet, artifacts/screens/texts.png, for a reader of Persian to look over.</summary>
public sealed class TextSheetTests
{
    private const string Story =
        "در هفت‌سالگی به مدرسه‌ی «نمونه» رفتی و با Sara دوست شدی. معلم گفت: «اگر 20 بگیری، جایزه داری!» و تو تا شب بیدار ماندی.";

    private static readonly TextStyle Body = new(Typeface.Medium, 44, SKColor.Parse("#3B2A24"));
    private static readonly TextStyle Title = new(Typeface.Display, 64, SKColor.Parse("#22408C"));

    [Fact]
    public void The_hard_texts_are_drawn_whole()
    {
        using var bench = new TestStage();
        bench.Stage.Resize(2000, 1000);
        var sheet = new Row { Padding = 40, Gap = 40, AlignItems = Align.Start, Background = new Fill(SKColor.Parse("#F5E1B5")) };
        sheet.Children.Add([Pile(Mixed()), Pile(Rich()), Pile(Fitted())]);
        bench.Stage.AppLayer.Children.Add(sheet);
        bench.Frame();
        // Last picks the field at the bottom of the third column, so Fitted has to go on ending
        // with a field that holds enough text to select.
        var input = sheet.Descendants.OfType<TextInput>().Last();
        input.Focus();
        bench.Input.KeyDown(Key.Home);
        // Selects eight steps from the start of the text, so that the picture shows a selection
        // too.
        Enumerable.Range(0, 8).ToList().ForEach(_ => bench.Input.KeyDown(Key.Left, KeyModifiers.Shift));
        // Saved before the checks, so the sheet is there to look at when one of them fails.
        Save(bench.Render());

        Assert.All(sheet.Descendants.OfType<Label>(), label =>
        {
            Assert.False(label.HasMissingGlyph || label.HasRawMarkup, label.Text);
            // This works both ways: a label set to Ellipsis must be long enough to be cut, and the
            // others must fit whole. A short text with Ellipsis added to one of the lists would
            // fail here.
            Assert.True(label.IsClipped == (label.Overflow == TextOverflow.Ellipsis), label.Text);
        });
    }

    /// <summary>
    /// None of these labels may be cut, and a character without a glyph fails the test. The clock
    /// of 26.1 hours shows a time beyond one day.
    /// </summary>
    private static Node[] Mixed() =>
    [
        new Label("نوشته‌های دشوار 1403") { Style = Title },
        Plain("شبکه‌های اجتماعی، قرعه‌کشی و ثبت‌نام کرده‌اید"),
        Plain("می‌خواهم 3 نامه‌ی تازه به Ali Reza بدهم."),
        Plain("(پرانتز) [قلاب] «گیومه» و (Latin) آخر!"),
        Plain("سود +1,200 و زیان -500 تومان، رشد -12.5% و 40%"),
        Plain($"ساعت {Bidi.LeftToRight("10 : 45")} و مانده {Bidi.Clock(TimeSpan.FromHours(26.1))}"),
        Plain($"{Bidi.Name("ali_77!")} 25 سکه به {Bidi.Name("مریم")} داد"),
        Plain("تاریخ 1403/05/12 و نسخه 6.0.0"),
        new Label("کد دعوت: A7K2-9041") { Style = Body, DigitsAsWritten = true },
        Plain("سلام 😀👍🏽 خوبی؟ ❤️ 👩‍⚕️ 🇮🇷 1️⃣ hi 🎉 there"),
        Plain("بعداً، مُحَمَّد، لاله، تأیید، گچ‌پژ"),
        new Label("Lalezar ± ۀ ڪ 25,000 -5% 🎁") { Style = Title },
        new Label("0123456789") { Style = Title, Align = Align.Center },
        new Label("تأیید") { Style = Title with { Color = SKColors.White, Shadow = Title.Color, Outline = Title.Color } },
        new Label("شروع بازی") { Style = Title, Align = Align.Center },
    ];

    /// <summary>
    /// The stray closing tag in the first text and the escaped size tag in the fourth must not
    /// count as raw markup. Sprites 0 to 24 are drawn in one label, so a missing icon fails the
    /// glyph check. The label with 68 visible characters stops partway through Story and shows its
    /// cursor there.
    /// </summary>
    private static Node[] Rich() =>
    [
        Marked("<b>12 سالگی:</b>\r\nبه <color=#C9304E>بیمارستان</color> رفتی.</b>"),
        Marked("مادربزرگ\r\n<size=70%>72 ساله</size>"),
        Marked("25<size=70%>,000</size> تومان و <size=150%>بزرگ</size>"),
        Marked($"نام: <b>{Markup.Escape("<size=300%>من")}</b>"),
        Marked(string.Concat(Enumerable.Range(0, 25).Select(index => $"<sprite={index}>"))),
        Marked("آفرین<sprite=18> بردی <sprite=24>!"),
        new Label(Story) { Style = Body, Wrap = true },
        new Label(Story) { Style = Body, Wrap = true, VisibleCharacters = 68, ShowsCursor = true },
        new Label("عنوانی بلند که در دو خط می‌شکند و وسط می‌ماند") { Style = Title, Wrap = true, Align = Align.Center },
    ];

    /// <summary>
    /// Only the labels with Ellipsis may be cut; the long title and the Story held to a height of
    /// 110 have to fit without it. The text of 20 repeats is 80 letters with no blank to break at.
    /// </summary>
    private static Node[] Fitted() =>
    [
        new Label("این عنوان بلند کوچک می‌شود تا در جای خودش جا بگیرد") { Style = Title },
        new Label(Story) { Style = Body, Overflow = TextOverflow.Ellipsis },
        new Label(Story) { Style = Body, Wrap = true, MaxLines = 2, Overflow = TextOverflow.Ellipsis },
        new Label($"از {Bidi.Name("Somebody With A Very Very Long Latin Name Indeed")}") { Style = Body, Overflow = TextOverflow.Ellipsis },
        new Label(Story) { Style = Body, Wrap = true, Height = 110 },
        new Label(string.Concat(Enumerable.Repeat("هاها", 20))) { Style = Body, Wrap = true },
        new Label("یک two three four five six seven eight nine ten eleven twelve سیزده 14 پانزده") { Style = Body, Wrap = true },
        new Label("چپ‌چین") { Style = Body, Align = Align.End },
        new TextInput { Style = Body, Placeholder = "نام شخصیت را بنویس…", Height = 96 },
        new TextInput { Style = Body, Text = Story, Height = 96 },
        new TextInput { Style = Body, Text = "سلام <b>Sara</b> 😀 ساعت 12", Height = 96 },
    ];

    private static Label Plain(string text) => new(text) { Style = Body };

    private static Label Marked(string text) => new(text) { Style = Body, IsMarkup = true, Wrap = true };

    /// <summary>
    /// Changes the nodes it is given before it hands them to the column. Grow is 1 for each column,
    /// so the three share the sheet's spare width equally.
    /// </summary>
    private static Column Pile(Node[] nodes)
    {
        foreach (var node in nodes)
        {
            (node.Background, node.Padding) = (new Fill(SKColor.Parse("#FFF8E7")), Edges.Of(24, 6));
        }

        return new Column { Grow = 1, Gap = 16, Children = { nodes } };
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds Varnetta.slnx, so the
    /// result does not depend on the working directory. At the top of the drive Parent is null and
    /// the search ends in an exception. Missing folders are created, and an earlier texts.png is
    /// overwritten.
    /// </summary>
    private static void Save(SKBitmap bitmap)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Varnetta.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(root.CreateSubdirectory("artifacts/screens").FullName, "texts.png"), png.ToArray());
    }
}
