/*
 * Keeps one race's socket alive from Start until Stop(true). EstablishConnection makes the
 * attempts and, on success, starts two loops for that socket: ReceiveData gathers messages for
 * Process, and StateMonitor watches for a dead or silent line and then connects anew. The loops
 * compare their own socket with _socket to learn whether they have been replaced. Cancelling
 * _closed ends both of them and any attempt under way.
 */
using System.Net.WebSockets;

namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The client's end of one race's socket. It reconnects with back-off, and gives up after five tries without a ping.</summary>
public sealed partial class HorseRideGameHub(GameApp app, byte endpointId, ApiFindLobbyResponse seat)
{
    private const int LongestMessage = 256 * 1024;
    private static readonly int[] WaitsBeforeAttempts = [0, 1000, 3000, 5000, 10000];
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Linked to the app's lifetime, so the end of the app stops the hub as Stop(true) does.
    /// </summary>
    private readonly CancellationTokenSource _closed = CancellationTokenSource.CreateLinkedTokenSource(app.Lifetime);
    private readonly Uri _endpointAddress =
        new UriBuilder(app.Services.Options.HubHost(endpointId).AbsoluteUri + Routes.GameHubSeat(seat)) { Scheme = Uri.UriSchemeWss }.Uri;

    private ClientWebSocket? _socket;
    private int _retriesAvailable = WaitsBeforeAttempts.Length;
    private TimeSpan _lastPing;

    /// <summary>Told whether the connection is now up.</summary>
    public Action<bool>? OnStateChanged { get; set; }

    /// <summary>Told that the last attempt has failed.</summary>
    public Action<Exception>? OnDisconnected { get; set; }

    /// <summary>False when the hub cannot be reached. A stop meanwhile cancels the task.</summary>
    public async Task<bool> Start()
    {
        await app.Loop.Delay(200, _closed.Token);
        return await EstablishConnection();
    }

    /// <summary>Closes the socket; with <paramref name="closeConnection"/>, for good.</summary>
    public async Task Stop(bool closeConnection)
    {
        // Without this the stop is temporary: a running StateMonitor sees the closed socket and
        // connects again.
        if (closeConnection)
        {
            _closed.Cancel();
            CurrentStatus = null;
        }

        using var socket = _socket;
        // Cleared before the close is awaited, so that Send finds no socket and the receive loop
        // knows that it is outdated. The local still disposes it at the end.
        _socket = null;
        try
        {
            // The answer is not waited for: a hub that has gone silent would never give it.
            await (socket?.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None) ?? Task.CompletedTask);
        }
        catch (Exception error) when (IsLineFault(error))
        {
            app.Log.LogDebug("The hub's socket was already gone.");
        }
    }

    /// <summary>
    /// InvalidOperationException also covers ObjectDisposedException, met when a socket is disposed
    /// under a running call. InvalidDataException comes from the length check in ReceiveData.
    /// </summary>
    private static bool IsLineFault(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or InvalidOperationException or InvalidDataException;

    private async Task<bool> EstablishConnection()
    {
        await Stop(false);
        while (_retriesAvailable > 0)
        {
            // Counts from the end: 5 tries left reads index 0 and waits 0 ms, 4 left reads 1000,
            // and 1 left reads 10000. A connection alone does not restore the tries; a ping does.
            if (WaitsBeforeAttempts[^_retriesAvailable--] is > 0 and var wait)
            {
                await app.Loop.Delay(wait, _closed.Token);
            }

            if (await TryConnect() is { } socket)
            {
                (_socket, _lastPing) = (socket, app.Loop.Elapsed);
                app.Run(() => ReceiveData(socket));
                app.Run(() => StateMonitor(socket));
                OnStateChanged?.Invoke(true);
                return true;
            }
        }

        OnDisconnected?.Invoke(new IOException("Horse riding: Max retries reached!"));
        return false;
    }

    private async Task<ClientWebSocket?> TryConnect()
    {
        _closed.Token.ThrowIfCancellationRequested();
        using var timeout = new CancellationTokenSource(ConnectTimeout, app.Loop.Time);
        // Either the ten seconds or a stop ends the attempt. The two are told apart afterwards by
        // asking _closed.
        using var attempt = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, _closed.Token);
        // The handler belongs to the app's services and must outlive this invoker.
        using var http = new HttpMessageInvoker(app.Services.Http, disposeHandler: false);
        var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.FromSeconds(30) } };
        try
        {
            await app.Loop.Offload(() => socket.ConnectAsync(_endpointAddress, http, attempt.Token));
            // A stop may come just as the connection succeeds. The throw lands in the catch below,
            // which disposes the socket.
            _closed.Token.ThrowIfCancellationRequested();
            return socket;
        }
        catch (Exception error) when (IsLineFault(error))
        {
            socket.Dispose();
            // Rethrows for a stop, so that it is not taken for a failed try and reported through
            // OnDisconnected.
            _closed.Token.ThrowIfCancellationRequested();
            app.Log.LogWarning("Connecting to hub error: {Error}", error.Message);
            return null;
        }
    }

    private async Task ReceiveData(ClientWebSocket socket)
    {
        var buffer = new byte[8192];
        using var message = new MemoryStream();
        try
        {
            while (await socket.ReceiveAsync(buffer, _closed.Token) is { MessageType: not WebSocketMessageType.Close } piece
                && socket == _socket)
            {
                // A message of 20000 bytes needs at least three reads of 8192, so the pieces are
                // collected until EndOfMessage.
                message.Write(buffer, 0, piece.Count);
                if (message.Length > LongestMessage)
                {
                    throw new InvalidDataException("The message is too long.");
                }

                if (piece.EndOfMessage)
                {
                    Process(message.ToArray());
                    message.SetLength(0);
                }
            }
        }
        catch (Exception error) when (IsLineFault(error))
        {
            app.Log.Log(socket == _socket ? LogLevel.Warning : LogLevel.Debug, "Error Receiving: {Error}", error.Message);
        }

        // Leaves the Open state, which StateMonitor notices within about 50 ms and answers with a
        // reconnect.
        socket.Abort();
    }

    private async Task StateMonitor(ClientWebSocket socket)
    {
        do
        {
            // A final stop cancels this wait, and the exception skips the reconnect below.
            await app.Loop.Delay(50, _closed.Token);
        }
        while (socket.State == WebSocketState.Open && app.Loop.Elapsed - _lastPing < LongestSilence);

        OnStateChanged?.Invoke(false);
        await EstablishConnection();
    }

    private void OnPing() => (_lastPing, _retriesAvailable) = (app.Loop.Elapsed, WaitsBeforeAttempts.Length);
}
