/*
 * Keeps files directly inside one folder, through blocking calls that take bare names. PathOf
 * turns each name into a path and throws ArgumentException for anything PlainName refuses, so a
 * name cannot lead out of the folder. Write fills a draft beside the target and then renames it,
 * which is why a reader meets whole content only. SetAside and MoveAside keep files under the
 * first free numbered name instead of deleting them.
 */
namespace Varnetta.Client;

/// <summary>Files in one folder, readable by the user alone.</summary>
public sealed class FolderStorage : IStorage
{
    private const int LargestFile = 64 * 1024 * 1024;

    public FolderStorage(string folder) => Folder = Directory.CreateDirectory(folder).FullName;

    public string Folder { get; }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        // Sharing the right to delete lets a writer replace the file meanwhile on Windows too.
        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // Checked before the buffer is allocated, so an oversized file costs no memory; exactly 64
        // MiB still passes.
        if (file.Length > LargestFile)
        {
            throw new IOException($"{name} is too large to be one of the game's files.");
        }

        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        // In the same folder, so that the move is a rename within one volume; the Guid keeps two
        // writers of one name off each other's draft.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = CreatePrivate(draft))
            {
                file.Write(content);
                // Must come before the move: otherwise a power loss could leave the final name on
                // content that never reached the disk.
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone and this does nothing; after a failure it
            // removes the partial file.
            File.Delete(draft);
        }
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public string SetAside(string name)
    {
        // The lazy search stops at the first free number: with "a.damaged1" present, "a" becomes
        // "a.damaged2".
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged{n}").First(candidate => !Exists(candidate));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }

    public IReadOnlyList<string> FileNames() => [.. Directory.EnumerateFiles(Folder).Select(path => Path.GetFileName(path))];

    public string MoveAside(IEnumerable<string> names, string prefix)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{prefix}{n}").First(candidate => !Exists(candidate));
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(PathOf(aside))
            : Directory.CreateDirectory(PathOf(aside), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Moves one file at a time, so a failure leaves the earlier names in the new folder and
        // the rest where they were.
        foreach (var name in names)
        {
            File.Move(PathOf(name), Path.Combine(folder.FullName, name));
        }

        return aside;
    }

    private static FileStream CreatePrivate(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Given at creation, so the file never exists with wider rights. Windows does not
            // support the property, hence the check.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    private string PathOf(string name) =>
        PlainName.IsFileName(name) ? Path.Combine(Folder, name) : throw new ArgumentException("Not a plain file name.", nameof(name));
}
