using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

public enum Mood
{
    Low,
    Plain,
    High,
}

/// <summary>How the moment's person feels: by the bond, their health, and the kind of year that they are having.</summary>
internal static class Moods
{
    public static Mood Of(Moment moment) => Level(moment) switch { < 38 => Mood.Low, < 68 => Mood.Plain, _ => Mood.High };

    public static int Level(Moment moment)
    {
        var person = moment.Person!;
        var fortune = StableHash.Of($"{moment.Life.Age}/{person.Id}/{moment.Life.FullName}") % 101;
        return ((11 * person.Bond) + (3 * person.Health) + (6 * fortune)) / 20;
    }
}
