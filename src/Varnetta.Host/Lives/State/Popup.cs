namespace Varnetta.Host.Lives;

/// <summary>Something that waits for the player: a question when it names an event, otherwise a notice with one button.</summary>
public sealed record Popup(string Title, string Text, string Icon, int? PersonId)
{
    public string? EventId { get; init; }

    /// <summary>The event's options on offer, by position. Fixed when the question reaches the front of the queue.</summary>
    public int[]? Options { get; init; }

    /// <summary>The action that asked, whose use is given back if the player cancels.</summary>
    public string? UseKey { get; init; }

    public bool IsBadNews { get; init; }
}
