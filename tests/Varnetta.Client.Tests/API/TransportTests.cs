/*
 * Checks the way calls reach the hosts: which replica is asked, when a failed attempt is repeated,
 * what ends a call at once and what the caller is told. Hosts and the At times of the seen
 * requests show the path of the attempts; App.Base.currentAPI shows the replica that the next call
 * will use. Calls with several attempts give 999 once all have failed.
 */
using Varnetta.Protocol;
using static Varnetta.Client.Tests.ScriptedServer;

namespace Varnetta.Client.Tests;

public sealed class TransportTests : ServicesBench
{
    /// <summary>
    /// The token lasts an hour, so no renewal mixes with the requests, and tests can use Seen.Count
    /// as the number of the attempt.
    /// </summary>
    public TransportTests() => SignIn();

    private IEnumerable<string> Hosts => Server.Seen.Select(request => request.Url.Host.Replace(".test", ""));

    [Theory]
    [InlineData(404)]
    [InlineData(408)]
    [InlineData(0)]
    public void Failed_attempts_go_round_the_replicas_two_seconds_apart(int status)
    {
        // Status 0 plays a host that gives no reply at all.
        Server.Answer = _ => status == 0 ? throw new HttpRequestException("No route") : Status(status);

        Assert.Equal(new(false, 999), Run(App.Game.Get_User_Data));
        Assert.Equal(999, Run(App.Game.ReceiveDailyReward).Status_Code);

        // A call has three attempts and the replica is remembered between calls: the first uses
        // api1 to api3, the second starts at api4 and wraps round to api1.
        Assert.Equal(["api1", "api2", "api3", "api4", "api1", "api2"], Hosts);
        // The wait lies between attempts and not after the last, so the second call starts at 4,
        // the moment the first gives up.
        Assert.Equal([0, 2, 4, 4, 6, 8], Server.Seen.Select(request => request.At));
        Assert.Equal(3, Log.Count(line => line.StartsWith("Error Error for gud \r\n'r'n")));
    }

    [Fact]
    public void A_limit_ends_the_call_at_once_with_the_wait_that_the_host_asked_for()
    {
        Server.Answer = _ =>
        {
            var reply = Status(429);
            reply.Headers.RetryAfter = new(TimeSpan.FromSeconds(3000));
            return reply;
        };

        Assert.Equal(new(false, 429) { RetryAfter = TimeSpan.FromSeconds(3000) }, Run(App.Game.Get_User_Data));
        Assert.Equal(new(429) { RetryAfter = TimeSpan.FromSeconds(3000) }, Run(App.Game.ReceiveDailyReward));
        // A limit does not move on to another replica either: both calls ask api1, and neither is
        // repeated.
        Assert.Equal(["api1", "api1"], Hosts);
        Assert.Equal([0, 0], Server.Seen.Select(request => request.At));
    }

    [Fact]
    public void An_attempt_times_out_after_twenty_seconds_and_the_next_replica_answers()
    {
        var waitedLongEnough = false;
        Server.Answer = request =>
        {
            // The request is already in Seen when Answer runs, so a count of 1 means the first
            // attempt.
            if (Server.Seen.Count == 1)
            {
                // Moving the clock here fires the client's timeout while the request is pending:
                // at 19.9 seconds it must still be alive, at 20 it must be cancelled.
                Time.Advance(TimeSpan.FromSeconds(19.9));
                waitedLongEnough = !request.Cancel.IsCancellationRequested;
                Time.Advance(TimeSpan.FromSeconds(0.1));
                request.Cancel.ThrowIfCancellationRequested();
            }

            return Status(200);
        };

        Assert.True(Run(App.Auth.Test).Success);
        Assert.True(waitedLongEnough);
        Assert.Equal(["api1", "api2"], Hosts);
    }

    [Fact]
    public void A_redirect_ends_the_call_and_moves_to_the_next_replica()
    {
        Server.Answer = _ => Status(302);

        Assert.Equal(new(false, 302), Run(App.Game.Get_User_Data));
        // A full address is called as it stands, whatever the case of its scheme, and not through
        // a replica.
        Run(() => App.Base.Send_Action("HTTPS://elsewhere.test/x"));

        Assert.Equal(["api1", "elsewhere"], Hosts);
        // Both redirects move the replica on, the one from the other host included: from 1 to 2
        // and then to 3.
        Assert.Equal("https://api3.test/", App.Base.GetBaseUrl());
    }

    [Fact]
    public void Only_typed_calls_mind_the_body()
    {
        // The server's first answer is an encoded null, which is enough for a call that reports
        // only success.
        Assert.Equal(new(true, 200), Run(() => App.Conversations.Check("w", 10)));

        Server.Answer = _ => Status(200);
        Assert.True(Run(App.Game.ReceiveDailyReward).Success);
        // An empty body with status 200 holds no record to decode, so the typed call fails
        // although the host agreed.
        Assert.Equal(new(false, 999), Run(App.Game.Get_User_Data));
        Assert.StartsWith("Error Could not deserilize data from server: ", Assert.Single(Log));
    }

