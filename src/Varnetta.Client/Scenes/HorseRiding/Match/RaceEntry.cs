namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A seat on a hub host, and the reservation that paid for it.</summary>
public sealed record RaceEntry(byte EndpointId, ApiFindLobbyResponse Seat, long ReserveId);
