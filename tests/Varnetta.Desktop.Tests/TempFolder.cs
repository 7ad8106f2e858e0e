/*
 * Gives a test a uniquely named folder, and deletes it with all its contents on disposal.
 */
namespace Varnetta.Desktop.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("varnetta-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
