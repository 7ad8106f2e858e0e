using MessagePack;

namespace Varnetta.Protocol;

/// <summary>A company of the province that offers temporary work.</summary>
[MessagePackObject]
public sealed class ProvinceClientCompany
{
    [Key(0)] public long Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? ProductTitle { get; set; }
    [Key(3)] public string? ProductIcon { get; set; }
    [Key(4)] public string? Username { get; set; }
    [Key(5)] public string? UserAvatar { get; set; }
    [Key(6)] public int UserAvatarBackgroundColor { get; set; }

    /// <summary>The owner's id, or "ME" for a company of the player who asked.</summary>
    [Key(7)] public string? UserId { get; set; }

    [Key(8)] public long WorkingPayment { get; set; }
    [Key(9)] public int MaxStocks { get; set; }
    [Key(10)] public int CurrentStocks { get; set; }
    [Key(11)] public long ProductionCost { get; set; }
}
