/*
 * Describes each kind of item for display: type, name, picture, use and a longer text. All builds
 * a new list on each call and writes the given exchange rates into the texts of the three bars, so
 * a list already made keeps the rates it was made with. The inventory addresses the entries by
 * position, which also sets tile order and colour, while the daily rewards look them up by type.
 * Each type must therefore appear once, and reordering entries changes the inventory's look.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A kind of item as the inventory presents it.</summary>
internal sealed record Goods(InventoryItemType Type, string Name, Sprite Picture, string ItemUsage, string ItemDescription)
{
    /// <summary>The nine kinds in the order of their tiles. The bars' texts quote the server's rates.</summary>
    public static Goods[] All(SettingsData rates) =>
    [
        new(InventoryItemType.LifeElixir, "اکسیر زندگی", "items/elixir", "شروع زندگی شخصیت‌های جدید",
            "پادشاهان بسیار سال‌ها به دنبال این اکسیر بوده تا با آن زندگی‌های مختلفی را تجربه کنند. "
            + "حال این اکسیر به رایگان در اختیار شماست."),
        new(InventoryItemType.HealthPack, "ریواس", "items/rhubarb", "بهبود سلامتی و افزایش طول عمر",
            "در طب سنتی، برای ریواس خواص متنوعی ثبت شده اما در این دنیا یک خاصیت بیشتر ندارد "
            + "و آن بهبود جادویی سلامت شخصیت درون بازی شماست!"),
        new(InventoryItemType.HappinessPack, "زعفران", "items/saffron", "بالاتر بردن سطح شادی",
            "زعفران، معروف‌ترین محصول صادراتی ایران بوده که  استفاده از آن موجب شاد و شنگول شدن فرد می‌شود، "
            + "اما مصرف بیش از حد آن در بین همگان مذموم است."),
        new(InventoryItemType.LookPack, "کهربا", "items/amber", "زیباتر نمودن شخصیت و بهبود ظاهر",
            "در مورد خاصیت مغناطیسی کهربا سخن‌های فراوان گفته شده، "
            + "اما برای اولین بار ما به شما می‌گوییم که خاصیت مغناطیسی آن توانایی جذب دل‌ها را نیز دارد."),
        new(InventoryItemType.SmartnessPack, "کندر", "items/frankincense", "افزایش زیرکی و زرنگی",
            "قدیمی‌ها کندر را برای هزار درد دود می‌کردند و می‌جویدند، "
            + "اما از آن همه خاصیت، اینجا فقط افزایش هوش و زیرکی به کارت می‌آید."),
        new(InventoryItemType.MoneyPack3, "شمش طلا", "items/gold", Worth("خروار", rates.MoneyPack3ChangeRate),
            "افزایش روزانه و در بعضی موارد ثانیه‌ای قیمت طلا بر همگان واضح و مبرهن است. "
            + "بنابراین به شما توصیه می‌شود تا می‌توانید شمش طلا برای مواقع لازم نگهداری کنید."),
        new(InventoryItemType.MoneyPack2, "شمش نقره", "items/silver", Worth("گونی", rates.MoneyPack2ChangeRate),
            "چناچه پول خرید شمش طلا را ندارید، به شما توصیه اکید می‌شود ظروف نقره‌ای خانه خود را دست‌کم نگرفته "
            + "و در اولین فرصت همه آن‌ها را تبدیل به شمش کنید و در زیر بالشت شب‌ها نگهداری کنید."),
        new(InventoryItemType.MoneyPack1, "شمش برنز", "items/bronze", Worth("مشت", rates.MoneyPack1ChangeRate),
            "اگر نه قدرت خرید شمش طلا دارید و نه نقره‌ای در پستوی خانه، باکی نیست! "
            + "دلالیٍ برنزیجات و نگهداشتن شمش آن از پسندیده‌ترین کارهاست."),
        new(InventoryItemType.Date, "خرما", "items/date", "افزایش بازدیدکنندگان قبرستان (در دست احداث)",
            "از قدیم‌الایام قرار دادن خرما در کنار قبر اموات، موجب جلب توجه زندگان و افزایش طلب آمرزش و شادی روح میت می‌شود."),
    ];

    /// <summary>
    /// Builds the usage line of a bar. The measure is only a word in the sentence; the amount in
    /// brackets comes from the rate alone, so each bar must be paired with its own rate. The bars
    /// are listed from gold to bronze, which makes the rates run from MoneyPack3 down to
    /// MoneyPack1.
    /// </summary>
    private static string Worth(string measure, long rate) => $"قابل تبدیل به یه {measure} پول ({rate.AsMoneyString(false)})";
}
