namespace Varnetta.Protocol.Tests;

internal static class Hex
{
    /// <summary>Bytes from groups of hex digits, where <c>61*3</c> stands for <c>61 61 61</c>.</summary>
    public static byte[] Bytes(string groups) => [.. groups.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Expand)];

    private static IEnumerable<byte> Expand(string group)
    {
        var parts = group.Split('*');
        return Enumerable.Repeat(Convert.FromHexString(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 1).SelectMany(bytes => bytes);
    }
}
