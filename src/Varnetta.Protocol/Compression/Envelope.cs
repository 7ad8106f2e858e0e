/*
 * Codec.Decode passes a body through here first, then checks the shape of the plain bytes, and
 * only then builds records. Open recognises two compressed layouts by their extension codes and
 * hands back any other body unchanged. Stated lengths are checked before memory is set aside for
 * them, and Lz4Block then fills that memory exactly.
 */
using System.Buffers;
using MessagePack;

namespace Varnetta.Protocol;

/// <summary>
/// Takes a body out of its compressed form. The serializer could do so itself, but the plain bytes would then go straight
/// into records, with no chance to check them first.
/// </summary>
internal static class Envelope
{
    /// <summary>
    /// An array whose first element is an extension with this code, listing the plain lengths; the
    /// blocks follow as byte strings.
    /// </summary>
    private const sbyte BlockArray = 98;
    /// <summary>
    /// One extension that holds the plain length and then the block.
    /// </summary>
    private const sbyte SingleBlock = 99;

    public static ReadOnlyMemory<byte> Open(ReadOnlyMemory<byte> body, int maxBytes)
    {
        if (body.IsEmpty || body.Length > maxBytes)
        {
            throw new InvalidDataException($"A body must have 1 to {maxBytes} bytes, not {body.Length}.");
        }

        var reader = new MessagePackReader(body);
        if (reader.NextMessagePackType != MessagePackType.Array)
        {
            return TryReadExtension(ref reader, SingleBlock, out var data) ? Whole(OpenSingleBlock(data, maxBytes), reader) : body;
        }

        // The first element holds the lengths, so an array of 4 has 3 blocks. An empty array gives
        // -1 and is a plain body; the test for that comes first because there is no element to
        // read.
        var blocks = reader.ReadArrayHeader() - 1;
        return blocks >= 0 && TryReadExtension(ref reader, BlockArray, out var lengths)
            ? OpenBlockArray(lengths, reader, blocks, maxBytes)
            : body;
    }

    /// <summary>The envelope must be the whole body: what follows it would be dropped unread.</summary>
    private static ReadOnlyMemory<byte> Whole(ReadOnlyMemory<byte> plain, MessagePackReader rest) =>
        rest.End ? plain : throw new InvalidDataException($"{rest.Sequence.Length - rest.Consumed} bytes follow the envelope.");

    /// <summary>
    /// The reader moves past the extension even when the code differs; Open then returns the
    /// untouched body.
    /// </summary>
    private static bool TryReadExtension(ref MessagePackReader reader, sbyte type, out MessagePackReader data)
    {
        data = default;
        if (reader.NextMessagePackType != MessagePackType.Extension)
        {
            return false;
        }

        var extension = reader.ReadExtensionFormat();
        data = new MessagePackReader(extension.Data);
        return extension.TypeCode == type;
    }

    private static byte[] OpenSingleBlock(MessagePackReader data, int maxBytes)
    {
        var length = data.ReadInt32();
        // The block is the raw rest of the extension, after the length just read.
        var block = data.Sequence.Slice(data.Position).FirstSpan;
        var plain = new byte[CheckedLength(length, block, maxBytes)];
        Lz4Block.Decompress(block, plain);
        return plain;
    }

    private static ReadOnlyMemory<byte> OpenBlockArray(MessagePackReader lengths, MessagePackReader reader, int blocks, int maxBytes)
    {
        var plain = new ArrayBufferWriter<byte>();
        for (var i = 0; i < blocks; i++)
        {
            // Nil becomes an empty block, which fails in Lz4Block for want of a token.
            var block = reader.ReadBytes().GetValueOrDefault().FirstSpan;
            // The limit covers the blocks together: with 100 bytes allowed and 60 written, the
            // next may state 40 at most. Too few lengths make ReadInt32 throw.
            var length = CheckedLength(lengths.ReadInt32(), block, maxBytes - plain.WrittenCount);
            Lz4Block.Decompress(block, plain.GetSpan(length)[..length]);
            plain.Advance(length);
        }

        return lengths.End
            ? Whole(plain.WrittenMemory, reader)
            : throw new InvalidDataException($"The envelope lists more lengths than its {blocks} blocks.");
    }

    /// <summary>
    /// A block of 10 bytes may state up to 2550. The product is a long because an int would
    /// overflow above 8,421,504 bytes, which is within Codec's limit.
    /// </summary>
    private static int CheckedLength(int stated, ReadOnlySpan<byte> block, int room) =>
        stated >= 0 && stated <= room && stated <= (long)block.Length * Lz4Block.MaxRatio
            ? stated
            : throw new InvalidDataException($"A block of {block.Length} bytes may not unpack to {stated}.");
}
