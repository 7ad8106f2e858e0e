/*
 * Finds the repository by walking up from the test binaries to the folder that holds
 * Varnetta.slnx, falling back to the binaries' own folder.
 */
namespace Varnetta.Rig;

public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ScreensFolder => Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName;

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? AppContext.BaseDirectory
        : File.Exists(Path.Combine(folder.FullName, "Varnetta.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
