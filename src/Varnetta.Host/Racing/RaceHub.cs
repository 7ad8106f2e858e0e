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

    // The seat that each invitation was given, by the invitation's sealed bytes, until the invitation expires.
    private readonly Dictionary<string, (Lobby Lobby, Seat Seat, DateTime ExpiresAt)> _given = [];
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

    /// <summary>An invitation is good for one seat: asked again, as a client does when a reply is lost, it gives the same one.</summary>
    internal ApiFindLobbyResponse FindLobby(Call call, byte[] lobbyData)
    {
        var invitation = Seal.Open<Invitation>(call.Db, lobbyData);
        Refusal.Unless(call.Now < invitation.ExpiresAt);
        var key = Convert.ToBase64String(lobbyData);
        if (!_given.TryGetValue(key, out var given) || !_lobbies.Contains(given.Lobby) || !given.Lobby.Seats.Contains(given.Seat))
        {
            var player = call.Players.Get(invitation.PlayerId);
            var (lobby, seat) = _lobbies.Select(lobby => (lobby, seat: lobby.Hold(call, player, invitation.GameType)))
                .FirstOrDefault(held => held.seat is not null);
            if (seat is null)
            {
                lobby = Open(call, invitation.GameType);
                seat = lobby.Hold(call, player, invitation.GameType)!;
            }

            _given[key] = given = (lobby!, seat, invitation.ExpiresAt);
        }

        return new() { LobbyId = given.Lobby.Id, PlayerIndex = given.Seat.Index, Secret = given.Seat.Secret };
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
        if (_lobbies.Find(lobby => lobby.Id == lobbyId) is not { } lobby || lobby.Admit(call, index, secret, IsSeated) is not { } seat)
        {
            throw new Refusal("no such seat, or no paid entry", StatusCodes.Status403Forbidden);
        }

        lobby.Connect(call, seat, line);
        return (lobby, seat);
    }

    private bool IsSeated(long entryId) => _lobbies.Any(lobby => lobby.Seats.Any(seat => seat.EntryId == entryId));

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
            _host.Failures.Report(error, "The races missed a beat");
        }
    }

    private void Tick(Call call)
    {
        // What is under way when the host stops is settled once, as the host stops.
        if (_host.Stopping.IsCancellationRequested)
        {
            return;
        }

        foreach (var (key, _) in _given.Where(given => call.Now >= given.Value.ExpiresAt).ToList())
        {
            _given.Remove(key);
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
