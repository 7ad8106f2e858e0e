/*
 * Decides which phrases and emoji a racer may send, and sells the items that unlock them.
 * Purchases are rows of RaceChatItems, and PricesFor turns them into a price list where 0 means
 * open to the player. MaySay and MayShow test for that 0, and TryBuy charges by the same list, so
 * the three cannot disagree about what is owned.
 */
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The phrases that racers may say, and the pages that must be bought first. A page is bought for good.</summary>
internal static class RaceChat
{
    /// <summary>
    /// In tickets, by item number. Its length bounds what TryBuy accepts, so a new item needs a
    /// price here, and a price of 0 would open it to everyone.
    /// </summary>
    private static readonly int[] Prices = [0, 150, 200, 300, 400];

    /// <summary>Courtesies, boasts, laments and proverbs. Phrases travel by position, so add new ones at the end.</summary>
    public static IReadOnlyList<string[]> Pages { get; } =
    [
        [
            "سلام!", "موفق باشید", "بزن بریم!", "آفرین!", "ممنون", "چه شانسی!", "ای بابا!", "ببخشید",
            "نزدیک بود!", "چه مسابقه‌ای!", "خسته نباشید", "یک دست دیگر؟",
        ],
        [
            "کسی به من نمی‌رسه!", "به گرد پام هم نمی‌رسید", "خط پایان می‌بینمتون", "تازه دارم گرم می‌شم", "اسب من رخشه!",
            "راه رو باز کنید!", "اسبت خوابش برده؟", "این دست مال منه", "دارم میام سراغت", "از این جلو منظره قشنگه",
        ],
        [
            "تاس‌ها با من قهرن", "باز هم یک آوردم!", "چرا همیشه من؟", "دم اسبم رو ول کن!", "صبر کنید من هم برسم",
            "اسبم هنوز صبحانه نخورده", "فقط یک شش می‌خوام", "تلافی می‌کنم!", "امروز روز من نیست", "مهم شرکت کردنه",
        ],
        [
            "جوجه را آخر پاییز می‌شمارند", "شاهنامه آخرش خوش است", "گهی پشت به زین، گهی زین به پشت", "دست بالای دست بسیار است",
            "در ناامیدی بسی امید است", "سواره از پیاده خبر ندارد", "رهرو آن است که آهسته و پیوسته رود", "فلفل نبین چه ریزه",
            "گر صبر کنی ز غوره حلوا سازی", "کار را که کرد؟ آن که تمام کرد",
        ],
    ];

    /// <summary>By item number, with 0 for what the player has.</summary>
    public static int[] PricesFor(Db db, string playerId)
    {
        var owned = db.Query<int>("SELECT Item FROM RaceChatItems WHERE PlayerId = @playerId", new { playerId });
        return [.. Prices.Select((price, item) => owned.Contains(item) ? 0 : price)];
    }

    /// <summary>
    /// The first page is free and needs no query. Any later page n is unlocked by item n + 1, so
    /// the second page (n = 1) needs item 2, at 200 tickets. An unknown phrase is refused first,
    /// which keeps the index within the prices.
    /// </summary>
    public static bool MaySay(Db db, string playerId, byte phrase) =>
        RaceRules.Phrase(Pages, phrase) is not null
        && (phrase < RaceRules.PhrasesPerPage || PricesFor(db, playerId)[(phrase / RaceRules.PhrasesPerPage) + 1] == 0);

    public static bool MayShow(Db db, string playerId, byte emoji) =>
        emoji < RaceRules.Emojis && PricesFor(db, playerId)[RaceRules.EmojiItem] == 0;

    /// <summary>True when the player has the item afterwards.</summary>
    public static bool TryBuy(Call call, string playerId, byte item)
    {
        var (prices, inventory) = (PricesFor(call.Db, playerId), call.InventoryOf(playerId));
        // An item already owned has price 0, so buying it again passes this test, costs nothing
        // and still returns true. With 250 tickets, item 3 at 300 is refused.
        if (item == 0 || item >= prices.Length || inventory.Count(InventoryItemType.OnlineMiniGameTicket) < prices[item])
        {
            return false;
        }

        inventory.Spend(InventoryItemType.OnlineMiniGameTicket, prices[item]);
        // A repeated purchase finds its row in place, and IGNORE lets it pass without an error.
        call.Db.Execute("INSERT OR IGNORE INTO RaceChatItems VALUES (@playerId, @item)", new { playerId, item });
        return true;
    }
}
