using MessagePack;

namespace Varnetta.Client;

[MessagePackObject]
public sealed class ContactItem
{
    /// <summary>The id of the game's support contact.</summary>
    public const string SupportId = "0";

    [Key(0)] public string Id { get; set; } = "";
    [Key(1)] public string? Username { get; set; }
    [Key(2)] public string? Avatar { get; set; }
    [Key(3)] public int AvatarBackgroundColor { get; set; }
    [Key(4)] public int UnreadMessages { get; set; }

    /// <summary>Whether the player is a friend.</summary>
    [Key(5)] public bool Added { get; set; }

    [Key(6)] public DateTime LastMessageUtc { get; set; }

    /// <summary>
    /// Played by the host, not by a person. Shown as a mark beside the name. The file keeps its seven members: each start
    /// learns it again from the friend list.
    /// </summary>
    [IgnoreMember] public bool IsResident { get; set; }

    public static ContactItem From(UserInfo player, bool added, DateTime lastMessageUtc) => new()
    {
        Id = player.Id ?? "",
        Username = player.Username,
        Avatar = player.Avatar,
        AvatarBackgroundColor = player.AvatarBackgroundColor,
        IsResident = player.IsResident,
        Added = added,
        LastMessageUtc = lastMessageUtc,
    };

    internal void TakeProfileOf(ContactItem other) =>
        (Username, Avatar, AvatarBackgroundColor, IsResident, Added) =
        (other.Username, other.Avatar, other.AvatarBackgroundColor, other.IsResident, other.Added);
}

/// <summary>The root of the contacts file.</summary>
[MessagePackObject]
public sealed class ContactFileFormat
{
    [Key(0)] public ContactItem[]? Contacts { get; set; }
}
