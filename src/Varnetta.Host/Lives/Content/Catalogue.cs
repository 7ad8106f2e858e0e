using Varnetta.Host.Accounts;

namespace Varnetta.Host.Lives;

/// <summary>The things that content names by id.</summary>
public sealed class Catalogue
{
    public required IReadOnlyDictionary<string, Job> Jobs { get; init; }
    public required IReadOnlyDictionary<string, Skill> Skills { get; init; }
    public required IReadOnlyDictionary<string, Major> Majors { get; init; }
    public required IReadOnlyDictionary<string, Illness> Illnesses { get; init; }
    public required IReadOnlyDictionary<string, Possession> Possessions { get; init; }
}

/// <param name="Place">Where the work is done, which the tellings of a working life follow.</param>
/// <param name="Talent">What performance in this job tends towards.</param>
/// <param name="LastAge">The age at which the job ends by itself.</param>
/// <param name="Fame">Fame earned each year, times the rank.</param>
public sealed record Job(
    string Id, string Title, string Icon, string Field, WorkPlace Place, string Workplace, long Salary,
    Condition If, Quantity Talent, int LastAge, int Fame);

public enum WorkPlace
{
    Office,
    Shop,
    Kitchen,
    Workshop,
    Site,
    Land,
    Hospital,
    School,
    Station,
    Stage,
    Studio,
    Road,
    Pitch,
}

public sealed record Skill(string Id, string Title);

/// <param name="FirstDegree">The degree that the first course leads to, after <paramref name="Years"/>.</param>
public sealed record Major(string Id, string Title, Degree FirstDegree, int Years);

/// <param name="Onset">Chance in a thousand, each year that the condition holds.</param>
/// <param name="Harm">Health lost each year.</param>
/// <param name="Years">After how long it passes untreated, if ever.</param>
/// <param name="Deadly">Chance in a hundred of dying of it, each year.</param>
/// <param name="Caught">Ways to tell of falling ill, one of which the diary says.</param>
public sealed record Illness(string Id, string Title, IReadOnlyList<string> Caught, Condition If, int Onset, int Harm, int? Years, int Deadly);

/// <param name="Years">How long it lives or lasts, if not for ever.</param>
public sealed record Possession(string Id, string Title, string Kind, long Worth, long Upkeep, long Income, int? Years);

public sealed record Achievement(string Id, string Title, string Icon, Condition If, int Score);

/// <summary>A few words for the tombstone. The first that fits is used.</summary>
public sealed record Characterisation(string Text, LifeKind? Kind, Condition If);
