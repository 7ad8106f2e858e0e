namespace Varnetta.Host.Lives;

/// <summary>Draws one of several outcomes, applies its effects, and tells of it in the diary and in a notice.</summary>
internal static class Outcomes
{
    public static void Apply(Moment moment, LifeEvent lifeEvent, IReadOnlyList<Outcome> outcomes, long cost, bool isMilestone = false)
    {
        var life = moment.Life;
        var possible = outcomes.Where(outcome => outcome.IsPossible(moment)).ToList();
        var odds = Odds(moment, possible, isMilestone);
        if (moment.Random.PickWeighted([.. possible.Index()], pair => odds[pair.Index]) is not (_, { } drawn))
        {
            return;
        }

        // The effects may have news of their own (an inheritance, a death), which must come after this line.
        var (linePlace, popupPlace) = (life.Diary[^1].Count, life.Popups.Count);
        var (role, pet, before, wasAlive) = (moment.Person?.RelationName(), Wording.Pet(moment), Tally.Of(moment), life.IsAlive);
        life.Money -= cost;
        foreach (var effect in drawn.Effects.Where(effect => life.IsAlive && effect.IsPossible(moment)))
        {
            effect.Apply(moment);
        }

        var line = Wording.Fill(drawn.Say, moment, role, pet);
        var after = Tally.Of(moment);
        var isOldNews = (lifeEvent.IsAction || lifeEvent.RepeatAfter is not null) && life.HasWritten(line);
        if (!lifeEvent.IsQuiet && (!isOldNews || after.IsTurningPointFrom(before)))
        {
            life.Diary[^1].Insert(linePlace, line);
        }

        if (lifeEvent.Title is { } title)
        {
            var text = $"{line}\n{after.DescribeChangeFrom(before)}".TrimEnd();
            var notice = new Popup(Wording.Fill(title, moment, role, pet), text, lifeEvent.Icon, moment.Person?.Id);
            var place = life.IsAlive == wasAlive ? popupPlace : 0;
            life.Popups.Insert(place, notice with { IsBadNews = !life.IsAlive || after.IsWorseThan(before) });
        }
    }

    // Among the tellings of one result (outcomes with the same effects, or every way to tell a milestone), a line that the diary
    // holds gives way to a new one. The result keeps its odds, so that what happens does not depend on how often it was told.
    private static double[] Odds(Moment moment, List<Outcome> possible, bool isMilestone)
    {
        var odds = new double[possible.Count];
        foreach (var tellings in possible.Index().GroupBy(pair => isMilestone ? "" : pair.Item.Result))
        {
            var plain = tellings.Sum(pair => pair.Item.Odds(moment));
            var fresh = tellings.Sum(pair => Fresh(pair.Item));
            foreach (var (index, outcome) in tellings)
            {
                odds[index] = fresh > 0 ? plain * Fresh(outcome) / fresh : 0;
            }
        }

        return odds;

        double Fresh(Outcome outcome) => outcome.Odds(moment) * (HasBeenTold(moment.Life, outcome.FixedWords) ? 0.02 : 1);
    }

    // The same line about somebody else is still the same line.
    private static bool HasBeenTold(Life life, string words)
    {
        foreach (var year in life.Diary)
        {
            foreach (var line in year)
            {
                if (line.Contains(words, StringComparison.Ordinal))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
