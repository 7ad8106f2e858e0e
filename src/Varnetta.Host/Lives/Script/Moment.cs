namespace Varnetta.Host.Lives;

/// <summary>What a rule works on: a life, the content, a source of chance, and whoever the present scene is about.</summary>
public sealed record Moment(Life Life, LifeContent Content, Random Random)
{
    public Person? Person { get; init; }

    /// <summary>What <c>$it</c> stands for in a milestone's text.</summary>
    public string Subject { get; init; } = "";

    public Catalogue Catalogue => Content.Catalogue;

    public City City => Content.Geography[Life.CityId];

    public Job? Job => Life.Career is { } career ? Catalogue.Jobs[career.JobId] : null;

    public Moment With(Person? person) => this with { Person = person };

    public bool Chance(double probability) => Random.NextDouble() < probability;

    public void Tell(Milestone milestone, string subject = "") =>
        Stories.Resolve(this with { Subject = subject }, Content.Milestones[milestone]);
}
