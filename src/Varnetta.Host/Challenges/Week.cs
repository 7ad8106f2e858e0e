using System.Globalization;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Challenges;

/// <summary>A Persian week, from Saturday to Friday. Its number is the id of its challenge and of its lottery.</summary>
internal readonly record struct Week(int Number)
{
    private static readonly string[] Months =
        ["فروردین", "اردیبهشت", "خرداد", "تیر", "مرداد", "شهریور", "مهر", "آبان", "آذر", "دی", "بهمن", "اسفند"];

    public DateTime Start => GameDay.StartOf(Number * 7);

    public DateTime End => GameDay.StartOf((Number + 1) * 7);

    public ChallengeTheme Theme => LifeContent.BuiltIn.Challenges[Number % LifeContent.BuiltIn.Challenges.Count];

    public string Saturday => DayAndMonth(Start);

    public string Friday => DayAndMonth(End.AddDays(-1));

    public static Week Of(DateTime utc) => new(GameDay.Of(utc) / 7);

    // At noon the date in Iran is the date in UTC.
    private static string DayAndMonth(DateTime midnight)
    {
        var (calendar, noon) = (new PersianCalendar(), midnight.AddHours(12));
        return $"{calendar.GetDayOfMonth(noon)} {Months[calendar.GetMonth(noon) - 1]}";
    }
}
