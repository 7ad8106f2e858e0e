namespace Varnetta.Host.Lives;

/// <summary>Chooses the events of a year: sequels that are due, those that are certain, and one or two by chance.</summary>
internal static class Fate
{
    private const int SequelPatience = 3;

    // The guided tour points at the year button and then at the town; a popup in between would cover both.
    private const int FirstPopupAge = 2;

    public static void Pass(Moment moment)
    {
        var life = moment.Life;
        var started = life.Sequels.FindAll(sequel => sequel.DueAge <= life.Age).Count(sequel => Continue(moment, sequel));
        var candidates = moment.Content.YearlyEventsAt(life.Age).Where(lifeEvent => IsFresh(life, lifeEvent) && MayFit(moment, lifeEvent)).ToList();
        started += candidates.Count(lifeEvent => lifeEvent.IsCertain && Stories.TryStart(moment, lifeEvent));
        candidates.RemoveAll(lifeEvent => lifeEvent.IsCertain);

        // A year with a funeral has no room for chance pleasantries.
        var isMourning = life.Popups.Exists(popup => life.FindPerson(popup.PersonId) is { IsAlive: false });
        var wanted = isMourning || moment.Chance(0.1) ? 0 : moment.Chance(0.3) ? 2 : 1;
        while (started < wanted && moment.Random.PickWeighted(candidates, lifeEvent => lifeEvent.Weight) is { } drawn)
        {
            candidates.RemoveAll(lifeEvent => ReferenceEquals(lifeEvent, drawn));
            started += Stories.TryStart(moment, drawn) ? 1 : 0;
        }
    }

    private static bool IsFresh(Life life, LifeEvent lifeEvent) =>
        !life.SeenEvents.TryGetValue(lifeEvent.Id, out var age) || life.Age - age >= lifeEvent.RepeatAfter;

    // An event about a person is tested when it is drawn, once somebody has been cast.
    private static bool MayFit(Moment moment, LifeEvent lifeEvent) =>
        (lifeEvent.Title is null || moment.Life.Age >= FirstPopupAge) && (lifeEvent.Role is not null || lifeEvent.If(moment));

    private static bool Continue(Moment moment, Sequel sequel)
    {
        var life = moment.Life;
        var lifeEvent = moment.Content.Events.GetValueOrDefault(sequel.EventId);
        var started = lifeEvent is not null && Stories.TryStart(moment.With(life.FindPerson(sequel.PersonId)), lifeEvent);
        if (started || life.Age >= sequel.DueAge + SequelPatience)
        {
            life.Sequels.Remove(sequel);
        }

        return started;
    }
}
