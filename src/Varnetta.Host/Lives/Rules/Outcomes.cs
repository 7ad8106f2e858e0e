namespace Varnetta.Host.Lives;

/// <summary>Draws one of several outcomes, applies its effects, and tells of it in the diary and in a notice.</summary>
internal static class Outcomes
{
    public static void Apply(Moment moment, LifeEvent lifeEvent, IReadOnlyList<Outcome> outcomes, long cost, bool isMilestone = false)
    {
        var life = moment.Life;
        var possible = outcomes.Where(outcome => outcome.IsPossible(moment)).ToList();
        if (moment.Random.PickWeighted(possible, outcome => Odds(moment, outcome, isMilestone)) is not { } drawn)
        {
            return;
        }

        // The effects may have news of their own (an inheritance, a death), which must come after this line.
        var (linePlace, popupPlace) = (life.Diary[^1].Count, life.Popups.Count);
        var (role, before, wasAlive) = (moment.Person?.RelationName(), Tally.Of(moment), life.IsAlive);
        life.Money -= cost;
        foreach (var effect in drawn.Effects.Where(effect => life.IsAlive && effect.IsPossible(moment)))
        {
            effect.Apply(moment);
        }

        var line = Wording.Fill(drawn.Say, moment, role);
        var after = Tally.Of(moment);
        var isOldNews = (lifeEvent.IsAction || lifeEvent.RepeatAfter is not null) && life.HasWritten(line);
        if (!lifeEvent.IsQuiet && (!isOldNews || after.IsTurningPointFrom(before)))
        {
            life.Diary[^1].Insert(linePlace, line);
        }

        if (lifeEvent.Title is { } title)
        {
            var text = $"{line}\n{after.DescribeChangeFrom(before)}".TrimEnd();
            var notice = new Popup(Wording.Fill(title, moment, role), text, lifeEvent.Icon, moment.Person?.Id);
            var place = life.IsAlive == wasAlive ? popupPlace : 0;
            life.Popups.Insert(place, notice with { IsBadNews = !life.IsAlive || after.IsWorseThan(before) });
        }
    }

    // Among outcomes that are only words, and among the ways to tell a milestone, a line that the diary holds gives way to a new one.
    private static double Odds(Moment moment, Outcome outcome, bool isMilestone) =>
        outcome.Odds(moment) * ((isMilestone || outcome.Effects.Count == 0) && HasBeenTold(moment.Life, outcome.Say) ? 0.02 : 1);

    // The same line about somebody else is still the same line.
    private static bool HasBeenTold(Life life, string say)
    {
        var words = Wording.LongestFixedPart(say);
        return life.Diary.Exists(year => year.Exists(line => line.Contains(words, StringComparison.Ordinal)));
    }
}
