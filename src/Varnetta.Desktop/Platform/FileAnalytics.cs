using Varnetta.Client;

namespace Varnetta.Desktop;

/// <summary>Usage events go to a file in the data folder, one a line, and nowhere else.</summary>
internal sealed class FileAnalytics(BoundedFile file, TimeProvider time) : IAnalytics
{
    // The user id is the device id that the server knows; a file that never leaves the device has no use for it.
    public void Start(string userId, string build) => Write($"start {build}");

    public void DesignEvent(string name) => Write($"design {name}");

    public void ErrorEvent(string message) => Write($"error {message}");

    public void ProgressionEvent(ProgressionStatus status, string level, string? subLevel = null, int? score = null) =>
        Write(string.Join(' ', new object?[] { "progression", status, level, subLevel, score }.OfType<object>()));

    private void Write(string text) => file.AppendLine($"{time.GetUtcNow():s}Z {text.ReplaceLineEndings(" ")}");
}
