namespace Varnetta.Host.Lives;

/// <summary>One tile as one life sees it.</summary>
public sealed record Offer(TownPage Page, string Tab, MenuItem Item, Moment Moment)
{
    // Above the client's own page number for the horse race, 99001.
    private const int NumbersPerPerson = 100_000;

    public int Number => Item.Number + (NumbersPerPerson * (Moment.Person?.Id ?? 0));

    public bool IsOpen => Item.Needs(Moment) && (Item.Event is not { } lifeEvent || (HasUsesLeft && CanPlayOut(lifeEvent)));

    private string UseKey => Moment.Person is { } person ? $"{Item.UseKey}#{person.Id}" : Item.UseKey;

    private bool HasUsesLeft => Moment.Life.Uses.GetValueOrDefault(UseKey) < Item.TimesAYear;

    /// <summary>Takes the action. The caller has checked that it is open and that its cost can be paid.</summary>
    public void Take()
    {
        var (life, lifeEvent, moment) = (Moment.Life, Item.Event!, Moment);
        life.Uses[UseKey] = life.Uses.GetValueOrDefault(UseKey) + 1;
        if (lifeEvent.Role?.Invent?.Invoke(moment) is { } newcomer)
        {
            life.People.Add(newcomer);
            moment = moment.With(newcomer);
        }

        // Backing out of meeting somebody still counts as the year's try.
        Stories.Start(moment, lifeEvent, Item.Cost, lifeEvent.Role is null ? UseKey : null);
        Stories.Settle(Moment.With(null));
    }

    // An action that makes somebody up cannot be tested before it has.
    private bool CanPlayOut(LifeEvent lifeEvent) => lifeEvent.Role is not null || Stories.CanPlayOut(Moment, lifeEvent);
}
