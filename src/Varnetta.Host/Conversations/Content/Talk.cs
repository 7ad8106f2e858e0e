using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>A branching conversation. Its first line is where it opens.</summary>
public sealed record Talk(string Id, Condition If, IReadOnlyList<TalkLine> Lines)
{
    /// <summary>What the player picks to begin it; null for a talk that only the character begins.</summary>
    public string? Topic { get; init; }

    public string Icon { get; init; } = "";

    /// <summary>Whether the character may begin it.</summary>
    public bool IsVisit { get; init; }

    /// <summary>The title of a bar of this talk's own, which its answers move.</summary>
    public string? Meter { get; init; }

    /// <summary>The talk's number on the wire. It follows from the id, so it outlasts changes to other talks.</summary>
    public int Code { get; } = StableHash.Of(Id);
}

/// <summary>Something that the character says. With neither answers nor a line to follow, it ends the talk.</summary>
public sealed record TalkLine(Outcome Outcome, IReadOnlyList<TalkAnswer> Answers)
{
    /// <summary>The position of the line that the next button leads to.</summary>
    public int? Then { get; init; }

    public int MeterChange { get; init; }

    public int LeastMeter { get; init; }

    public string? Diary { get; init; }

    public bool IsLast => Then is null && Answers.Count == 0;
}

/// <param name="Replies">The positions of the lines that may follow.</param>
public sealed record TalkAnswer(string Label, Condition If, long Cost, int Gold, IReadOnlyList<int> Replies);
