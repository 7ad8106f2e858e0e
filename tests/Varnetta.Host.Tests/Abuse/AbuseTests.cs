/*
 * Sends sound, extreme, garbled and foreign requests to a running test host, and judges the
 * answers together with what reached the database. InitializeAsync starts the host, fills the
 * route table and makes two rich players who know each other. Two tests go through
 * ForEachRequestAsync, which prepares a route, hands it to the test's own attack and then restores
 * the database. SendAsync posts as the caller, notes broken rules in _faults and undoes what was
 * stored, so one run can report many faults at its end. The other tests live a whole life, post
 * bytes to routes without a request type, and drive a race hub.
 */
using System.Net.WebSockets;
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Abuse;

/// <summary>Goes by the host's own table of routes, so a new route is tried without being listed here.</summary>
public sealed class AbuseTests(ITestOutputHelper output) : IAsyncLifetime
{
    private const int Seed = 1;
    private const int GarbledPerRoute = 25;

    // The members that name something of the caller's own.
    private static readonly string[] Owned = ["WorldId", "Id", "CompanyId", "ReserveId", "MessageId", "ChallengeId", "PermanentToken"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts the same
    /// sequence of numbers, whichever tests ran before it.
    /// </summary>
    private readonly Random _random = new(Seed);
    private readonly List<string> _faults = [];
    private TestHost _host = null!;
    private RouteTable _routes = null!;
    private Tycoon _caller = null!;
    private Tycoon _other = null!;
    private int _sent;
    private int _stored;

    public async ValueTask InitializeAsync()
    {
        _host = await TestHost.StartAsync(settings => settings.DemoStore = true, Seed);
        _routes = new RouteTable(_host.Host.Services);
        _host.Host.Services.Features.ToList().ForEach(feature => feature.Map(_routes));
        (_caller, _other) = (await Tycoon.CreateAsync(_host), await Tycoon.CreateAsync(_host));
        var stranger = await _host.RegisterAsync();
        // Both players must be complete before either meets the other, because MeetAsync copies
        // the other's CompanyId, which is only there once CreateAsync has finished.
        await _caller.MeetAsync(_other, stranger);
        await _other.MeetAsync(_caller, stranger);
    }

    public ValueTask DisposeAsync() => _host.DisposeAsync();

    [Fact]
    public async Task Extreme_members_and_garbled_bytes_break_nothing()
    {
        await ForEachRequestAsync(MutateAsync);

        // If nothing were ever stored, the checks behind HasChanged would not run and the test
        // would pass without having looked at anything.
        Assert.True(_stored > 0, "the watch on the database sees nothing");
    }

    [Fact]
    public Task Another_players_things_are_out_of_reach() => ForEachRequestAsync(async (route, type, watch) =>
    {
        // A player's finished lives are there for all to see.
        var members = type.GetProperties().Where(member => Owned.Contains(member.Name) && route != Routes.GetUserCharacters).ToList();
        foreach (var member in members)
        {
            // Built anew for each member, so that the request is the caller's own but for one
            // foreign value and a wrong answer points to that member.
            var request = _caller.Request(type, route);
            member.SetValue(request, member.GetValue(_other.Request(type, route)));
            Check(await SendAsync(route, Codec.Encode(request), watch, member.Name) != 200, $"'{route}' took another's {member.Name}");
        }

        var whole = Codec.Encode(_other.Request(type, route));
        // The caller posts the other player's request as it stands. A type without an owned member
        // may rightly be granted, so the count is tested first and then nothing is sent.
        Check(members.Count == 0 || await SendAsync(route, whole, watch, "another's") != 200, $"'{route}' took another's request");
    });

    [Fact]
    public async Task Every_feature_can_be_used_at_any_point_of_a_life_and_after_its_end()
    {
        // These three would replace the life, the account or the token.
        var requests = _routes.RequestTypes.ExceptBy([Routes.GenerateWorld, Routes.Register, Routes.Renew], entry => entry.Key).ToArray();
        var life = _caller.Life;
        while (life.World.IsAlive)
        {
            // GetItems draws with replacement, so the twelve can hold the same route more than
            // once.
            await SendAllAsync(_random.GetItems(requests, 12));
            await life.ReadAsync();
            await life.AnswerAllAsync();
            // The requests or the answers may have ended the life since the loop's own test, and
            // an ended life is not aged.
            if (life.World.IsAlive)
            {
                await life.AgeAsync();
            }
        }

        await SendAllAsync(requests);
        // Arguments are evaluated from left to right, so the world already held is encoded before
        // ReadAsync fetches it again. Equal bytes mean that the requests sent after the end
        // changed nothing in it.
        Assert.Equal(Codec.Encode(life.World), Codec.Encode(await life.ReadAsync()));

        // A request that fails is logged, which fails the test.
        async Task SendAllAsync(KeyValuePair<string, Type>[] routes)
        {
            foreach (var (route, type) in routes)
            {
                await _caller.Player.StatusAsync(route, _caller.Request(type, route));
            }
        }
    }

    [Fact]
    public async Task Routes_without_a_record_take_any_bytes_and_a_changed_invitation_finds_no_lobby()
    {
        using var rider = new Racing.TestRider(_host, _caller.Player);
        var invitation = (await rider.InviteAsync()).LobbyData!;
        using var watch = new DatabaseWatch(_host);
        foreach (var route in _routes.Paths.Except(_routes.RequestTypes.Keys))
        {
            // FindLobby gets 100 rounds because its answer is judged below; the others get two and
            // need only keep the rules in SendAsync.
            for (var round = 0; round < (route == Routes.FindLobby ? 100 : 2); round++)
            {
                var body = Mutations.Of(invitation, _random);
                var status = await SendAsync(route, body, watch, Convert.ToHexString(body));
                // Edits can cancel out, for example when two of them flip the same bit, and the
                // body is then the true invitation, for which 200 is right.
                Check(route != Routes.FindLobby || status != 200 || body.SequenceEqual(invitation), "a forged invitation was taken");
            }
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public async Task The_hub_admits_no_guess_and_outlasts_a_race_of_random_messages()
    {
        using var rider = new Racing.TestRider(_host, _caller.Player);
        await rider.FindLobbyAsync();
        var (seat, tickets) = (rider.Seat, await rider.TicketsAsync());
        foreach (var member in typeof(ApiFindLobbyResponse).GetProperties())
        {
            // A value equal to the real one is left out, since that seat would be valid and could
            // connect.
            foreach (var value in Mutations.Of(member.PropertyType).Where(value => !Equals(value, member.GetValue(seat))))
            {
                // A new copy limits the change to one member and keeps seat whole for the real
                // connection below.
                rider.Seat = new() { LobbyId = seat.LobbyId, PlayerIndex = seat.PlayerIndex, Secret = seat.Secret };
                member.SetValue(rider.Seat, value);
                await Assert.ThrowsAsync<WebSocketException>(rider.ConnectAsync);
            }
        }

        rider.Seat = seat;
        await rider.ConnectAsync();
        var methods = Enum.GetValues<BroadcastMethods>().Except([BroadcastMethods.PurchaseItem]).ToArray();
        List<HubFrame> results = [];
        // Stops at the first results, or after 200 seconds on the host's clock, which is advanced
        // by hand.
        for (var second = 0; second < 200 && results.Count == 0; second++)
        {
            _host.Time.Advance(TimeSpan.FromSeconds(1));
            await rider.SendAsync([.. Enumerable.Range(0, _random.Next(8)).Select(_ => (byte)_random.Next(5, 256))]);
            foreach (var method in _random.GetItems(methods, 6))
            {
                // The argument is 0 to 5 on even passes and 0 to 255 on odd ones, so that small
                // values come up often instead of being lost among 256.
                await rider.SendAsync(new HubCommand(method, (byte)_random.Next(second % 2 == 0 ? 6 : 256)).ToBytes());
            }

            results = await rider.AskAsync(ProcessMethod.ResultData, BroadcastMethods.GetResultData);
        }

        Assert.NotEmpty(results);
        // The count was taken before connecting; random play may neither push it below zero nor
        // add more than 1000 to it.
        Assert.InRange(await rider.TicketsAsync(), 0, tickets + 1000);
    }

    private async Task MutateAsync(string route, Type type, DatabaseWatch watch)
    {
        // Only a finished race gives the sealed result that this route needs.
        var sound = Codec.EncodePlain(_caller.Request(type, route));
        // The sound request goes first: if it were refused, the altered ones below could be turned
        // away for the same reason and would prove little.
        var status = await SendAsync(route, sound, watch, "the sound request");
        Check(status == 200 || route == Routes.RaceSaveResult, $"'{route}' answers {status}: teach {nameof(Tycoon)} a request for it");

        foreach (var member in type.GetProperties().Where(member => member.CanWrite))
        {
            foreach (var value in Mutations.Of(member.PropertyType))
            {
                var request = _caller.Request(type, route);
                member.SetValue(request, value);
                await SendAsync(route, Codec.Encode(request), watch, $"{member.Name} = {value}");
            }
        }

        // Even rounds garble the plain encoding and odd rounds the other, so 13 of the 25 start
        // from the plain one.
        byte[][] forms = [sound, Codec.Encode(_caller.Request(type, route))];
        for (var round = 0; round < GarbledPerRoute; round++)
        {
            var body = Mutations.Of(forms[round % 2], _random);
            await SendAsync(route, body, watch, Convert.ToHexString(body));
        }
    }

    private async Task ForEachRequestAsync(Func<string, Type, DatabaseWatch, Task> attack)
    {
        // Two copies are kept. This one dates from before any route was prepared, and the one in
        // the loop from after the preparation, so undoing a request keeps what PrepareAsync made
        // while start.Undo clears it away before the next route.
        using var start = new DatabaseWatch(_host);
        foreach (var (route, type) in _routes.RequestTypes)
        {
            await _caller.PrepareAsync(route);
            await _other.PrepareAsync(route);
            using var watch = new DatabaseWatch(_host);
            await attack(route, type, watch);
            start.Undo();
        }

        output.WriteLine($"{_sent} requests to {_routes.RequestTypes.Count} routes, {_stored} of them stored");
        Assert.True(_faults.Count == 0, $"Seed {Seed}:\n{string.Join('\n', _faults)}");
    }

    /// <summary>What an accepted request changed is looked over and taken back, so that each one meets the same rich player.</summary>
    private async Task<int> SendAsync(string route, byte[] body, DatabaseWatch watch, string what)
    {
        _sent++;
        using var reply = await _caller.Player.PostAsync(route, body);
        var status = (int)reply.StatusCode;
        Check(status < 500, $"'{route}' failed with {status} on {what}");
        if (watch.HasChanged)
        {
            _stored++;
            Check(status == 200, $"'{route}' answered {status} and yet stored something, on {what}");
            // Read before the Undo below, while the change is still there. A tycoon is given 50
            // billion toman and 9999 of each item, so the limits leave room for ordinary gains but
            // catch sudden riches.
            var (wealth, items) = await _host.TransactAsync(call => (
                Finances.Wealth(Worlds.Latest(call, _caller.Player.Id)!),
                call.InventoryOf(_caller.Player.Id).ToWire().Max(item => item.Quantity)));
            Check(wealth is >= 0 and < 60 * Toman.Billion && items < 20_000, $"'{route}' left {wealth} toman and {items} items, on {what}");
            watch.Undo();
        }

        return status;
    }

    private void Check(bool holds, string fault)
    {
        if (!holds)
        {
            // A fault can quote a text of 5000 characters or a long body in hex, hence the cut at
            // 300.
            _faults.Add(fault.Length > 300 ? fault[..300] : fault);
        }
    }
}
