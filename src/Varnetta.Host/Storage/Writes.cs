namespace Varnetta.Host.Storage;

/// <summary>
/// Which records the queue has changed, and in which commit, so that one read ahead of its turn can be known to be still
/// what is stored without reading it again. Commits are numbered from one; a read ahead knows the last that it can see.
/// Used by the database's own thread, except for <see cref="Commits"/>.
/// </summary>
internal sealed class Writes
{
    private readonly Dictionary<string, long> _lastCommit = [];
    private readonly HashSet<string> _unstored = [];
    private long _commits;

    /// <summary>How many commits are stored. A read that begins after this was taken sees every one of them.</summary>
    public long Commits => Interlocked.Read(ref _commits);

    /// <summary>The record changes in the transaction under way.</summary>
    public void Changed(string record) => _unstored.Add(record);

    /// <summary>
    /// Whether the record is as a read that saw the first <paramref name="commits"/> commits found it. A change that was
    /// undone still counts, which only costs a read.
    /// </summary>
    public bool IsUnchangedSince(string record, long commits) =>
        !_unstored.Contains(record) && _lastCommit.GetValueOrDefault(record) <= commits;

    /// <summary>The transaction under way is stored.</summary>
    public void Stored()
    {
        var commit = _commits + 1;
        foreach (var record in _unstored)
        {
            _lastCommit[record] = commit;
        }

        _unstored.Clear();
        Interlocked.Exchange(ref _commits, commit);
    }

    /// <summary>The transaction under way is undone, and with it all that it changed.</summary>
    public void Undone() => _unstored.Clear();
}