    [Fact]
    public void A_call_keeps_its_id_through_its_retries_and_shares_it_with_no_other_call()
    {
        // Each first attempt is lost; the retries are answered.
        Server.Answer = _ => Server.Seen.Count <= 3 ? throw new HttpRequestException("The reply was lost.") : Status(200);

        Run(() => Task.WhenAll(
            App.Chat.WriteMessage("friend", "سلام"),
            App.Chat.WriteMessage("friend", "خوبی؟"),
            App.Chat.WriteMessage("friend", "سلام")));

        // The first and third message are the same, so an id made from the content would be shared
        // by two calls and fail the next check.
        var ids = Server.Seen.Select(request => (request.Json, Id: request.Headers["RID"])).ToList();
        Assert.Equal(3, ids.Take(3).Select(call => call.Id).Distinct().Count());
        // Pairs of body and id are sorted before they are compared, because the retries may arrive
        // in another order.
        Assert.Equal(ids.Take(3).Order(), ids.Skip(3).Order());
    }

    [Fact]
    public void An_oversized_reply_is_a_failed_attempt()
    {
        // One byte over the limit is enough, and the status of 200 does not save the attempt.
        Server.Answer = _ => Status(200, new byte[Codec.MaxBodyBytes + 1]);

        Assert.Equal(999, Run(App.Game.ReceiveDailyReward).Status_Code);
    }

    [Fact]
    public void A_token_that_would_break_the_headers_is_neither_sent_nor_quoted()
    {
        // The line break would end the header and begin another one. The error must be raised
        // before anything is sent, and its message must not show the token.
        App.Settings.Data.Temporary_Token = "secret\r\nX: y";

        Assert.DoesNotContain("secret", Assert.Throws<InvalidOperationException>(() => Run(App.Auth.Test)).Message);
        Assert.Empty(Server.Seen);
    }

    /// <summary>
    /// Bad answers of 403, 301 and 500 ask api1, api2 and api3 in turn and leave the replica at 4.
    /// Three attempts without a reply all ask api1 and leave it at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200 }, ServerReach.Answers, "api1", 1)]
    [InlineData(new[] { 503, 200 }, ServerReach.Answers, "api1 api2", 2)]
    [InlineData(new[] { 403, 301, 500 }, ServerReach.Silent, "api1 api2 api3", 4)]
    [InlineData(new[] { 0, 0, 0 }, ServerReach.Silent, "api1 api1 api1", 1)]
    public void Ping_moves_on_only_when_a_replica_answers_badly(int[] statuses, ServerReach expected, string hosts, int replica)
    {
        Server.Answer = _ => statuses[Server.Seen.Count - 1] is > 0 and var status ? Status(status) : throw new HttpRequestException();

        Assert.Equal((expected, hosts, replica), (Run(App.Base.Ping), string.Join(' ', Hosts), App.Base.currentAPI));
        // The attempts follow each other without a wait, and carry no headers, so no token either.
        Assert.All(Server.Seen, seen => Assert.Equal(("GET", "ping", 0, 0d), (seen.Method, seen.Path, seen.Headers.Count, seen.At)));
    }

    /// <summary>
    /// A 403 can only come from a site that was reached, so it counts as a working connection; a
    /// 404 does not. Neither is asked twice.
    /// </summary>
    [Theory]
    [InlineData(403, true)]
    [InlineData(404, false)]
    public void A_refusal_by_the_public_site_proves_that_the_internet_works(int status, bool expected)
    {
        Server.Answer = _ => Status(status);

        Assert.Equal(expected, Run(App.Base.Ping_Google));
        Assert.Equal(["public"], Hosts);
    }

    [Theory]
    [InlineData(new[] { 500, 404, 200 }, 200)]
    [InlineData(new[] { 204 }, 204)]
    [InlineData(new[] { 500, 500, 500 }, 999)]
    public void The_lobby_lookup_posts_raw_bytes_to_the_hub_without_the_token(int[] statuses, int expected)
    {
        // The body is a MessagePack array of three numbers, of which the last is expected as
        // Secret. It comes with failing statuses too, which must not yield a Response.
        Server.Answer = _ => Status(statuses[Server.Seen.Count - 1], [0x93, 7, 2, 99]);

        var reply = Run(() => App.HorseRiding.FindLobby(2, [1, 2, 3]));

        Assert.Equal((expected == 200, expected, expected == 200 ? 99 : null), (reply.Success, reply.Status_Code, reply.Response?.Secret));
        // 500 and 404 are tried again after two seconds, while 204 ends the call at once without
        // being a success.
        Assert.Equal(statuses.Select((_, i) => i * 2d), Server.Seen.Select(request => request.At));
        // The first argument picks the hub counting from one, so 2 means hub2.
        Assert.Equal(("https://hub2.test/fl", "010203"), (Server.Seen[^1].Url.AbsoluteUri, Convert.ToHexString(Server.Seen[^1].Body)));
        Assert.DoesNotContain("TID", Server.Seen[0].Headers.Keys);
        // Failures of a hub leave the replica of the API alone.
        Assert.Equal(1, App.Base.currentAPI);
    }
}
