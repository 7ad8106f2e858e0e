using System.Buffers.Binary;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The colours of a horse: hair, body and saddle.</summary>
internal static class HorseCoats
{
    // One for each seat, so that no two horses of a race look alike.
    private static readonly uint[][] Stable =
    [
        [0xFFF0C8FF, 0xE08A36FF, 0xC9304EFF],
        [0x43302EFF, 0xB0622FFF, 0x2F7CC1FF],
        [0xB4A9D6FF, 0xF6F1ECFF, 0x8A5CC8FF],
        [0xE4E2F2FF, 0x5C5670FF, 0xF59E1BFF],
        [0x7A4226FF, 0xE6BE7CFF, 0x0E8F96FF],
    ];

    public static int[] Of(Db db, string playerId, int seat) =>
        db.Query<(int, int, int)>("SELECT Hair, Body, Saddle FROM Riders WHERE PlayerId = @playerId AND Hair NOT NULL", new { playerId })
            is [var (hair, body, saddle)]
            ? [hair, body, saddle]
            : [.. Stable[seat].Select(rgba => (int)BinaryPrimitives.ReverseEndianness(rgba))];

    public static void Choose(PlayerCall call, ApiHorseRideSetConfigRequest request)
    {
        // A horse that rivals could not see would be no fair choice.
        const int Opaque = 0xFF << 24;
        Refusal.Unless(request.Colors is { Length: 3 });
        var colors = Array.ConvertAll(request.Colors, color => color | Opaque);
        call.Db.Execute(
            """
            INSERT INTO Riders (PlayerId, Hair, Body, Saddle) VALUES (@Id, @hair, @body, @saddle)
            ON CONFLICT DO UPDATE SET Hair = @hair, Body = @body, Saddle = @saddle
            """,
            new { call.Player.Id, hair = colors[0], body = colors[1], saddle = colors[2] });
    }
}
