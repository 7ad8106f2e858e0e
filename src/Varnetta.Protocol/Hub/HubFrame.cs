using System.Buffers.Binary;

namespace Varnetta.Protocol;

/// <summary>
/// One frame from the hub: a type byte, a big-endian 16-bit length and the payload. A socket message holds one or more of them.
/// <see cref="HubFrames"/> makes the frames and reads their payloads.
/// </summary>
public readonly record struct HubFrame(ProcessMethod Type, byte[] Payload)
{
    private const int HeaderLength = 3;

    /// <summary>
    /// The frames of a message, unknown types included, each with its own copy of the payload. A frame never goes on in the next
    /// message, so one that is cut short is dropped.
    /// </summary>
    public static IReadOnlyList<HubFrame> Split(ReadOnlySpan<byte> message)
    {
        var frames = new List<HubFrame>();
        while (message.Length >= HeaderLength)
        {
            var end = HeaderLength + BinaryPrimitives.ReadUInt16BigEndian(message[1..]);
            if (end > message.Length)
            {
                break;
            }

            frames.Add(new HubFrame((ProcessMethod)message[0], message[HeaderLength..end].ToArray()));
            message = message[end..];
        }

        return frames;
    }

    /// <summary>One message that carries the frames in order.</summary>
    /// <exception cref="OverflowException">A payload is longer than its 16-bit length can say.</exception>
    public static byte[] Join(params IReadOnlyList<HubFrame> frames)
    {
        var message = new byte[frames.Sum(frame => HeaderLength + frame.Payload.Length)];
        var rest = message.AsSpan();
        foreach (var (type, payload) in frames)
        {
            rest[0] = (byte)type;
            BinaryPrimitives.WriteUInt16BigEndian(rest[1..], checked((ushort)payload.Length));
            payload.CopyTo(rest[HeaderLength..]);
            rest = rest[(HeaderLength + payload.Length)..];
        }

        return message;
    }
}
