/*
 * Holds a challenge theme as read from a content node, and serves both the players' screen and the
 * judging of a life. Read builds the theme, Rules lays it out as text, and IsMetBy tests a moment
 * of a life against it. Each condition pairs a text for the player with the test that is run.
 */
using Varnetta.Host.Lives;

namespace Varnetta.Host.Challenges;

/// <summary>What one week's challenge asks of a life. The par and the ages bound the residents' results.</summary>
public sealed record ChallengeTheme(
    string Title, string Story, long Par, (long Least, long Most) Ages, IReadOnlyList<(string Text, Condition Holds)> Conditions)
{
    private const int TitleLength = 30;
    private const int StoryLength = 160;
    private const int ConditionLength = 30;

    /// <summary>In the clients' markup.</summary>
    public string Rules => string.Join(
        '\n',
        $"<size=160%><b>{Title}</b></size>",
        Story,
        $"<b>شرط‌ها: {string.Join("، ", Conditions.Select(condition => condition.Text))}</b>",
        "• پس از ثبت‌نام، هر سال که شخصیتت شرط‌ها را داشته باشد، دارایی‌اش ثبت می‌شود.",
        "• بهترین رکوردت در جدول می‌ماند و ثروتمندترین زندگی برنده است.",
        "• هر زندگی فقط در چالش یک هفته حساب می‌شود.",
        "• چالش جمعه نیمه‌شب تمام می‌شود و هر کس در جدول باشد، بلیت جایزه می‌گیرد.");

    /// <summary>
    /// One failed condition is enough to fail the theme, while a theme with no conditions would be
    /// met by every life.
    /// </summary>
    public bool IsMetBy(Moment moment) => Conditions.All(condition => condition.Holds(moment));

    internal static ChallengeTheme Read(ContentNode node, ScriptReader script)
    {
        node.Allow("title story par ages conditions");
        // Has to come before the texts and conditions below, since ReadCondition relies on it and
        // does not set it.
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
        // The text is written separately from the test and not derived from it, so a change to one
        // in the content needs a matching change to the other.
        return (script.Text(node["text"], ConditionLength), script.Conditions(node));
    }
}
