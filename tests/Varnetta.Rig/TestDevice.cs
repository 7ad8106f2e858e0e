/*
 * Plays every platform service that TestGame hands to its game, with fixed hardware figures and
 * in-memory records in place of real effects, so that a test can read back what was asked.
 */
namespace Varnetta.Rig;

/// <summary>A device that remembers what the game asked of it.</summary>
public sealed class TestDevice : IDevice, ILinks, ISharing, IAnalytics, IClipboard
{
    public string Name => "test";

    public string Model => "rig";

    public string Os => "none";

    public int CpuCores => 4;

    public int MemorySize => 4096;

    public int ScreenWidth => 1600;

    public int ScreenHeight => 800;

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    public List<string> OpenedPages { get; } = [];

    /// <summary>Design and error events as named; a progression as "Start:AGE:…".</summary>
    public List<string> Events { get; } = [];

    public void OpenPage(string url) => OpenedPages.Add(url);

    public void OpenStoreCommentPage() => OpenedPages.Add("store");

    public ShareOutcome ShareText(string chooserTitle, string text)
    {
        // Shared text replaces what the clipboard held, so a test reads it from Text; the chooser
        // title is dropped.
        Text = text;
        return ShareOutcome.Copied;
    }

    public void Start(string userId, string build) => Events.Add($"start:{build}");

    public void DesignEvent(string name) => Events.Add(name);

    public void ErrorEvent(string message) => Events.Add(message);

    /// <summary>
    /// OfType drops nulls, so a score of 3 without a sub-level gives "Start:AGE:3", with the score
    /// in the sub-level's place.
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string level, string? subLevel = null, int? score = null) =>
        Events.Add(string.Join(':', new object?[] { status, level, subLevel, score }.OfType<object>()));
}
