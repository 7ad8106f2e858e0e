using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>An account as it was read. It does not follow later changes.</summary>
public sealed class Player
{
    public required string Id { get; init; }

    public required string Name { get; init; }

    public int AvatarId { get; init; }

    /// <summary>Red, green, blue and alpha from the lowest byte up.</summary>
    public int AvatarColor { get; init; }

    /// <summary>Played by the computer.</summary>
    public bool IsResident { get; init; }

    public int RefCode { get; init; }

    public string? ReferredBy { get; init; }

    /// <summary>The sum over the player's finished lives, as is <see cref="Achievements"/>.</summary>
    public int Score { get; init; }

    public int Achievements { get; init; }

    public DateTime JoinedAt { get; init; }

    /// <summary>Correct to a minute or so.</summary>
    public DateTime LastSeen { get; init; }

    public DateTime NextElixirAt { get; init; }

    public DateTime NextRenameAt { get; init; }

    /// <summary>The image id of the profile's avatar.</summary>
    public string Avatar => ProfileAvatars.ImageOf(AvatarId);

    public string Title => IsResident ? "ساکن رایانه‌ای وارنتا" : Score switch
    {
        0 => "تازه‌وارد",
        < 2_000 => "بچه‌محل",
        < 6_000 => "سرد و گرم چشیده",
        < 15_000 => "دنیادیده",
        < 40_000 => "بزرگ محله",
        _ => "افسانه‌ی شهر",
    };

    public UserInfo ToInfo() =>
        new() { Id = Id, Username = Name, Avatar = Avatar, AvatarBackgroundColor = AvatarColor, IsResident = IsResident };
}
