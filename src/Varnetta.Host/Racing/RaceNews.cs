using System.Globalization;
using Varnetta.Host.Chat;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>What support writes to a rider who was not there to see what became of their fee.</summary>
internal static class RaceNews
{
    private static readonly string[] Ordinals = ["اول", "دوم", "سوم", "چهارم", "پنجم"];

    public static void Refunded(Call call, string playerId, int fee, bool begun) => Tell(call, playerId, begun
        ? $"سرور نتوانست مسابقه‌ی اسب‌دوانی‌ات را تا آخر برگزار کند؛ {Digits(fee)} ژتون ورودی‌ات برگشت."
        : $"مسابقه‌ی اسب‌دوانی‌ات شروع نشد؛ {Digits(fee)} ژتون ورودی‌ات برگشت.");

    /// <summary>Places count from 0.</summary>
    public static void SettledWithout(Call call, string playerId, int fee, int place, (int Tickets, int Elixirs) prize)
    {
        var lead = $"از مسابقه‌ی اسب‌دوانی بیرون رفتی و مسابقه بی تو تمام شد: اسبت از همان‌جا جلوتر نرفت و نفر {Ordinals[place]} شد.";
        var (tickets, elixirs) = prize;
        Tell(call, playerId, (tickets, elixirs) switch
        {
            (0, 0) => $"{lead} {Digits(fee)} ژتون ورودی‌ات برنمی‌گردد.",
            (_, 0) => $"{lead} جایزه‌اش، {Digits(tickets)} ژتون، به دارایی‌هایت اضافه شد.",
            _ => $"{lead} جایزه‌اش، {Digits(tickets)} ژتون و {Digits(elixirs)} اکسیر زندگی، به دارایی‌هایت اضافه شد.",
        });
    }

    private static void Tell(Call call, string playerId, string news) =>
        Inbox.Post(call, Inbox.SupportId, playerId, ChatMessageType.SimpleMessage, news);

    // Chat bubbles show digits as they are written.
    private static string Digits(int number) =>
        string.Concat(number.ToString(CultureInfo.InvariantCulture).Select(digit => (char)('۰' + (digit - '0'))));
}
