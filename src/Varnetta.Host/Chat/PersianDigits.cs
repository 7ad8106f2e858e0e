using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

/// <summary>Counts in the host's own chat lines. Bubbles show a player's digits as typed, so these come already in Persian.</summary>
internal static class PersianDigits
{
    public static string Of(long count) => string.Concat(MoneyWords.Grouped(count).Select(c => c switch
    {
        >= '0' and <= '9' => (char)(c - '0' + '۰'),
        ',' => '٬',
        _ => c,
    }));
}
