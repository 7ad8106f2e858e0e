using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client;

/// <summary>
/// The files of the account on this device: its tokens, chats and posts. The logs, the pictures, the reported players and
/// the built-in host's data belong to the device and stay.
/// </summary>
public static class AccountFiles
{
    public const string AsidePrefix = "previous-account-";

    /// <summary>Moves them into a folder of their own, and returns its name. Nothing is deleted.</summary>
    /// <remarks>The settings go last: a move cut short leaves an account that the next start offers to set aside again.</remarks>
    public static string SetAside(IStorage storage)
    {
        var names = storage.FileNames().Where(IsOfTheAccount).OrderBy(name => name.StartsWith(Settings.SettingsFile, StringComparison.Ordinal));
        return storage.MoveAside(names, AsidePrefix);
    }

    private static bool IsOfTheAccount(string name) =>
        ChatFiles.IsChatFile(name)
        || name.StartsWith(PostsFile.FileName, StringComparison.Ordinal)
        || name.StartsWith(Settings.SettingsFile, StringComparison.Ordinal);
}
