/*
 * Turns a week's standings into prizes and a public list of winners. Pay walks the ranking from
 * Standings.Of, delivers a reward and a message for each row, and has Add store the places that
 * carry a title. ToWire reads those stored rows back, with a masked mobile number, or an empty one
 * if the settings do not ask for it or none is known.
 */
using Varnetta.Host.Chat;
using Varnetta.Protocol;

namespace Varnetta.Host.Challenges;

/// <summary>Pays a week that has ended, and keeps the roll of honour.</summary>
internal static class Winners
{
    private const int Published = 40;

    /// <summary>For the first three places, and for everyone else in the standings.</summary>
    public static readonly Reward[] Rewards = [Tickets(100), Tickets(60), Tickets(40), Tickets(10)];

    private static readonly string[] Places = ["نفر اول", "نفر دوم", "نفر سوم"];

    public static void Pay(Call call, Week week)
    {
        // Standings.Of leaves out results dated after call.Now, so a result that is still ahead
        // goes unpaid: run this only once the week is over.
        foreach (var (index, row) in Standings.Of(call, week).Index())
        {
            // Rewards holds one entry more than Places, and the last serves all lower ranks: the
            // fifth place has index 4, Math.Min(4, 3) is 3, and that gives ten tickets.
            var (winner, reward) = (call.As(call.Players.Get(row.PlayerId)), Rewards[Math.Min(index, Places.Length)]);
            reward.Deliver(winner, $"چالش «{week.Theme.Title}» تمام شد و تو رتبه‌ی {PersianDigits.Of(index + 1)} را به دست آوردی.");
            if (index < Places.Length)
            {
                Add(winner, week, Places[index], reward, row.City);
            }
        }
    }

    public static void Add(PlayerCall call, Week week, string honour, Reward reward, string? city) => call.Db.Execute(
        "INSERT INTO ChallengeWinners (Week, PlayerId, Title, Reward, City) VALUES (@Number, @Id, @period, @Title, @city)",
        new { week.Number, call.Player.Id, period = $"{honour} هفته‌ی {week.Saturday}", reward.Title, city });

    /// <summary>The latest week first.</summary>
    public static WeeklyChallengeWinners[] ToWire(Call call) =>
    [
        .. call.Db.Query<(string Title, string Reward, string Name, string? City, long? Mobile)>(
                """
                SELECT w.Title, w.Reward, p.Name, w.City, c.Mobile
                FROM ChallengeWinners w JOIN Players p ON p.Id = w.PlayerId LEFT JOIN ChallengeContacts c USING (PlayerId)
                ORDER BY w.Week DESC, w.Id LIMIT @Published
                """,
                new { Published })
            .Select(row => new WeeklyChallengeWinners
            {
                PeriodTitle = row.Title,
                Reward = row.Reward,
                Fullname = row.Name,
                City = row.City ?? "-",
                Mobile = call.Settings.AskMobileNumber && row.Mobile is { } mobile ? Contacts.Mask(mobile) : "",
            }),
    ];

    private static Reward Tickets(int quantity) => new(InventoryItemType.PrizeTicket, quantity, "بلیت جایزه");
}
