namespace Varnetta.Host.Lives;

/// <summary>An event that an earlier one has promised for a later year.</summary>
public sealed record Sequel(string EventId, int DueAge, int? PersonId);
