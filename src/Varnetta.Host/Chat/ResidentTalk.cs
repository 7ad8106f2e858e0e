/*
 * Chooses the lines that residents say in chat, at random from fixed lists. FriendRequests.Send
 * uses Greeting, and Messages uses Thanks for a gift and ReplyTo for a written line. ReplyTo looks
 * for known words in the line and falls back on small talk; nothing is remembered between calls,
 * and the caller supplies the Random.
 */
using System.Text.RegularExpressions;

namespace Varnetta.Host.Chat;

/// <summary>What the computer residents say. A code such as ":s22:" is drawn as one of the chat's small pictures.</summary>
internal static partial class ResidentTalk
{
    private static readonly string[] Greetings =
    [
        "سلام همسایه! از آشنایی‌ات خوشحالم :s22:",
        "به‌به، یک دوست تازه! حالت چطور است؟ :s0:",
        "سلام! قدمت روی چشم. چه خبر از زندگی؟",
        "درود! چای تازه‌دم است، بفرما بنشین :s2:",
    ];

    private static readonly string[] GiftThanks =
    [
        "وای، چرا زحمت کشیدی؟ دستت درد نکند :s3:",
        "چه هدیه‌ی قشنگی! شرمنده‌ام کردی :s20:",
        "ممنونم! از دوست هر چه رسد نیکوست :s22:",
    ];

    /// <summary>
    /// Used when no topic matches, so each line must suit whatever the player wrote.
    /// </summary>
    private static readonly string[] SmallTalk =
    [
        "عجب! بیشتر برایم بگو :s6:",
        "راست می‌گویی؛ زندگی همین است دیگر.",
        "باید درباره‌اش فکر کنم :s5:",
        "حرف زدن با تو حالم را خوب می‌کند :s0:",
        "من ربات ساده‌ای هستم، ولی خوب گوش می‌دهم.",
        "راستی، امروز به میدان اسب‌دوانی سر زدی؟",
        "مادربزرگم می‌گفت: این نیز بگذرد.",
    ];

    // The first topic with a matching word wins, so "سلام، خوبی؟" is answered as the question that it is.
    private static readonly (string Words, string[] Replies)[] Topics =
    [
        ("خداحافظ خدانگهدار بدرود فعلا بای bye", ["به سلامت! باز هم سر بزن :s22:", "خدا نگهدارت، همسایه!"]),
        ("رباتی ربات آدمی کیستی اسمت", ["من یکی از ربات‌های این شهرم؛ با دلی مهربان :s2:", "رباتم، ولی همسایه‌ی خوبی‌ام :s4:"]),
        ("خوبی چطوری چطوره حالت احوالت خوبید", ["شکر، خوبم! تو چطوری؟ :s0:", "با احوال‌پرسی تو بهتر هم شدم :s22:"]),
        ("خبر خبرا چخبر", ["سلامتی! بازار شلوغ است و هوا بهاری.", "خبر خوش این‌که یک دوست خوب دارم :s2:"]),
        ("مرسی ممنون ممنونم متشکرم سپاس تشکر", ["خواهش می‌کنم، قابلی نداشت :s22:", "اختیار داری! دوستی برای همین است."]),
        ("غمگینم ناراحتم خسته تنهام دلم", ["غصه نخور؛ پایان شب سیه سپید است :s21:", "کمی زعفران دم کن، دلت باز می‌شود :s22:"]),
        ("اسب مسابقه تاس", ["در میدان می‌بینمت؛ اسب من تیزپاست :s24:", "تاس که خوب بنشیند، برنده تویی :s19:"]),
        ("پول پولدار طلا ثروت سهام بورس", ["قطره قطره جمع گردد، وانگهی دریا شود.", "همه‌ی پولت را روی یک سهم نگذار :s2:"]),
        ("کار شغل شرکت درس مدرسه دانشگاه", ["نابرده رنج، گنج میسر نمی‌شود :s19:", "درس را جدی بگیر؛ کار خوب از پی‌اش می‌آید."]),
        ("عشق ازدواج عروسی عاشق", ["مبارک است! شیرینی ما یادت نرود :s13:", "که عشق آسان نمود اول، ولی افتاد مشکل‌ها :s15:"]),
        ("کمک راهنمایی چیکار چکار", ["اول مراقب سلامتی‌ات باش، باقی درست می‌شود.", "هر سال سری به ساختمان‌های شهر بزن :s16:"]),
        ("شعر حافظ فال", ["درخت دوستی بنشان که کام دل به بار آرد :s22:", "دائما یکسان نباشد حال دوران، غم مخور"]),
        ("خوبم عالی عالیم شکر", ["خدا را شکر! همیشه خوش باشی :s13:", "چه خوب! دلم شاد شد :s0:"]),
        ("سلام درود صبح hello salam", ["سلام به روی ماهت! :s0:", "درود بر تو، دوست من :s22:", "سلام! چه خوب که یادم کردی."]),
    ];

    public static string Greeting(Random chance) => Pick(Greetings, chance);

    public static string Thanks(Random chance) => Pick(GiftThanks, chance);

    /// <summary>
    /// Compares whole words, not parts of words. "Hello, bye!" becomes "hello", "bye" and an empty
    /// string; the farewell topic stands first in Topics and wins, although "hello" is in the last
    /// one.
    /// </summary>
    public static string ReplyTo(string line, Random chance)
    {
        // Some keyboards type the Arabic forms of these two letters.
        var words = NotLetters().Split(line.ToLowerInvariant().Replace('ي', 'ی').Replace('ك', 'ک'));
        // Topic words must be in lower case, use the Persian letter forms, hold letters only and
        // be parted by single spaces. A double space would add an empty word, which matches any
        // line that ends in punctuation. With no match, FirstOrDefault gives a default tuple whose
        // Replies is null, hence the fallback to SmallTalk.
        return Pick(Topics.FirstOrDefault(topic => topic.Words.Split(' ').Intersect(words).Any()).Replies ?? SmallTalk, chance);
    }

    /// <summary>
    /// Next excludes its upper bound, so four lines give 0 to 3. The list must not be empty, or the
    /// index would fail.
    /// </summary>
    private static string Pick(string[] lines, Random chance) => lines[chance.Next(lines.Length)];

    /// <summary>
    /// Splits at each run of characters that are not letters, which includes digits, vowel marks
    /// and the zero-width non-joiner: "bye :s22:" gives "bye", "s" and an empty string.
    /// </summary>
    [GeneratedRegex(@"\P{L}+")]
    private static partial Regex NotLetters();
}
