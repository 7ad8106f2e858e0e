namespace Varnetta.Host.Lives;

/// <summary>Runs events: casts their person, asks their question, and applies the outcome.</summary>
public static class Stories
{
    /// <summary>Starts an event if the life allows it. A sequel keeps the moment's person; otherwise one is cast for the role.</summary>
    public static bool TryStart(Moment moment, LifeEvent lifeEvent)
    {
        var life = moment.Life;
        var scenes = Cast(moment, lifeEvent.Role).Select(moment.With).Where(scene => Fits(scene, lifeEvent)).ToList();
        if (!life.IsAlive || scenes.Count == 0)
        {
            return false;
        }

        var scene = moment.Random.Pick(scenes);
        if (scene.Person is { } person && !life.People.Contains(person))
        {
            life.People.Add(person);
        }

        life.SeenEvents[lifeEvent.Id] = life.Age;
        Start(scene, lifeEvent);
        return true;
    }

    /// <summary>The option behind a button of the front popup; null for a notice's only button.</summary>
    public static EventOption? OptionAt(Moment moment, int button) =>
        moment.Life.Popups[0] is { EventId: { } id, Options: { } options } ? moment.Content.Events[id].Options[options[button]] : null;

    /// <summary>Answers the front popup. The caller has checked the button and that its cost can be paid.</summary>
    public static void Answer(Moment moment, int button)
    {
        var life = moment.Life;
        var (popup, option, waiting) = (life.Popups[0], OptionAt(moment, button), life.Popups[1..]);
        life.Popups.Clear();
        life.PopupsAnswered++;
        if (option is { Outcomes.Count: > 0 })
        {
            var scene = moment.With(life.FindPerson(popup.PersonId));
            Outcomes.Apply(scene, moment.Content.Events[popup.EventId!], option.Outcomes, option.Cost);
        }
        else if (popup.UseKey is { } key)
        {
            life.Uses[key]--;
        }

        // What the answer brought is shown before whatever else was waiting.
        life.Popups.AddRange(life.IsAlive ? waiting : []);
        Settle(moment);
    }

    /// <summary>Awards what was achieved, drops questions that an earlier answer has overtaken, and leaves no year blank.</summary>
    public static void Settle(Moment moment)
    {
        Legacy.AwardAchievements(moment);
        var life = moment.Life;
        while (life.Popups is [{ EventId: { } id } popup, ..])
        {
            var scene = moment.With(life.FindPerson(popup.PersonId));
            if (moment.Content.Events.GetValueOrDefault(id) is { } lifeEvent && (popup.Options is not null || Fits(scene, lifeEvent)))
            {
                life.Popups[0] = popup with { Options = popup.Options ?? Offered(scene, lifeEvent) };
                return;
            }

            life.Popups.RemoveAt(0);
        }

        if (life.Diary[^1].Count == 0 && life.Popups.TrueForAll(popup => popup.EventId is null))
        {
            moment.Tell(Milestone.QuietYear);
        }
    }

    /// <summary>Drops a saved question whose event or options the content no longer has, which would otherwise block the life.</summary>
    internal static void DropRewritten(Moment moment) => moment.Life.Popups.RemoveAll(popup =>
        popup.EventId is { } id && (moment.Content.Events.GetValueOrDefault(id)?.Options.Count ?? 0) <= (popup.Options?.Max() ?? 0));

    internal static void Start(Moment moment, LifeEvent lifeEvent, long cost = 0, string? useKey = null)
    {
        if (lifeEvent.Options.Count == 0)
        {
            Outcomes.Apply(moment, lifeEvent, lifeEvent.Outcomes, cost);
            return;
        }

        var (title, text) = (Wording.Fill(lifeEvent.Title!, moment), Wording.Fill(lifeEvent.Text, moment));
        moment.Life.Popups.Add(new Popup(title, text, lifeEvent.Icon, moment.Person?.Id) { EventId = lifeEvent.Id, UseKey = useKey });
    }

    internal static void Resolve(Moment moment, LifeEvent lifeEvent) =>
        Outcomes.Apply(moment, lifeEvent, lifeEvent.Outcomes, 0, isMilestone: true);

    internal static void Follow(Moment moment, string eventId) => TryStart(moment, moment.Content.Events[eventId]);

    internal static bool CanPlayOut(Moment moment, LifeEvent lifeEvent)
    {
        if (lifeEvent.Options.Count == 0)
        {
            return Outcome.AnyPossible(lifeEvent.Outcomes, moment);
        }

        foreach (var option in lifeEvent.Options)
        {
            if (option.IsFree && option.IsOffered(moment))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Fits(Moment moment, LifeEvent lifeEvent) =>
        moment.Person is not { IsAlive: false }
        && StillInRole(moment, lifeEvent.Role)
        && lifeEvent.If(moment)
        && CanPlayOut(moment, lifeEvent);

    // A spouse who has left in the meantime must not turn up for the anniversary.
    private static bool StillInRole(Moment moment, Role? role) => role is not { Invent: null } || (moment.Person is { } p && role.Fits(p));

    private static int[] Offered(Moment moment, LifeEvent lifeEvent) =>
        [.. Enumerable.Range(0, lifeEvent.Options.Count).Where(index => lifeEvent.Options[index].IsOffered(moment))];

    private static Person?[] Cast(Moment moment, Role? role) =>
        role is null ? [null]
        : moment.Person is { } person ? [person]
        : role.Invent is { } invent ? [invent(moment)]
        : [.. moment.Life.People.Where(role.Fits)];
}
