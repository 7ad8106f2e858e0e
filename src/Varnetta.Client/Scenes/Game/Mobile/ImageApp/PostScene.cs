using System.Text.RegularExpressions;

namespace Varnetta.Client.Scenes.Game;

/// <summary>
/// Which of our views a post's photo shows. It follows what the post says: its caption first, then the kind of photo, then
/// what the page is about. So "نور غروب" shows a sunset, never a bazaar or a night. A post keeps the view that it was given.
/// </summary>
public static class PostScene
{
    private static readonly Scene[] Scenes =
    [
        new("caspian", true,
            "دریا", "ساحل", "شمال", "خزر", "قایق", "ماهی", "جنگل", "باران", "اردک", "روستا", "کلبه", "پرتقال", "شنا",
            "تعطیلات", "سفر", "طبیعت", "ورزش", "آشپزی", "حیوانات"),
        new("bazaar", true,
            "بازار", "خرید", "ادویه", "زعفران", "فرش", "قالی", "گربه", "فانوس", "سنتی", "قدیمی", "آشپزی", "مد",
            "زیبایی", "هنر", "صنایع", "حیوانات"),
        new("peak", true,
            "کوه", "دماوند", "برف", "قله", "دشت", "لاله", "بهار", "گوسفند", "صبح", "صبحانه", "پیاده‌روی", "دویدن",
            "سفر", "طبیعت", "ورزش", "تندرستی", "حیوانات"),
        new("bridge", true,
            "پل", "اصفهان", "زاینده‌رود", "خواجو", "شب", "شبانه", "آواز", "موسیقی", "ساز", "قدیمی", "مد", "هنر"),
        new("island", true,
            "جزیره", "کیش", "قشم", "هرمز", "نخل", "خلیج", "ساحل", "شنا", "تابستان", "آفتاب", "سفر", "طبیعت", "ورزش"),
        new("columns", true, "جمشید", "پرسپولیس", "شیراز", "تاریخ", "باستان", "ستون", "قدیمی", "علم", "مد"),
        new("desert", true,
            "کویر", "بیابان", "شتر", "ستاره", "آسمان", "شب", "شبانه", "آتش", "چادر", "کمپ", "نجوم", "رصد", "علم",
            "موسیقی", "سفر", "طبیعت", "حیوانات"),
        new("sunset", true, "غروب", "عصر", "شفق", "دریا", "ساحل", "جزیره", "خلیج", "قایق", "نخل", "آرامش", "سفر", "طبیعت"),
        new("balloons", false, "بالن", "طلوع", "کاپادوکیه", "ترکیه"),
        new("shrine", false, "حرم", "مشهد", "زیارت", "مسجد", "گنبد", "کاشی"),
        new("eiffel", false, "پاریس", "فرانسه", "ایفل"),
        new("fuji", false, "ژاپن", "توکیو", "فوجی", "شکوفه"),
        new("pyramids", false, "مصر", "هرم", "اهرام", "قاهره"),
        new("taj", false, "هند", "تاج‌محل", "آگرا"),
    ];

    private static readonly HashSet<string> Endings =
        ["ی", "یی", "ای", "ها", "های", "ان", "ستان", "چه", "م", "ت", "ش", "ام", "ات", "اش", "یم", "مان", "تان", "شان"];

    private static readonly Scene[] Everyday = [.. Scenes.Where(scene => scene.IsEveryday)];

    /// <summary>Whether a stored view is one of ours: a file holds whatever was written to it.</summary>
    public static bool IsKnown(string? scene) => Scenes.Any(known => known.Name == scene);

    public static string Picture(string scene) => $"trips/{scene}";

    /// <param name="number">The post's place on the page, from 1. It chooses among equally fitting views.</param>
    /// <param name="feature">The kind of photo that was chosen for it, when that is known.</param>
    /// <param name="category">What the page is about.</param>
    public static string For(int number, string? title, string? feature = null, string? category = null)
    {
        var (caption, kind, topic) = (Words(title), Words(feature), Words(category));
        var ranked = Scenes
            .Select(scene => (scene, Rank: (scene.Count(caption), scene.Count(kind), scene.Count(topic))))
            .Where(entry => entry.Rank != (0, 0, 0))
            .ToList();
        var best = ranked.Count == 0 ? (0, 0, 0) : ranked.Max(entry => entry.Rank);
        Scene[] fitting = ranked.Count == 0 ? Everyday : [.. ranked.Where(entry => entry.Rank == best).Select(entry => entry.scene)];
        return fitting[Math.Abs(number) % fitting.Length].Name;
    }

    // Half-spaces part words, so that "غروب‌ها" holds "غروب"; vowel marks are dropped.
    private static string[] Words(string? text) =>
    [
        .. Regex.Matches((text ?? "").Replace('ي', 'ی').Replace('ك', 'ک'), @"[\p{L}\p{Mn}]+")
            .Select(word => string.Concat(word.Value.Where(letter => char.IsLetter(letter)))),
    ];

    private sealed record Scene(string Name, bool IsEveryday, params string[] Keys)
    {
        // Keys with a half-space are matched whole against the text around it.
        public int Count(string[] words) => Keys.Count(key => Matches(key, words));

        private static bool Matches(string key, string[] words)
        {
            var parts = key.Split('\u200c');
            for (var start = 0; start + parts.Length <= words.Length; start++)
            {
                if (parts.Index().All(part => Fits(part.Item, words[start + part.Index], part.Index == parts.Length - 1)))
                {
                    return true;
                }
            }

            return false;
        }

        // A word may carry an ending, as "ساحلی" or "کوهستان" do, but not go on into another word, as "هندوانه" does.
        private static bool Fits(string key, string word, bool isLast) =>
            word == key || (isLast && word.StartsWith(key, StringComparison.Ordinal) && Endings.Contains(word[key.Length..]));
    }
}
