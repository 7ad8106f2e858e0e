using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The lobbies and their sockets. They are touched only inside transactions, which run one at a time.</summary>
public sealed class RaceHub : IAsyncDisposable
{
    private static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(250);

    private readonly HostServices _host;
    private readonly List<Lobby> _lobbies = [];
    private readonly ITimer _timer;
    private long _lastLobbyId;

    internal RaceHub(HostServices host)
    {
        _host = host;
        _timer = host.Time.CreateTimer(_ => _ = TickAsync(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The newest line of every seat, once the work that was already waiting has been done.</summary>
    public Task<List<HubLine>> LinesAsync() =>
        _host.TransactAsync(_ => _lobbies.SelectMany(lobby => lobby.Seats).Select(seat => seat.Line).OfType<HubLine>().ToList());

    /// <summary>A host inside the game stops because its player quits, who leaves the races under way as they stand.</summary>
    public async ValueTask DisposeAsync()
    {
        await _timer.DisposeAsync();
        if (_host.Settings.InsideGame)
        {
            await _host.TransactAsync(call => _lobbies.ForEach(lobby => lobby.PlayOut(call)));
        }
    }

    internal ApiFindLobbyResponse FindLobby(Call call, byte[] lobbyData)
    {
        var invitation = Seal.Open<Invitation>(call.Db, lobbyData);
        Refusal.Unless(call.Now < invitation.ExpiresAt);
        var player = call.Players.Get(invitation.PlayerId);
        return _lobbies.Select(Hold).FirstOrDefault(reply => reply is not null) ?? Hold(Open(call, invitation.GameType))!;

        ApiFindLobbyResponse? Hold(Lobby lobby) => lobby.Hold(call, player, invitation.GameType) is { } seat
            ? new() { LobbyId = lobby.Id, PlayerIndex = seat.Index, Secret = seat.Secret }
            : null;
    }

    internal async Task ServeAsync(HttpContext http)
    {
        // The path ends in a secret, and whatever goes wrong from here on is logged with the path.
        var path = http.Request.Path.Value!;
        http.Request.Path = "/" + Routes.GameHub;
        if (!http.WebSockets.IsWebSocketRequest || path.Split('/') is not [_, _, var first, var second, var third]
            || !long.TryParse(first, out var lobbyId) || !byte.TryParse(second, out var index) || !int.TryParse(third, out var secret))
        {
            throw Refusal.Malformed("not the socket of a seat");
        }

        var line = new HubLine(path);
        var (lobby, seat) = await _host.TransactAsync(call => Connect(call, line, lobbyId, index, secret));
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await line.RunAsync(socket, command => _host.TransactAsync(call => lobby.Handle(call, seat, command)), _host.Stopping);
    }

    private (Lobby, Seat) Connect(Call call, HubLine line, long lobbyId, byte index, int secret)
    {
        if (_lobbies.Find(lobby => lobby.Id == lobbyId) is not { } lobby || lobby.Admit(call, index, secret) is not { } seat)
        {
            throw new Refusal("no such seat, or no paid entry", StatusCodes.Status403Forbidden);
        }

        lobby.Connect(call, seat, line);
        return (lobby, seat);
    }

    private Lobby Open(Call call, byte gameType)
    {
        if (_lobbies.Count == 0)
        {
            _timer.Change(Beat, Timeout.InfiniteTimeSpan);
        }

        _lobbies.Add(new Lobby(++_lastLobbyId, gameType, call.Now, new Random(call.Chance.Next())));
        return _lobbies[^1];
    }

    private async Task TickAsync()
    {
        try
        {
            await _host.TransactAsync(Tick).ConfigureAwait(false);
        }
        catch (Exception error) when (!_host.Stopping.IsCancellationRequested)
        {
            _host.Logs.CreateLogger<RaceHub>().LogError(error, "The races missed a beat");
        }
    }

    private void Tick(Call call)
    {
        // What is under way when the host stops is settled once, as the host stops.
        if (_host.Stopping.IsCancellationRequested)
        {
            return;
        }

        foreach (var lobby in _lobbies.FindAll(lobby => lobby.IsOver(call.Now)))
        {
            _lobbies.Remove(lobby);
            lobby.Seats.ToList().ForEach(seat => seat.Line?.Close());
        }

        if (_lobbies.Count > 0)
        {
            _timer.Change(Beat, Timeout.InfiniteTimeSpan);
            _lobbies.ForEach(lobby => lobby.Tick(call));
        }
    }
}
