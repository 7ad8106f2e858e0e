using System.Security.Cryptography;
using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>A place in a lobby: held for a player from the lookup on, and theirs for good once they have joined.</summary>
internal sealed class Seat(byte index, Player player, int[] horseColors, DateTime heldAt)
{
    public byte Index => index;

    public Player Player => player;

    public DateTime HeldAt => heldAt;

    public int Secret { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    /// <summary>The others have been told who sits here, and clients keep the first name they hear.</summary>
    public bool HasJoined { get; set; }

    /// <summary>The paid entry behind a person's seat.</summary>
    public long? EntryId { get; set; }

    public HubLine? Line { get; set; }

    public DateTime QuietUntil { get; set; }

    public void Send(params HubFrame[] frames) => Line?.Send(frames);

    public HubFrame InfoFor(Seat reader) => HubFrames.PlayerInfo(new GHPlayerInfo
    {
        Index = index,
        Id = player.Id,
        Username = player.Name,
        Avatar = player.Avatar,
        AvatarBackgroundColor = player.AvatarColor,
        HorseColors = horseColors,
        IsYou = reader == this,
        IsResident = player.IsResident,
    });
}

internal static class Seats
{
    public static void Broadcast(this IEnumerable<Seat> seats, HubFrame frame)
    {
        foreach (var seat in seats)
        {
            seat.Send(frame);
        }
    }
}
