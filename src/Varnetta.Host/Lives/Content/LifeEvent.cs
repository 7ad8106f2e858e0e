using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Something that happens: a question when it has options, otherwise its outcomes follow at once.</summary>
public sealed record LifeEvent(string Id, string? Title, string Icon)
{
    public Condition If { get; init; } = Conditions.Always;

    /// <summary>The ages outside which <see cref="If"/> is certain to be false, so that a year need not ask it.</summary>
    public (int Least, int Most) Ages { get; init; } = (0, int.MaxValue);

    public Role? Role { get; init; }
    public int Weight { get; init; }
    public bool IsCertain { get; init; }
    public int? RepeatAfter { get; init; }

    /// <summary>Whether the player starts it from a tile.</summary>
    public bool IsAction { get; init; }

    /// <summary>Whether its lines stay out of the diary altogether.</summary>
    public bool IsQuiet { get; init; }

    public string Text { get; init; } = "";
    public NotificationLayout Layout { get; init; }
    public IReadOnlyList<EventOption> Options { get; init; } = [];
    public IReadOnlyList<Outcome> Outcomes { get; init; } = [];
}

/// <summary>An answer to a question. One without outcomes cancels.</summary>
public sealed record EventOption(string Label, Condition If, long Cost, ItemCost? Item, IReadOnlyList<Outcome> Outcomes)
{
    public bool IsFree => Cost == 0 && Item is null;

    public bool IsOffered(Moment moment) => If(moment) && (Outcomes.Count == 0 || Outcome.AnyPossible(Outcomes, moment));
}

public sealed record ItemCost(InventoryItemType Type, int Quantity);

/// <param name="HelpedBy">A percentage that makes this outcome likelier above 50 and rarer below.</param>
public sealed record Outcome(string Say, Condition If, IReadOnlyList<Effect> Effects, int Weight, Quantity? HelpedBy)
{
    /// <summary>The effects as they are written: outcomes that share them are tellings of one result.</summary>
    public string Result { get; init; } = "";

    /// <summary>The longest part of the telling that no placeholder changes, by which a diary shows that it was told.</summary>
    public string FixedWords { get; } = Wording.LongestFixedPart(Say);

    // Loops rather than lambdas: every tile of every reply asks these, and a lambda that holds the moment is made anew each time.
    public bool IsPossible(Moment moment)
    {
        if (!If(moment))
        {
            return false;
        }

        foreach (var effect in Effects)
        {
            if (!effect.IsPossible(moment))
            {
                return false;
            }
        }

        return true;
    }

    public static bool AnyPossible(IReadOnlyList<Outcome> outcomes, Moment moment)
    {
        foreach (var outcome in outcomes)
        {
            if (outcome.IsPossible(moment))
            {
                return true;
            }
        }

        return false;
    }

    public double Odds(Moment moment) => HelpedBy is null ? Weight : Weight * (0.05 + Math.Pow(HelpedBy.Get(moment) / 50.0, 2));
}
