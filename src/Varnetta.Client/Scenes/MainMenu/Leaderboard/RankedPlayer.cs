namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A player on a board, with the tags that say what earned the place.</summary>
internal sealed record RankedPlayer(
    int Place, string? UserId, string? UserName, string? Avatar, int AvatarColor, bool IsResident, Node[] Merits);
