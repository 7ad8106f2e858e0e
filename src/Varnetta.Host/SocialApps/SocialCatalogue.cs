/*
 * Holds the fixed lists behind the phone, which are topics, post features, goods and sponsors, and
 * turns the first three into what clients receive. Goods of three types share one list, which
 * ToWire splits through Shelf. Sponsors are left out of ToWire, since PhoneView sends a page the
 * offers made to it. Reach, Looks and Boost are left out as well, so a client can't work out a
 * post's appeal from this data.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;
using static Varnetta.Host.Lives.Toman;
using static Varnetta.Host.SocialApps.Topic;
using static Varnetta.Protocol.SocialAppItemType;

namespace Varnetta.Host.SocialApps;

/// <param name="Reach">How large its public is, around 1.</param>
/// <param name="Looks">How much the character's look counts, from 0 to 1.</param>
public sealed record Category(Topic Topic, string Title, double Reach, double Looks);

/// <summary>
/// Suits holds the topics that the feature goes well with, and ToWire doesn't send it. Being an
/// array, it is compared by reference, so two features with equal contents are not equal records;
/// compare by Id.
/// </summary>
public sealed record PostFeature(int Id, string Title, params Topic[] Suits);

/// <param name="Boost">The share that it adds to a post's appeal; twice that on a page that it suits.</param>
public sealed record Gear(
    SocialAppItemType Type, int Id, string Icon, string Title, long Cost, int GoldBars, double Boost, params Topic[] Suits);

/// <param name="Followers">The smallest page that it makes an offer to.</param>
/// <param name="Suits">Empty for a sponsor that takes any page.</param>
public sealed record Sponsor(int Id, string Title, long Followers, double Generosity, params Topic[] Suits);

/// <summary>Everything on offer in the phone. Saved pages hold these ids, so an id must never be used for something else.</summary>
public static class SocialCatalogue
{
    /// <summary>
    /// Has one entry for each Topic. A topic added to the enum needs one here too, or clients would
    /// not be offered it and Suited would leave it out without an error. The order is the one in
    /// which clients receive the categories.
    /// </summary>
    public static IReadOnlyList<Category> Categories { get; } =
    [
        new(Lifestyle, "سبک زندگی", 1.05, 0.8),
        new(Cooking, "آشپزی", 1.05, 0.2),
        new(Fashion, "مد و زیبایی", 1.1, 1),
        new(Nature, "سفر و طبیعت", 1, 0.4),
        new(Sport, "ورزش و تندرستی", 1, 0.7),
        new(Comedy, "طنز و سرگرمی", 1.15, 0.2),
        new(Music, "موسیقی", 1, 0.5),
        new(Science, "علم و فناوری", 0.85, 0.1),
        new(Crafts, "هنر و صنایع دستی", 0.9, 0.2),
        new(Animals, "حیوانات", 1.05, 0.1),
    ];

    /// <summary>
    /// Each feature suits three or four topics, and each topic is suited by at least two features,
    /// so a page of any topic has a choice.
    /// </summary>
    public static IReadOnlyList<PostFeature> Features { get; } =
    [
        new(1, "سلفی", Lifestyle, Fashion, Sport),
        new(2, "آموزش قدم‌به‌قدم", Cooking, Science, Crafts, Music),
        new(3, "پشت صحنه", Comedy, Music, Fashion),
        new(4, "قبل و بعد", Sport, Fashion, Crafts),
        new(5, "نمای نزدیک", Cooking, Animals, Science),
        new(6, "نور غروب", Nature, Lifestyle, Animals),
        new(7, "شکار لحظه", Comedy, Animals, Sport, Nature),
        new(8, "حال و هوای قدیمی", Music, Crafts, Nature, Cooking),
    ];

    /// <summary>
    /// An item is known by its Type and Id together, since the ids run from 1 to 10 within each
    /// type. Each has one price, in Cost or in GoldBars, with the other 0. The dearest studio, at 5
    /// * Billion, is beyond the range of an int, so code that handles a Cost must keep it a long.
    /// No studio names a topic, so its Boost is never doubled.
    /// </summary>
    public static IReadOnlyList<Gear> Shop { get; } =
    [
        new(Equipment, 1, "💡", "چراغ حلقه‌ای", 4 * Million, 0, 0.04, Fashion, Lifestyle),
        new(Equipment, 2, "🎙️", "میکروفون", 12 * Million, 0, 0.05, Music, Comedy),
        new(Equipment, 3, "🍳", "وسایل آشپزی", 25 * Million, 0, 0.05, Cooking),
        new(Equipment, 4, "🎨", "ابزار طراحی", 40 * Million, 0, 0.06, Crafts, Fashion),
        new(Equipment, 5, "⛺", "وسایل سفر", 60 * Million, 0, 0.06, Nature, Animals, Sport),
        new(Equipment, 6, "📷", "دوربین حرفه‌ای", 150 * Million, 0, 0.12, Nature, Cooking, Lifestyle),
        new(Equipment, 7, "🖥️", "رایانه‌ی تدوین", 250 * Million, 0, 0.12, Science, Comedy),
        new(Equipment, 8, "🎛️", "میز صدا", 0, 3, 0.12, Music),
        new(Equipment, 9, "🔭", "لنز دوربرد", 0, 5, 0.15, Animals, Science, Sport),
        new(Equipment, 10, "🎥", "دوربین سینمایی", 0, 10, 0.3, Crafts),
        new(Studio, 1, "🪴", "گوشه‌ی اتاق", 15 * Million, 0, 0.08),
        new(Studio, 2, "🛋️", "اتاق دکوردار", 80 * Million, 0, 0.16),
        new(Studio, 3, "🚐", "استودیوی سیار", 300 * Million, 0, 0.25),
        new(Studio, 4, "🏠", "آتلیه‌ی محله", 700 * Million, 0, 0.35),
        new(Studio, 5, "🏡", "خانه‌باغ", 2 * Billion, 0, 0.5),
        new(Studio, 6, "🏢", "استودیوی مرکز شهر", 5 * Billion, 0, 0.65),
        new(Studio, 7, "🏖️", "ویلای ساحلی", 0, 12, 0.55),
        new(Studio, 8, "🏛️", "عمارت قدیمی", 0, 20, 0.7),
        new(Studio, 9, "🌃", "بام برج", 0, 30, 0.85),
        new(Studio, 10, "🎬", "شهرک سینمایی", 0, 45, 1.1),
        new(People, 1, "🙋🏼", "دستیار", 50 * Million, 0, 0.06, Lifestyle, Animals),
        new(People, 2, "🧑🏼‍🎨", "طراح صحنه", 120 * Million, 0, 0.08, Crafts, Cooking),
        new(People, 3, "💇🏼‍♀️", "چهره‌پرداز", 160 * Million, 0, 0.08, Fashion, Comedy),
        new(People, 4, "🧑🏼‍🍳", "آشپز", 200 * Million, 0, 0.09, Cooking),
        new(People, 5, "🏋🏼", "مربی ورزش", 240 * Million, 0, 0.09, Sport),
        new(People, 6, "🧑🏼‍🏫", "نویسنده", 350 * Million, 0, 0.12, Comedy, Science),
        new(People, 7, "🧗🏼", "راهنمای سفر", 450 * Million, 0, 0.12, Nature, Animals),
        new(People, 8, "🧑🏼‍🎤", "آهنگساز", 0, 6, 0.16, Music),
        new(People, 9, "🧑🏼‍🔬", "پژوهشگر", 0, 8, 0.2, Science),
        new(People, 10, "🧑🏼‍💼", "مدیر برنامه", 0, 15, 0.35),
    ];

    /// <summary>
    /// Sorted by the followers they ask for. The four sponsors at 2,000 share out the ten topics
    /// with no overlap, and so do the three at 60,000, so a page fits exactly one at each of these
    /// steps. By followers and topic, a cooking page with 2,500 followers suits sponsors 1, 2 and
    /// 3. Keep the split whole when changing a sponsor's topics.
    /// </summary>
    public static IReadOnlyList<Sponsor> Sponsors { get; } =
    [
        new(1, "بستنی‌فروشی سر کوچه", 300, 0.8),
        new(2, "گل‌فروشی نسترن", 1_000, 0.9),
        new(3, "ادویه‌ی هفت‌رنگ", 2_000, 1.2, Cooking, Nature),
        new(4, "پوشاک ترمه‌دوز", 2_000, 1.2, Fashion, Lifestyle, Crafts),
        new(5, "باشگاه پهلوانک", 2_000, 1.2, Sport, Animals),
        new(6, "کتاب و ساز چکاوک", 2_000, 1.2, Music, Science, Comedy),
        new(7, "چای کوهپایه", 8_000, 1),
        new(8, "فرش هزارگره", 25_000, 1.1),
        new(9, "عطر باغ نارنج", 60_000, 1.4, Fashion, Lifestyle, Crafts, Music),
        new(10, "کفش تیزپا", 60_000, 1.4, Sport, Nature, Animals),
        new(11, "لوازم خانگی آسوده", 60_000, 1.4, Cooking, Science, Comedy),
        new(12, "هواپیمایی قالیچه", 250_000, 1.3),
        new(13, "همراه فیروزه", 1_000_000, 1.5),
    ];

    /// <summary>
    /// Category ids are the Topic values, the same ones that PhoneView sends for a page or channel,
    /// so a client can match them. Studios carry no PositiveCats because none of them has topics.
    /// </summary>
    internal static SocialAppsItems ToWire() => new()
    {
        Categories = [.. Categories.Select(category => new SocialAppCategoryItem { Id = (byte)category.Topic, Title = category.Title })],
        PhotoAppFeature = [.. Features.Select(feature => new PhotoAppFeatureItem { Id = feature.Id, Title = feature.Title })],
        Equipments = Shelf(Equipment, (gear, icon) => new SocialAppEquipmentItem
        {
            Id = gear.Id,
            Title = gear.Title,
            Icon = icon,
            Cost = gear.Cost,
            GoldBars = gear.GoldBars,
            PositiveCats = Suited(gear),
        }),
        Studios = Shelf(Studio, (gear, icon) => new SocialAppStudioItem
        {
            Id = gear.Id,
            Title = gear.Title,
            Icon = icon,
            Cost = gear.Cost,
            GoldBars = gear.GoldBars,
        }),
        People = Shelf(People, (gear, icon) => new SocialAppPeopleItem
        {
            Id = gear.Id,
            Title = gear.Title,
            Icon = icon,
            Cost = gear.Cost,
            GoldBars = gear.GoldBars,
            PositiveCats = Suited(gear),
        }),
    };

    /// <summary>
    /// Picks one type from the Shop, in the Shop's order, and swaps each icon's emoji for the id of
    /// its picture. The caller supplies the conversion because the three types go out as different
    /// classes.
    /// </summary>
    private static T[] Shelf<T>(SocialAppItemType type, Func<Gear, string, T> toWire) =>
        [.. Shop.Where(gear => gear.Type == type).Select(gear => toWire(gear, ImageId.Of(gear.Icon)))];

    /// <summary>
    /// Goes through Categories rather than the item's own topics, so the titles come in catalogue
    /// order: equipment 5 lists Nature, Animals, Sport, but its titles read Nature, Sport, Animals.
    /// An item without topics, such as person 10, gives an empty text.
    /// </summary>
    private static string Suited(Gear gear) =>
        string.Join("، ", Categories.Where(category => gear.Suits.Contains(category.Topic)).Select(category => category.Title));
}
