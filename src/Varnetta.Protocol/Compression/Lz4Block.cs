namespace Varnetta.Protocol;

/// <summary>Reads the LZ4 block format: runs of literal bytes, each but the last followed by a copy of earlier output.</summary>
internal static class Lz4Block
{
    /// <summary>No byte of a block stands for more output than this.</summary>
    public const int MaxRatio = 255;

    private const int MinMatch = 4;
    private const int LongLength = 15;

    /// <summary>Fills <paramref name="output"/> exactly, or throws <see cref="InvalidDataException"/>.</summary>
    public static void Decompress(ReadOnlySpan<byte> input, Span<byte> output)
    {
        var written = 0;
        while (true)
        {
            var token = Next(ref input);
            var literals = ReadLength(ref input, token >> 4);
            Require(literals <= input.Length && literals <= output.Length - written);
            input[..(int)literals].CopyTo(output[written..]);
            input = input[(int)literals..];
            written += (int)literals;
            if (input.IsEmpty)
            {
                Require(written == output.Length);
                return;
            }

            var distance = Next(ref input) | (Next(ref input) << 8);
            var match = ReadLength(ref input, token & 0x0F) + MinMatch;
            Require(distance > 0 && distance <= written && match <= output.Length - written);

            // Byte by byte, since a copy may overlap the bytes that it is producing.
            for (var end = written + match; written < end; written++)
            {
                output[written] = output[written - distance];
            }
        }
    }

    private static long ReadLength(ref ReadOnlySpan<byte> input, int nibble)
    {
        long length = nibble;
        var goesOn = nibble == LongLength;
        while (goesOn)
        {
            var more = Next(ref input);
            length += more;
            goesOn = more == byte.MaxValue;
        }

        return length;
    }

    private static byte Next(ref ReadOnlySpan<byte> input)
    {
        Require(!input.IsEmpty);
        var value = input[0];
        input = input[1..];
        return value;
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidDataException("A block does not unpack to its stated length.");
        }
    }
}
