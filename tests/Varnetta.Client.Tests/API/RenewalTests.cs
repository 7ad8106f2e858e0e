/*
 * Checks when the services exchange the temporary token for a new one: before a call when little
 * of its life is left, after a 401, and when a reply carries the REFRESHTOKEN header. SignIn sets
 * how long the old token lasts, Renewing answers the renewal path "rt", and Sent gives the
 * requests as "path token" lines, so that a test compares the whole exchange in order.
 */
using Varnetta.Protocol;
using static Varnetta.Client.Tests.ScriptedServer;

namespace Varnetta.Client.Tests;

public sealed class RenewalTests : ServicesBench
{
    public RenewalTests() => Server.Answer = Renewing;

    /// <summary>
    /// The list is read anew at each use. A request without a TID header leaves only its path, as
    /// "gai" does below.
    /// </summary>
    private IEnumerable<string> Sent => Server.Seen.Select(request => $"{request.Path} {request.Headers.GetValueOrDefault("TID")}".Trim());

    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void A_token_is_renewed_in_its_last_five_minutes(int secondsLeft, bool renewed)
    {
        // The expiry is counted from the clock as it stands after the settings are loaded, so the
        // limit is met to the second: 300 seconds left renews, 301 does not.
        SignIn(secondsLeft / 60d);

        Run(App.Auth.Test);

        Assert.Equal(renewed ? ["rt old-token", "test new-token"] : ["test old-token"], Sent);
    }

    [Fact]
    public void Calls_of_one_frame_share_a_renewal_which_is_saved_and_the_gate_works_again_later()
    {
        SignIn(0);

        Run(() => Task.WhenAll(App.Auth.Test(), App.Auth.Test(), App.Auth.Test()));
        // Renewing grants one hour, so this uses up the new token exactly and calls for a second
        // renewal, which carries "new-token".
        Time.Advance(TimeSpan.FromHours(1));
        Run(App.Auth.Test);

        Assert.Equal(["rt old-token", "test new-token", "test new-token", "test new-token", "rt new-token", "test new-token"], Sent);
        Restart();
        // The services are new, so the token can only come from what was saved.
        Run(App.Settings.Load);
        Assert.Equal("new-token", App.Settings.Data.Temporary_Token);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void Without_a_new_token_only_the_start_up_calls_are_sent(int statusOfRenewal)
    {
        SignIn(0);
        // 0x90 is an empty MessagePack array, so a renewal answered with 200 still brings no
        // token.
        Server.Answer = request => Status(request.Path == "rt" ? statusOfRenewal : 200, [0x90]);

        // The 408 is the client's own result; no request for the user data appears in the list
        // below.
        Assert.Equal(new(false, 408), Run(App.Game.Get_User_Data));
        Assert.True(Run(App.Auth.Get_App_Info).Success);
        Server.Answer = Renewing;
        Assert.True(Run(App.Auth.Test).Success);

        // Distinct leaves out how often the failed renewal was tried, which is not the point here.
        Assert.Equal(["rt old-token", "gai", "test new-token"], Sent.Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_server_can_ask_for_one_renewal_and_the_answered_request_is_never_repeated(bool saveFails)
    {
        SignIn();
        // When nothing can be saved, the new token must still count in memory.
        Storage.WritesFail = saveFails;
        Server.Answer = request =>
        {
            var reply = Renewing(request);
            // The renewal's own reply carries the header too, so a client that obeyed it there
            // would renew without end.
            reply.Headers.TryAddWithoutValidation("REFRESHTOKEN", "");
            return reply;
        };

        Assert.True(Run(App.Auth.Test).Success);

        Assert.Equal(["test old-token", "rt old-token"], Sent);
        Assert.Equal("new-token", App.Settings.Data.Temporary_Token);
    }

    /// <summary>
    /// A row gives the token's minutes, the status of the renewal, the status of calls with the new
    /// token, the expected result and the requests. In the third row the renewal fails three times
    /// and the call is not sent again. In the last the token has already run out, so the call
    /// itself is never sent.
    /// </summary>
    [Theory]
    [InlineData(60, 200, 200, 200, "test old-token,rt old-token,test new-token")]
    [InlineData(60, 401, 200, API_Response.AccountLost, "test old-token,rt old-token")]
    [InlineData(60, 500, 200, API_Response.NotRenewed, "test old-token,rt old-token,rt old-token,rt old-token")]
    [InlineData(60, 200, 401, API_Response.Failed, "test old-token,rt old-token,test new-token")]
    [InlineData(0, 401, 200, API_Response.AccountLost, "rt old-token")]
    public void A_token_that_the_host_refuses_is_renewed_once_and_the_call_sent_again(
        double tokenMinutes, int renewal, int afterRenewal, int status, string sent)
    {
        SignIn(tokenMinutes);
        // The path is matched first, because the renewal carries the old token as well and would
        // otherwise get the 401.
        Server.Answer = request => request switch
        {
            { Path: "rt" } => renewal == 200 ? Renewing(request) : Status(renewal),
            _ when request.Headers["TID"] == "old-token" => Status(401),
            _ => Status(afterRenewal),
        };

        Assert.Equal(new(status), Run(App.Auth.Test));

        Assert.Equal(sent.Split(','), Sent);
        // The call sent again keeps its RID. There is none at all when the renewal failed before
        // the first send.
        Assert.InRange(Server.Seen.Where(request => request.Path == "test").Select(request => request.Headers["RID"]).Distinct().Count(), 0, 1);
    }

    [Fact]
    public void Calls_refused_together_share_one_renewal()
    {
        SignIn();
        Server.Answer = request => request.Path == "rt" ? Renewing(request) : Status(request.Headers["TID"] == "old-token" ? 401 : 200);

        Assert.All(Run(() => Task.WhenAll(App.Auth.Test(), App.Auth.Test(), App.Auth.Test())), reply => Assert.True(reply.Success));

        // The three go out together, so one may be refused and renew before another has even been sent with the old
        // token; that one is refused too and waits for the same renewal.
        var sent = Sent.ToList();
        Assert.Single(sent, line => line.StartsWith("rt ", StringComparison.Ordinal));
        Assert.InRange(sent.Count(line => line == "test old-token"), 1, 3);
        Assert.Equal(3, sent.Count(line => line == "test new-token"));
        Assert.True(sent.IndexOf("rt old-token") < sent.IndexOf("test new-token"));
    }

    /// <summary>
    /// The expiry follows the virtual clock, so a test that advances it can use the token up.
    /// </summary>
    private HttpResponseMessage Renewing(SeenRequest request) => request.Path == "rt"
        ? Record(new ApiRenewResponse { TemporaryToken = "new-token", TokenExpireTime = Time.UtcNow().AddHours(1) })
        : Status(200);
}
