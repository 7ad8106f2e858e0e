/*
 * Acts as one device: encodes a request, posts it with the device and token headers, then decodes
 * the reply or checks its status. The wire calls all end in PostAsync, which first renews the
 * token once the host's virtual clock has reached RenewAt. A new player runs AnswerChallengeAsync
 * and then RegisterAsync, which fills in the tokens and the id. The inventory helpers skip the
 * wire and work in the host's transactions, so they need that id.
 */
using System.Globalization;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

/// <summary>One device speaking the wire protocol. Like the real client it renews its token when that is about to expire.</summary>
public sealed class TestPlayer(TestHost host)
{
    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Empty until RegisterAsync has read it from the host's database.
    /// </summary>
    public string Id { get; private set; } = "";

    public string? PermanentToken { get; set; }

    public string? Token { get; set; }

    /// <summary>Null leaves the token alone, however old it gets.</summary>
    public DateTime? RenewAt { get; set; }

    /// <summary>A call that must succeed, with its reply.</summary>
    public async Task<TReply> CallAsync<TReply>(string route, object? request = null)
    {
        using var reply = await PostAsync(route, Encode(request));
        Assert.True(reply.IsSuccessStatusCode, $"'{route}' was answered with {(int)reply.StatusCode}.");
        return Codec.Decode<TReply>(await reply.Content.ReadAsByteArrayAsync())!;
    }

    /// <summary>A call that must succeed.</summary>
    public async Task CallAsync(string route, object? request = null) => Assert.Equal(200, await StatusAsync(route, request));

    /// <summary>A call that the rules must refuse.</summary>
    public async Task RefusedAsync(string route, object? request = null) => Assert.Equal(300, await StatusAsync(route, request));

    public async Task<int> StatusAsync(string route, object? request = null)
    {
        using var reply = await PostAsync(route, Encode(request));
        return (int)reply.StatusCode;
    }

    /// <summary>
    /// Sends the bytes as they are, so a test can also post a body that is no valid record.
    /// </summary>
    public async Task<HttpResponseMessage> PostAsync(string route, byte[] body)
    {
        // A comparison with null is false, so a player without a renewal time goes straight on.
        if (host.Time.GetUtcNow().UtcDateTime >= RenewAt)
        {
            await RenewAsync();
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = new ByteArrayContent(body) };
        request.Headers.Add("CID", DeviceId);
        if (Token is not null)
        {
            request.Headers.Add("TID", Token);
        }

        return await host.Http.SendAsync(request);
    }

    public Task<ApiUserDataResponse> UserDataAsync() => CallAsync<ApiUserDataResponse>(Routes.GetUserData);

    public Task<long> CountAsync(InventoryItemType type) => host.TransactAsync(call => call.InventoryOf(Id).Count(type));

    public Task SetCountAsync(InventoryItemType type, long quantity) => host.TransactAsync(call =>
    {
        var inventory = call.InventoryOf(Id);
        // Spends all that is held before granting, so the quantity replaces the old count: 3 held
        // and 10 asked for end as 10.
        inventory.Spend(type, inventory.Count(type));
        inventory.Grant(type, quantity);
    });

    public async Task<ApiRegisterPayload> AnswerChallengeAsync(int seed = 7919)
    {
        var challenge = await CallAsync<ApiRequestRegisterChallengeResponse>(Routes.RequestRegisterChallenge);
        // Folds the first eight units into a 32-bit hash that wraps on overflow. From seed 7919 a
        // first unit of 97 gives 7919 * 31 + 97 = 245586. A different seed gives a different
        // answer to the same challenge.
        var answer = challenge.ChallengeQ![..8].Aggregate(seed, (hash, unit) => unchecked((hash * 31) + unit));
        return new() { ChallengeId = challenge.ChallengeId, ChallengeA = answer.ToString(CultureInfo.InvariantCulture) };
    }

    public async Task RegisterAsync(ApiRegisterPayload answer)
    {
        var reply = await CallAsync<ApiRegisterResponse>(Routes.Register, answer);
        (PermanentToken, Token, RenewAt) = (reply.PermanentToken, reply.TemporaryToken, reply.TokenExpireTime.AddMinutes(-5));

        // No reply tells a player their own id.
        Id = await host.TransactAsync(call =>
            call.Db.First<string>("SELECT PlayerId FROM RegistrationChallenges WHERE DeviceId = @DeviceId", new { DeviceId })!);
    }

    public async Task RenewAsync()
    {
        // Cleared first because the call below passes through PostAsync again, which would
        // otherwise start another renewal without end. If the renewal fails this stays null, and
        // later calls no longer renew by themselves.
        RenewAt = null;
        var reply = await CallAsync<ApiRenewResponse>(Routes.Renew, new ApiRenewPayload { PermanentToken = PermanentToken });
        (Token, RenewAt) = (reply.TemporaryToken, reply.TokenExpireTime.AddMinutes(-5));
    }

    private static byte[] Encode(object? request) => request is null ? [] : Codec.Encode(request);
}
