using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Varnetta.Client.Tests;

/// <summary>Every text that the game shows, in the code and in the content, is spelt as a Persian reader expects.</summary>
public sealed partial class SpellingTests
{
    // What players may type, which the free chat and the residents match as it comes.
    private static readonly string[] TypedWordLists = ["Sentence.cs", "ChatWords.cs", "ResidentTalk.cs"];

    // Words in which the letters of a plural ending belong to the word itself.
    private static readonly string[] NotPlurals = ["تنها", "تنهایی", "تنهایم", "تنهام", "نهایی", "انتها", "انتهای", "منها", "منهای", "بها", "بهای"];

    public static TheoryData<string, string> Misspellings => new()
    {
        { "توصیه میشود", "توصیه می‌شود" },
        { "فعال نمی باشد", "فعال نمی‌باشد" },
        { "هر روز میرفتم", "هر روز می‌رفتم" },
        { "شروع زندگی شخصیتهای جدید", "شروع زندگی شخصیت‌های جدید" },
        { "همه آنها را", "همه آن‌ها را" },
        { "کارت های انتخابی", "کارت‌های انتخابی" },
        { "همه رفته اند", "همه رفته‌اند" },
        { "متاسفانه ارتباط قطع شد!", "متأسفانه ارتباط قطع شد!" },
        { "پنجشنبه‌ها بیا", "پنج‌شنبه‌ها بیا" },
        { "مرکز مهارت آموزی", "مرکز مهارت‌آموزی" },
        { "پیام خود را بنویسید...", "پیامت را بنویس…" },
        { "فعلا نه", "فعلاً نه" },
        { "برایم اسپند دود کردند", "برایم اسفند دود کردند" },
    };

    public static TheoryData<string> SpeltAlike => new()
    {
        "سر میدان میوه و میز و میلیون",
        "تنها به انتهای کوچه رفتم",
        "کتاب‌ها و کارها و ماه‌ها",
        "قول دادی ها!",
    };

    [Theory]
    [MemberData(nameof(Misspellings))]
    public void A_missing_half_space_or_hamza_is_found(string wrong, string right)
    {
        Assert.NotEmpty(Faults(wrong));
        Assert.Empty(Faults(right));
    }

    [Theory]
    [MemberData(nameof(SpeltAlike))]
    public void Words_that_only_look_alike_are_left_alone(string line) => Assert.Empty(Faults(line));

    [Fact]
    public void No_text_in_the_code_or_the_content_is_misspelt()
    {
        var faults =
            from file in SourceFiles()
            where !TypedWordLists.Contains(Path.GetFileName(file))
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("words:", StringComparison.Ordinal)
            from fault in Faults(line.Item)
            select $"{Path.GetFileName(file)}:{line.Index + 1} {fault}";

        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void Content_texts_use_Persian_signs_and_speak_to_the_player_as_one_friend()
    {
        var faults =
            from file in SourceFiles()
            where Path.GetExtension(file) == ".yaml"
            from text in Scalars(file)
            where PersianLetter().IsMatch(text)
            where text.Contains('%') || text.Contains('"') || text.Contains("...", StringComparison.Ordinal) || text.Contains("نمایید")
            select $"{Path.GetFileName(file)}: {text}";

        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void The_host_speaks_to_the_player_as_one_friend()
    {
        var faults =
            from file in SourceFiles()
            where Path.GetExtension(file) == ".cs"
            where file.Contains($"{Path.DirectorySeparatorChar}Varnetta.Host{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            from line in File.ReadLines(file).Index()
            where FormalAddress().IsMatch(line.Item)
            select $"{Path.GetFileName(file)}:{line.Index + 1}";

        Assert.Empty(faults.ToList());
    }

    private static IEnumerable<string> SourceFiles() =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*", SearchOption.AllDirectories)
        where Path.GetExtension(file) is ".cs" or ".yaml"
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        select file;

    private static IEnumerable<string> Faults(string line)
    {
        foreach (var rule in (Regex[])[GluedPrefix(), SpacedSuffix(), KnownMisspelling(), LatinEllipsis()])
        {
            foreach (Match match in rule.Matches(line))
            {
                yield return match.Value;
            }
        }

        foreach (Match match in GluedPlural().Matches(line))
        {
            if (!NotPlurals.Contains(match.Value))
            {
                yield return match.Value;
            }
        }
    }

    private static IEnumerable<string> Scalars(string file)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(file)));
        return yaml.Documents.SelectMany(document => Walk(document.RootNode, null));
    }

