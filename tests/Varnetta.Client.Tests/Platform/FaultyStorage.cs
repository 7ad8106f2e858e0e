/*
 * Passes each call on to the given storage, but throws an IOException from Read or Write while the
 * matching switch is on.
 */
namespace Varnetta.Client.Tests;

/// <summary>Real files whose reads or writes can be made to fail.</summary>
internal sealed class FaultyStorage(IStorage files) : IStorage
{
    public bool ReadsFail { get; set; }

    public bool WritesFail { get; set; }

    public bool Exists(string name) => files.Exists(name);

    public byte[] Read(string name) => ReadsFail ? throw new IOException("The file is busy.") : files.Read(name);

    /// <summary>
    /// The throw happens while the arguments are evaluated, so the inner Write is not entered and
    /// what was stored stays as it was.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> content) =>
        files.Write(name, WritesFail ? throw new IOException("Disk full.") : content);

    public void Delete(string name) => files.Delete(name);

    public string SetAside(string name) => files.SetAside(name);

    public IReadOnlyList<string> FileNames() => files.FileNames();

    public string MoveAside(IEnumerable<string> names, string prefix) => files.MoveAside(names, prefix);
}
