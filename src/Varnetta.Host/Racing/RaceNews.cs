/*
 * Writes the Persian messages that tell a rider who was away how their entry ended, and posts them
 * to the rider's inbox in the name of support. RaceEntries calls in only after it has moved the
 * entry to its new state and granted the tickets, so nothing here touches the inventory: the
 * amounts passed in serve the wording alone.
 */
using Varnetta.Host.Chat;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>What support writes to a rider who was not there to see what became of their fee.</summary>
internal static class RaceNews
{
    /// <summary>
    /// Indexed by a place that counts from 0, so place 4 reads the fifth word.
    /// </summary>
    private static readonly string[] Ordinals = ["اول", "دوم", "سوم", "چهارم", "پنجم"];

    public static void Refunded(Call call, string playerId, int fee, bool begun) => Tell(call, playerId, begun
        ? $"سرور نتوانست مسابقه‌ی اسب‌دوانی‌ات را تا آخر برگزار کند؛ {PersianDigits.Of(fee)} ژتون ورودی‌ات برگشت."
        : $"مسابقه‌ی اسب‌دوانی‌ات شروع نشد؛ {PersianDigits.Of(fee)} ژتون ورودی‌ات برگشت.");

    /// <summary>Places count from 0.</summary>
    public static void SettledWithout(Call call, string playerId, int fee, int place, (int Tickets, int Elixirs) prize)
    {
        var lead = $"از مسابقه‌ی اسب‌دوانی بیرون رفتی و مسابقه بی تو تمام شد: اسبت از همان‌جا جلوتر نرفت و نفر {Ordinals[place]} شد.";
        var (tickets, elixirs) = prize;
        // The arms are tried from the top, so the case without a prize must come first: the second
        // pattern would match it too and announce a prize of 0 tickets.
        Tell(call, playerId, (tickets, elixirs) switch
        {
            (0, 0) => $"{lead} {PersianDigits.Of(fee)} ژتون ورودی‌ات برنمی‌گردد.",
            (_, 0) => $"{lead} جایزه‌اش، {PersianDigits.Of(tickets)} ژتون، به دارایی‌هایت اضافه شد.",
            _ => $"{lead} جایزه‌اش، {PersianDigits.Of(tickets)} ژتون و {PersianDigits.Of(elixirs)} اکسیر زندگی، به دارایی‌هایت اضافه شد.",
        });
    }

    private static void Tell(Call call, string playerId, string news) =>
        Inbox.Post(call, Inbox.SupportId, playerId, ChatMessageType.SimpleMessage, news);
}
