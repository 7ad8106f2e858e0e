/*
 * Wraps the stream to the host and is handed to the game as the content of an HTTP response, so
 * the game's WebSocket reads and writes through it. Reads pass through CountMessages, which cuts
 * the bytes into WebSocket frames; writes are counted by their first byte. The state is volatile
 * so that a thread other than the reading one can watch it.
 */
using System.Buffers.Binary;
using System.Net;

namespace Varnetta.Rig;

/// <summary>The bytes of one hub socket as the game sees them. It counts the messages each way, and can lose them.</summary>
public sealed class HubTap(string path, Stream toHost) : Stream
{
    /// <summary>
    /// The final-fragment bit with the binary opcode: a whole binary message in one frame. Pings,
    /// pongs, closes and texts start differently and are not counted.
    /// </summary>
    private const int BinaryFrame = 0x82;

    /// <summary>
    /// Bytes already read that do not yet make up a whole frame.
    /// </summary>
    private readonly List<byte> _partial = [];
    private volatile int _received;
    private volatile bool _listening;
    private volatile bool _closed;

    public string Path => path;

    /// <summary>The game's commands so far.</summary>
    public int Sent { get; private set; }

    /// <summary>
    /// Includes messages that were dropped while the tap was deaf.
    /// </summary>
    public int Received => _received;

    /// <summary>The game has acted on all that it has read, and waits for more.</summary>
    public bool IsListening => _listening;

    public bool IsClosed => _closed;

    /// <summary>The socket stays open, but nothing from the hub arrives.</summary>
    public bool IsDeaf { get; set; }

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    /// <summary>Breaks the connection under the game's feet.</summary>
    public void Cut()
    {
        // A pending read that fails skips the line that clears this flag, so it is cleared here.
        _listening = false;
        toHost.Dispose();
    }

    public HttpContent AsContent() => new Content(this);

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        int count;
        // While deaf, what arrives is counted, then overwritten by the next read. A count of 0 is
        // the end of the stream and must get through, or the loop would never end.
        do
        {
            _listening = true;
            count = await toHost.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);
            _listening = false;
            CountMessages(buffer.Span[..count]);
        }
        while (IsDeaf && count > 0);

        return count;
    }

    /// <summary>
    /// Needs a non-empty buffer. Masking covers only a frame's payload, so the first byte can be
    /// compared as it stands.
    /// </summary>
    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // A socket writes each frame in one piece.
        Sent += buffer.Span[0] == BinaryFrame ? 1 : 0;
        return toHost.WriteAsync(buffer, cancellationToken);
    }

    public override Task FlushAsync(CancellationToken cancellationToken) => toHost.FlushAsync(cancellationToken);

    public override void Flush() => throw new NotSupportedException();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        _closed = true;
        toHost.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Frames may arrive in pieces or several at once. With 82 05 and five bytes of payload, a
    /// first read of three bytes leaves all of them waiting for a length of 7; the next four
    /// complete and count it.
    /// </summary>
    private void CountMessages(ReadOnlySpan<byte> bytes)
    {
        _partial.AddRange(bytes);
        while (FrameLength([.. _partial.Take(4)]) is { } length && length <= _partial.Count)
        {
            _received += _partial[0] == BinaryFrame ? 1 : 0;
            _partial.RemoveRange(0, length);
        }
    }

    /// <summary>
    /// Frames from a server are unmasked, so the second byte is the plain length. Below 126 it is
    /// the payload size; at 126 the next two bytes hold it, so 012c gives 4 + 300. Null means that
    /// the header is incomplete or states a 64-bit length.
    /// </summary>
    private static int? FrameLength(ReadOnlySpan<byte> header) => header switch
    {
        [_, < 126 and var length, ..] => 2 + length,
        [_, 126, _, _] => 4 + BinaryPrimitives.ReadUInt16BigEndian(header[2..]),
        _ => null,
    };

    private sealed class Content(HubTap tap) : HttpContent
    {
        protected override Stream CreateContentReadStream(CancellationToken cancellationToken) => tap;

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => throw new NotSupportedException();

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
