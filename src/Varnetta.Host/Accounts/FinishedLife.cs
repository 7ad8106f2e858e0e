namespace Varnetta.Host.Accounts;

/// <summary>The four top-player lists, in the order of a player's own rows on the wire.</summary>
public enum LifeKind
{
    Criminal,
    Educational,
    Social,
    Financial,
}

/// <summary>What is remembered of a life once it has ended.</summary>
public sealed record FinishedLife
{
    public required string PlayerId { get; init; }

    public required string Name { get; init; }

    /// <summary>The image id of the last portrait.</summary>
    public required string Avatar { get; init; }

    public required int Age { get; init; }

    public required string Province { get; init; }

    /// <summary>The player composed this life.</summary>
    public bool Custom { get; init; }

    /// <summary>The characterisation at death, such as "دانشمند".</summary>
    public required string Characteristic { get; init; }

    /// <summary>The top-player list that the characterisation counts for, if any.</summary>
    public LifeKind? Kind { get; init; }

    public required int Score { get; init; }

    public int Achievements { get; init; }

    public long Wealth { get; init; }

    public long Fame { get; init; }

    public required DateTime EndedAt { get; init; }
}
