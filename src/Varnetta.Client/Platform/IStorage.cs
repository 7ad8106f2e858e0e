namespace Varnetta.Client;

/// <summary>The files of the game's data folder. Calls block; a name that is not a <see cref="PlainName"/> is refused.</summary>
public interface IStorage
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file whole: a reader, or the next start after a crash, finds the old content or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string name);

    /// <summary>Moves a damaged file to a name that nothing else uses, and returns that name.</summary>
    string SetAside(string name);

    /// <summary>The names of the folder's files, without its subfolders.</summary>
    IReadOnlyList<string> FileNames();

    /// <summary>Moves the files, in this order, into a new subfolder whose name begins with the prefix, and returns its name.</summary>
    string MoveAside(IEnumerable<string> names, string prefix);
}
