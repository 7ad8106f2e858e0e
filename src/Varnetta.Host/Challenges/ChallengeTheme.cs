using Varnetta.Host.Lives;

namespace Varnetta.Host.Challenges;

/// <summary>What one week's challenge asks of a life. <paramref name="Par"/> and <paramref name="Ages"/> bound the residents' results.</summary>
public sealed record ChallengeTheme(
    string Title, string Story, long Par, (long Least, long Most) Ages, IReadOnlyList<(string Text, Condition Holds)> Conditions)
{
    private const int TitleLength = 30;
    private const int StoryLength = 160;
    private const int ConditionLength = 30;

    public string Rules => string.Join(
        '\n',
        $"چالش این هفته: «{Title}»",
        Story,
        $"• شرط‌ها: {string.Join("، ", Conditions.Select(condition => condition.Text))}.",
        "• پس از ثبت‌نام، دارایی شخصیت شما در هر سالروز تولدی که این شرط‌ها را داشته باشد سنجیده می‌شود.",
        "• بهترین رکورد شما در جدول می‌ماند و ثروتمندترین زندگی برنده است.",
        "• هر چند زندگی که بخواهید بازی کنید، اما هر زندگی فقط در چالش یک هفته حساب می‌شود.",
        "• چالش جمعه نیمه‌شب تمام می‌شود و هر کس در جدول باشد، بلیت جایزه می‌گیرد.");

    public bool IsMetBy(Moment moment) => Conditions.All(condition => condition.Holds(moment));

    internal static ChallengeTheme Read(ContentNode node, ScriptReader script)
    {
        node.Allow("title story par ages conditions");
        script.HasPerson = false;
        return new(
            script.Text(node["title"], TitleLength),
            script.Text(node["story"], StoryLength),
            node["par"].Amount,
            script.Range(node, node["ages"].Text),
            [.. node["conditions"].Items.Select(item => ReadCondition(item, script))]);
    }

    private static (string, Condition) ReadCondition(ContentNode node, ScriptReader script)
    {
        node.Allow("text if");
        return (script.Text(node["text"], ConditionLength), script.Conditions(node));
    }
}
