using System.Diagnostics.CodeAnalysis;
using MessagePack;
using MessagePack.Resolvers;

namespace Varnetta.Protocol;

/// <summary>
/// Turns records into bytes and back: MessagePack arrays indexed by key, with date-times in their 64-bit binary form.
/// Whatever is decoded is treated as hostile, be it a request, a reply or a file.
/// </summary>
public static class Codec
{
    /// <summary>The most bytes that are decoded, before and after decompression.</summary>
    public const int MaxBodyBytes = 16 * 1024 * 1024;

    /// <summary>How deeply arrays may nest. The deepest record, the geography in the app info, needs 9.</summary>
    public const int MaxDepth = 32;

    /// <summary>The most values in one body. A single byte can stand for a whole empty record, so size alone is no bound.</summary>
    public const int MaxValues = 1_000_000;

    private static readonly MessagePackSerializerOptions Plain = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(NativeDateTimeResolver.Instance, StandardResolver.Instance))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    private static readonly MessagePackSerializerOptions Compressed = Plain.WithCompression(MessagePackCompression.Lz4BlockArray);

    /// <summary>A request or reply body: compressed when its plain form has 64 bytes or more.</summary>
    public static byte[] Encode<T>(T value) => MessagePackSerializer.Serialize(value, Compressed);

    /// <summary>Never compressed: for files, the lobby reply and the hub's records.</summary>
    public static byte[] EncodePlain<T>(T value) => MessagePackSerializer.Serialize(value, Plain);

    /// <summary>Reads a plain or a compressed body. Nil is a valid body and gives null.</summary>
    /// <param name="body">The bytes as they arrived.</param>
    /// <param name="maxBytes">A tighter bound on the size, for a caller that expects only small records.</param>
    /// <exception cref="InvalidDataException">The body is malformed, too large, or not a <typeparamref name="T"/>.</exception>
    public static T? Decode<T>(ReadOnlyMemory<byte> body, int maxBytes = MaxBodyBytes)
    {
        try
        {
            var plain = Envelope.Open(body, maxBytes);
            CheckShape(plain);
            return MessagePackSerializer.Deserialize<T>(plain, Plain);
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException($"Not a valid {typeof(T).Name}: {error.GetBaseException().Message}", error);
        }
    }

    /// <summary>Like <see cref="Decode{T}"/> for a caller that needs a record: false for a bad body, and for nil too.</summary>
    public static bool TryDecode<T>(ReadOnlyMemory<byte> body, [NotNullWhen(true)] out T? value, int maxBytes = MaxBodyBytes)
    {
        try
        {
            value = Decode<T>(body, maxBytes);
            return value is not null;
        }
        catch (InvalidDataException)
        {
            value = default;
            return false;
        }
    }

    // Arrays are allocated from their headers, so first make sure that what they promise is really there, and not too much,
    // and that nothing follows.
    private static void CheckShape(ReadOnlyMemory<byte> plain)
    {
        var reader = new MessagePackReader(plain);
        var values = 0L;
        CheckValue(ref reader, depth: 1, ref values);

        // The serializer would drop what follows the record unread, though its sender meant something by it.
        if (!reader.End)
        {
            throw new InvalidDataException($"{plain.Length - reader.Consumed} bytes follow the record.");
        }
    }

    private static void CheckValue(ref MessagePackReader reader, int depth, ref long values)
    {
        if (reader.NextMessagePackType is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        var elements = reader.NextMessagePackType == MessagePackType.Array ? reader.ReadArrayHeader() : 2L * reader.ReadMapHeader();
        values += elements;
        if (depth > MaxDepth || values > MaxValues)
        {
            throw new InvalidDataException($"A body may hold {MaxValues} values, nested {MaxDepth} deep.");
        }

        for (var i = 0L; i < elements; i++)
        {
            CheckValue(ref reader, depth + 1, ref values);
        }
    }
}