    private static IEnumerable<string> Walk(YamlNode node, string? key) => node switch
    {
        YamlScalarNode { Value: { } value } when key != "words" => [value],
        YamlSequenceNode list => list.Children.SelectMany(child => Walk(child, key)),
        YamlMappingNode map => map.Children.SelectMany(pair => Walk(pair.Value, (pair.Key as YamlScalarNode)?.Value)),
        _ => [],
    };

    // The prefix of the continuous tenses glued to its verb or set apart by a blank: میشود، می شود. A personal ending
    // is required, so that nouns which begin alike (میدان، میز، میگو) are not taken for verbs.
    [GeneratedRegex(@"(?<![\p{L}\p{M}\u200C])ن?می ?(?:(?:شو|کن|خواه|گوی|گو|توان|تون|بین|رو|آی|زن|ده|گیر|گذار|نشین|کش|خور|پرس|نویس|خوان|ساز|مان|ترس|شناس|رس|فرست|آور|افت|سوز|پوش|خند|گرد|پز|دو|فهم|خر|فروش|دار|باش)(?:م|ی|د|یم|ید|ند)|(?:رفت|شد|کرد|گفت|خواست|آمد|زد|دید|خورد|کشید|نشست|ماند|توانست|داشت)(?:م|ی|یم|ید|ند)?)(?![\p{L}\p{M}\u200C])")]
    private static partial Regex GluedPrefix();

    // A plural or a possessive ending set apart by a blank: کارت های، رفته اند. A lone «ها» is the spoken particle.
    [GeneratedRegex(@"(?<=\p{L}\p{L}) (?:های|هایی|هایم|هایت|هایش|ترین)(?![\p{L}\p{M}\u200C])|(?<=\p{L}ه) (?:ام|اید|ایم|اند)(?![\p{L}\p{M}\u200C])")]
    private static partial Regex SpacedSuffix();

    // A plural ending glued to a letter that joins it, which draws the two as one word: شخصیتها.
    [GeneratedRegex(@"(?<![\p{L}\p{M}\u200C])\p{L}*[بپتثجچحخسشصضطظعغفقکگلمنهی]ها(?:ی|یی|یم|یت|یش|مان|تان|شان)?(?![\p{L}\p{M}\u200C])")]
    private static partial Regex GluedPlural();

    // Compounds, days, words with a hamza or a tanwin, and one spelling of two, that have been written wrong before.
    [GeneratedRegex(@"فعلا(?!\u064B)|اسپند|متاسف|متاهل|تاسیس|یکبار|درحال|درصورت|پنجشنبه|یکشنبه|باقیمانده|مهارت آموزی|اسباب بازی|گیم نت|اسب دوانی|دستباف|دستپخت|بیکار|اینکه|آنکه|پس فردا")]
    private static partial Regex KnownMisspelling();

    [GeneratedRegex(@"(?<=[\u0620-\u06FF] ?)\.\.\.|\.\.\.(?= ?[\u0620-\u06FF])")]
    private static partial Regex LatinEllipsis();

    [GeneratedRegex(@"(?<![\p{L}\u200C])(?:شما|شماست|نمایید|بفرمایید|بزنید)(?![\p{L}\u200C])")]
    private static partial Regex FormalAddress();

    [GeneratedRegex(@"[\u0620-\u064A\u067E-\u06D3]")]
    private static partial Regex PersianLetter();
}
