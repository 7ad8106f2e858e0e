using System.Net.WebSockets;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Racing;

/// <summary>A player who speaks to the hub directly, over a real socket.</summary>
internal sealed class TestRider(TestHost host, TestPlayer player) : IDisposable
{
    private readonly HttpMessageInvoker _http = new(host.CreateHandler());
    private ClientWebSocket _socket = new();
    private int _requests;

    public TestPlayer Player => player;

    public ApiFindLobbyResponse Seat { get; set; } = null!;

    public long ReserveId { get; private set; }

    public Task<long> TicketsAsync() => player.CountAsync(InventoryItemType.OnlineMiniGameTicket);

    public Task<ApiHorseRideStartResponse> InviteAsync() =>
        player.CallAsync<ApiHorseRideStartResponse>(Routes.RaceStart, new ApiHorseRideStartRequest());

    /// <summary>Takes the seat of the invitation given, or of a new one.</summary>
    public async Task FindLobbyAsync(byte[]? invitation = null)
    {
        using var reply = await player.PostAsync(Routes.FindLobby, invitation ?? (await InviteAsync()).LobbyData!);
        Seat = Codec.Decode<ApiFindLobbyResponse>(await reply.Content.ReadAsByteArrayAsync())!;
    }

    public async Task PayAsync(int? requestId = null) => ReserveId = (await player.CallAsync<ApiHorseRideNewGameResponse>(
        Routes.RaceNewGame, new ApiHorseRideNewGameRequest { RequestId = requestId ?? ++_requests })).ReserveId;

    public Task CancelAsync() => player.CallAsync(Routes.RaceCancel, new ApiHorseRideCancelRequest { ReserveId = ReserveId });

    /// <summary>Leaves a race under way, whose fee the hub keeps.</summary>
    public async Task LeaveAsync()
    {
        await player.RefusedAsync(Routes.RaceCancel, new ApiHorseRideCancelRequest { ReserveId = ReserveId });
        await _socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }

    /// <summary>What support has written about races.</summary>
    public async Task<string[]> NewsAsync() =>
    [
        .. (await player.CallAsync<ApiChatGetMessageResponse>(Routes.ChatGetMessages)).Messages!
            .Where(message => message.FromUserId == "0" && message.Body!.Contains("اسب‌دوانی", StringComparison.Ordinal))
            .Select(message => message.Body!),
    ];

    public Task ConnectAsync()
    {
        _socket.Dispose();
        _socket = new ClientWebSocket();
        return _socket.ConnectAsync(new Uri($"wss://{host.Host.Address.Authority}/{Routes.GameHubSeat(Seat)}"), _http, default);
    }

    public async Task EnterAsync()
    {
        await FindLobbyAsync();
        await PayAsync();
        await ConnectAsync();
    }

    public Task SendAsync(byte[] message) => _socket.SendAsync(message, WebSocketMessageType.Binary, true, default);

    /// <summary>Sends a command, and gives the frames of one type that the hub sent up to its end.</summary>
    public async Task<List<HubFrame>> AskAsync(ProcessMethod answer, BroadcastMethods method, byte argument = 0) =>
        [.. (await FramesAsync(method, argument)).Where(frame => frame.Type == answer)];

    /// <summary>The phrases and emojis that have come since the last question.</summary>
    public async Task<List<HubFrame>> HeardAsync() =>
        [.. (await FramesAsync(BroadcastMethods.GetNumberOfPlayersJoined)).Where(frame => frame.Type is ProcessMethod.Chat or ProcessMethod.Emoji)];

    /// <summary>Sends a command, and gives every frame that the hub sent up to its end.</summary>
    private async Task<List<HubFrame>> FramesAsync(BroadcastMethods method, byte argument = 0)
    {
        // The hub answers in order, and no test buys the last page except to mark the end.
        HubCommand[] commands = [new(method, argument), new(BroadcastMethods.PurchaseItem, 4)];
        foreach (var command in commands)
        {
            await SendAsync(command.ToBytes());
        }

        var (frames, buffer) = (new List<HubFrame>(), new byte[4096]);
        while (frames is not [.., { Type: ProcessMethod.PurchaseItem, Payload: [4] }])
        {
            frames.AddRange(HubFrame.Split(buffer.AsSpan(0, (await _socket.ReceiveAsync(buffer, default)).Count)));
        }

        return [.. frames.SkipLast(1)];
    }

    /// <summary>The status that answers a command, or null when the command is ignored.</summary>
    public async Task<GHPlayerStatus?> PlayAsync(BroadcastMethods method, byte argument = 0) =>
        await AskAsync(ProcessMethod.PlayerStatus, method, argument) is [.., var last] ? last.ReadPlayerStatus() : null;

    public void Dispose()
    {
        _socket.Dispose();
        _http.Dispose();
    }
}
