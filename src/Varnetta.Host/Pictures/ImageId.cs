using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Varnetta.Host.Pictures;

public static class ImageId
{
    private const char VariationSelector = '\uFE0F';

    private static readonly UInt128 OffsetBasis = new(0x6c62272e07bb0142, 0x62b821756295c58d);
    private static readonly UInt128 Prime = new(0x0000000001000000, 0x000000000000013b);

    // Every reply names hundreds of pictures, almost all from content and faces, so their ids are kept.
    private const int MaxKept = 65_536;
    private static readonly ConcurrentDictionary<string, string> Kept = new(StringComparer.Ordinal);

    /// <summary>
    /// The id under which the host serves a picture of the art library: an emoji, or a drawing's name such as "towns/desert".
    /// Clients store these ids, so the rule (128-bit FNV-1a over the name's code units) must never change.
    /// </summary>
    public static string Of(string picture)
    {
        if (Kept.TryGetValue(picture, out var id))
        {
            return id;
        }

        id = Hash(picture);
        if (Kept.Count < MaxKept)
        {
            Kept.TryAdd(picture, id);
        }

        return id;
    }

    private static string Hash(string picture)
    {
        var hash = OffsetBasis;
        foreach (var unit in picture)
        {
            if (unit != VariationSelector)
            {
                hash = unchecked((hash ^ unit) * Prime);
            }
        }

        // A world names hundreds of pictures, and the number's own formatting is slow.
        Span<byte> bytes = stackalloc byte[16];
        BinaryPrimitives.WriteUInt128BigEndian(bytes, hash);
        return Convert.ToHexStringLower(bytes);
    }
}
