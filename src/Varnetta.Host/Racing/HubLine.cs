using System.Net.WebSockets;
using System.Threading.Channels;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The hub's end of one socket. Messages queue here, so that a slow reader holds up nobody else.</summary>
public sealed class HubLine
{
    private const int Backlog = 256;

    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(Backlog);
    private volatile int _sent;
    private volatile int _handled;
    private volatile bool _closed;

    internal HubLine(string path) => Path = path;

    /// <summary>The path of the socket. It holds the seat's secret.</summary>
    public string Path { get; }

    /// <summary>With <see cref="Handled"/>, lets a virtual clock tell whether anything is still on the wire.</summary>
    public int Sent => _sent;

    public int Handled => _handled;

    public bool IsClosed => _closed;

    /// <summary>Hangs up once the queue is sent. The seat stays, so the player can come back.</summary>
    public void Close()
    {
        _closed = true;
        _outbox.Writer.TryComplete();
    }

    internal void Send(HubFrame[] frames)
    {
        if (_outbox.Writer.TryWrite(HubFrame.Join(frames)))
        {
            _sent++;
        }
        else
        {
            Close();
        }
    }

    /// <summary>Carries messages both ways until either end hangs up.</summary>
    internal async Task RunAsync(WebSocket socket, Func<HubCommand, Task> handle, CancellationToken stopping)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var (reading, writing) = (UntilCut(ReadAsync(socket, handle, ended.Token)), UntilCut(WriteAsync(socket, ended.Token)));
        await Task.WhenAny(reading, writing);
        Close();

        // Time for the close frame, but not for a peer that has stopped reading.
        ended.CancelAfter(TimeSpan.FromSeconds(1));
        await Task.WhenAll(reading, writing);
    }

    private static async Task UntilCut(Task pump)
    {
        try
        {
            await pump;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // Connections drop all the time; it is for the client to come back.
        }
    }

    private async Task ReadAsync(WebSocket socket, Func<HubCommand, Task> handle, CancellationToken ended)
    {
        // Anything much longer than a command's two bytes is not from a client of ours, and ends the line.
        var buffer = new byte[16];
        while (await socket.ReceiveAsync(buffer, ended) is { MessageType: not WebSocketMessageType.Close, EndOfMessage: true } message)
        {
            if (!_closed && HubCommand.TryParse(buffer.AsSpan(0, message.Count), out var command))
            {
                await handle(command);
            }

            _handled++;
        }
    }

    private async Task WriteAsync(WebSocket socket, CancellationToken ended)
    {
        await foreach (var message in _outbox.Reader.ReadAllAsync(ended))
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, ended);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", ended);
    }
}
