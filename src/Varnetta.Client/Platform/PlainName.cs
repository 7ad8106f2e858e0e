using System.Diagnostics.CodeAnalysis;

namespace Varnetta.Client;

/// <summary>Decides which ids from outside may become part of a file name or of a URL.</summary>
public static class PlainName
{
    // Leaves room for the prefixes and suffixes of our files within the 255 bytes that file systems allow.
    private const int LongestId = 160;

    /// <summary>Whether the text names a file in a folder and nothing else, on every system.</summary>
    public static bool IsFileName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Trim('.').Length > 0 && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public static bool IsId([NotNullWhen(true)] string? id) => IsFileName(id) && System.Text.Encoding.UTF8.GetByteCount(id) <= LongestId;
}
