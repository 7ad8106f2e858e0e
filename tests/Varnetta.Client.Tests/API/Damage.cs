using CsCheck;

namespace Varnetta.Client.Tests;

internal static class Damage
{
    /// <summary>The bytes with a few of them overwritten, and often cut short as well.</summary>
    public static Gen<byte[]> Of(byte[] whole) =>
        Gen.Select(Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Array[0, 3], Gen.Int[0, whole.Length * 2], (edits, length) =>
        {
            var bytes = whole.ToArray();
            foreach (var (at, value) in edits)
            {
                bytes[at] = value;
            }

            return bytes[..Math.Min(length, bytes.Length)];
        });
}
