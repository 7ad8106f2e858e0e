/*
 * Drives a running host through TestHost, over HTTP and in one test over raw TLS, and checks what
 * a client gets back when things go wrong: a restart, a foreign certificate, a broken or full
 * database, malformed input. Tests that need an abnormal database arrange it through
 * TransactAsync, then send an ordinary request and look at both the reply and host.Errors. They
 * rely on Errors.Take emptying the log, so a second Take shows what was logged since the first.
 * Time moves by hand through host.Time, which lets the log's quiet period pass at once.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class GameHostTests
{
    [Fact]
    public async Task A_restart_keeps_the_pin_and_the_players()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        // Both values are captured before the restart, so the assertions below compare across it.
        var (pin, name) = (host.Host.Pin, (await player.UserDataAsync()).Username);

        await host.RestartAsync();

        Assert.Equal(pin, host.Host.Pin);
        Assert.Equal(name, (await player.UserDataAsync()).Username);
    }

    [Fact]
    public async Task An_operators_certificate_is_used_in_place_of_the_hosts_own()
    {
        await using var issuer = await TestHost.StartAsync();
        var certificate = Path.Combine(issuer.Settings.DataDirectory, "certificate.pem");

        // The second host has its own settings but is pointed at the file the first one wrote.
        // Equal pins therefore show that the configured file took precedence over a certificate of
        // its own.
        await using var host = await TestHost.StartAsync(settings => settings.CertificatePath = certificate);

        Assert.Equal(issuer.Host.Pin, host.Host.Pin);
        // Equal pins alone would not show that the host can serve with this certificate; an
        // answered ping does.
        Assert.Empty(await host.Http.GetStringAsync(Routes.Ping));
    }

    [Fact]
    public async Task A_database_from_a_newer_host_is_not_opened()
    {
        await using var host = await TestHost.StartAsync();
        // Adding one to the stored version of a single feature is enough to make the file look
        // newer than this host understands.
        await host.TransactAsync(call => call.Db.Execute("UPDATE SchemaVersions SET Version = Version + 1 WHERE Feature = 'accounts'"));

        await Assert.ThrowsAsync<InvalidDataException>(host.RestartAsync);
    }

    [Fact]
    public async Task A_failure_in_mid_request_is_logged_changes_nothing_and_asks_for_a_repeat()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        // A priced avatar is chosen so that a charge left behind by the failed change would show
        // up in the comparison at the end.
        var avatar = (await host.AppInfoAsync()).ProfileAvatars!.First(avatar => avatar.AmberCost > 0);
        var before = await player.UserDataAsync();
        // The trigger fires just on updates that set AvatarId, so registration and reads still
        // work and the failure arises inside the request's own transaction. Its text, 'broken', is
        // what the log is searched for below.
        await host.TransactAsync(call =>
            call.Db.Execute("CREATE TRIGGER Broken BEFORE UPDATE OF AvatarId ON Players BEGIN SELECT RAISE(ABORT, 'broken'); END"));

        using var reply = await player.PostAsync(Routes.SetAvatar, Codec.Encode(new ApiSetAvatarPayload { AvatarId = avatar.Id }));

        // The status and Retry-After together tell the client that the same request may be sent
        // again later.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode);
        Assert.NotNull(reply.Headers.RetryAfter?.Delta);
        Assert.Contains("broken", Assert.Single(host.Errors.Take()));
        Assert.Equivalent(before, await player.UserDataAsync(), strict: true);
    }

    [Fact]
    public async Task A_full_disk_is_told_to_every_caller_and_logged_once_a_while()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        // The old limit is kept so that the end of the test can give the disk its room back.
        var room = await host.TransactAsync(call => call.Db.First<long>("PRAGMA max_page_count"));
        // Capping the file at its present page count makes SQLite report a full database as soon
        // as a write needs a new page, without filling a real disk.
        await host.TransactAsync(call => call.Db.Execute($"PRAGMA max_page_count = {call.Db.First<long>("PRAGMA page_count")}"));

        // Free pages inside the file take the first few newcomers.
        var statuses = new List<HttpStatusCode>();
        // Stops at the first 507. The bound of 500 keeps a host that never reports a full disk
        // from looping for ever; the count below then fails instead.
        for (var tries = 0; tries < 500 && !statuses.Contains(HttpStatusCode.InsufficientStorage); tries++)
        {
            statuses.Add(await NewcomerAsync(host));
        }

        // One refusal from the loop above and 19 here make the 20 counted below, so every one of
        // these callers must be refused too.
        for (var more = 0; more < 19; more++)
        {
            statuses.Add(await NewcomerAsync(host));
        }

        Assert.Equal(20, statuses.Count(status => status == HttpStatusCode.InsufficientStorage));
        Assert.Contains("disk is full", Assert.Single(host.Errors.Take()));
        // The first refusal was logged and the next 19 were held back. Once a minute has passed,
        // the next refusal is logged again and its entry accounts for those 19.
        host.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.InsufficientStorage, await NewcomerAsync(host));
        Assert.Contains("19 more", Assert.Single(host.Errors.Take()));

        // Lifting the cap must be enough for recovery: the same running host takes a newcomer
        // again, and the earlier player can still be read.
        await host.TransactAsync(call => call.Db.Execute($"PRAGMA max_page_count = {room}"));
        Assert.Equal(HttpStatusCode.OK, await NewcomerAsync(host));
        await player.UserDataAsync();
    }

    /// <summary>
    /// Asks for a registration challenge as a fresh, unregistered player and returns the status.
    /// Any refusal must carry Retry-After, so this rule is checked on every call and not just where
    /// a test looks at the status.
    /// </summary>
    private static async Task<HttpStatusCode> NewcomerAsync(TestHost host)
    {
        using var reply = await new TestPlayer(host).PostAsync(Routes.RequestRegisterChallenge, []);
        Assert.True(reply.IsSuccessStatusCode || reply.Headers.RetryAfter?.Delta is not null, $"{reply.StatusCode} without Retry-After");
        return reply.StatusCode;
    }

    [Fact]
    public async Task Bad_requests_get_their_statuses()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();

        Assert.Equal(404, await player.StatusAsync("nowhere/at/all"));
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await host.Http.GetAsync(Routes.GetUserData)).StatusCode);
        // host.Http sends the request without a player's credentials, unlike player.PostAsync.
        Assert.Equal(HttpStatusCode.Unauthorized, (await host.Http.PostAsync(Routes.GetAppInfo, null)).StatusCode);
        Assert.Equal(401, await new TestPlayer(host).StatusAsync(Routes.GetUserData));
        Assert.Equal(400, await player.StatusAsync(Routes.SetUsername));
        // A million characters get 400, not the 413 of the 33,000 raw bytes below, so the encoded
        // name fits the body limit and is refused for its content.
        Assert.Equal(400, await player.StatusAsync(Routes.SetUsername, new ApiSetUsernamePayload { Username = new('x', 1_000_000) }));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await player.PostAsync(Routes.SetUsername, new byte[33_000])).StatusCode);

        // A byte after the record, and an envelope whose lengths promise a second block.
        var named = Codec.Encode(new ApiSetUsernamePayload { Username = new string('x', 70) });
        Assert.Equal(HttpStatusCode.BadRequest, (await player.PostAsync(Routes.SetUsername, [.. named, 0xC0])).StatusCode);
        // The length at named[3] is written twice while the rest of the body stays as encoded, so
        // the head lists two blocks and one follows.
        Assert.Equal(HttpStatusCode.BadRequest, (await player.PostAsync(Routes.SetUsername, [0x92, 0xD5, 0x62, named[3], .. named[3..]])).StatusCode);
    }

    [Theory]
    [InlineData("zz")]
    [InlineData("ffffffff")] // more than any body may hold
    [InlineData("fffffffffffffffffff")] // more than a number holds
    public async Task A_badly_framed_body_is_the_clients_fault(string chunkSize)
    {
        await using var host = await TestHost.StartAsync();
        // The request is written by hand on a socket, since HttpClient computes chunk sizes itself
        // and would not send a wrong one.
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(host.Host.Address.Host, host.Host.Address.Port);
        // The certificate is accepted by its SHA-256 hash matching the host's pin, whatever chain
        // or name errors the platform reports.
        await using var tls = new SslStream(tcp.GetStream(), false, (_, certificate, _, _) =>
            certificate?.GetCertHash(HashAlgorithmName.SHA256).SequenceEqual(Convert.FromHexString(host.Host.Pin)) == true);
        await tls.AuthenticateAsClientAsync("localhost");

        await tls.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /{Routes.SetUsername} HTTP/1.1\r\nHost: localhost\r\nCID: device\r\nTID: token\r\n" +
            $"Transfer-Encoding: chunked\r\n\r\n{chunkSize}\r\nabc\r\n0\r\n\r\n"));
        using var reader = new StreamReader(tls, Encoding.ASCII);

        // Reading just the status line keeps the test independent of whether the host closes the
        // connection afterwards.
        Assert.Equal("HTTP/1.1 400 Bad Request", await reader.ReadLineAsync());
    }

    /// <summary>Covers every route there is, whichever feature maps it: a member left nil must be refused, not tripped over.</summary>
    [Fact]
    public async Task No_body_makes_any_route_fail()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        // These go out as raw bytes, not through Codec, so they can take shapes that no typed
        // payload would encode to.
        byte[][] bodies = [[], [0xC0], [0x90], [0x91, 0xC0], [0x91, 0xFF], [0x92, 0xA0, 0xFF], [0xDD, 0x7F, 0xFF, 0xFF, 0xFF], [0xC1]];

        // Reflection picks up a newly added route without a change here. Every public static field
        // of Routes must hold a string, or the cast below throws.
        foreach (var route in typeof(Routes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)))
        {
            foreach (var body in bodies)
            {
                using var reply = await player.PostAsync((string)route!, body);
                // Any status below 500 passes, success included, because some routes may accept
                // some of these bodies. The route and the bytes are named to make a failure
                // repeatable.
                Assert.True((int)reply.StatusCode < 500, $"'{route}' failed on {Convert.ToHexString(body)}.");
            }
        }
    }
}
