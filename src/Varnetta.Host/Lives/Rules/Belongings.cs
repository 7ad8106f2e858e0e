/*
 * Reads what a life owns through the catalogue and wears it out over the years. The life holds
 * owned ids, each with the age from which its years are counted; titles, kinds and lifespans come
 * from the catalogue.
 */
namespace Varnetta.Host.Lives;

internal static class Belongings
{
    public const string Pet = "pet";
    public const string House = "house";

    public static IEnumerable<Possession> Of(Moment moment) => moment.Life.Possessions.Keys.Select(id => moment.Catalogue.Possessions[id]);

    /// <summary>The id of something owned that has this id or is of this kind.</summary>
    public static string? Find(Moment moment, string idOrKind)
    {
        // An id known to the catalogue is never retried as a kind, so one that is not owned gives
        // null.
        if (moment.Catalogue.Possessions.ContainsKey(idOrKind))
        {
            return moment.Life.Possessions.ContainsKey(idOrKind) ? idOrKind : null;
        }

        return Of(moment).FirstOrDefault(thing => thing.Kind == idOrKind)?.Id;
    }

    public static void Pass(Moment moment)
    {
        var life = moment.Life;
        // A thing with 10 years, counted from age 30, is due at 40; from then on it has a 40%
        // chance of going at each pass.
        var old = Of(moment).Where(thing => life.Age - life.Possessions[thing.Id] >= thing.Years).ToList();
        foreach (var thing in old.Where(_ => moment.Chance(0.4)))
        {
            life.Possessions.Remove(thing.Id);
            moment.Tell(thing.Kind == Pet ? Milestone.PetDied : Milestone.WoreOut, thing.Title);
        }
    }
}
