/*
 * Proves that a gift the host has answered is still stored after the host is killed under load. A
 * new player registers, four senders give tickets one at a time over a shared client, and the
 * sender that receives the hundredth answer kills the host. A second host then starts on the same
 * folder, and the player's loss of tickets is compared with the number of answers. The token from
 * registration stays in a field, so it must also be accepted by the second host.
 */
using Varnetta.Client;
using Varnetta.Protocol;

namespace Varnetta.Desktop.Tests;

public sealed class KilledHostTests : IDisposable
{
    private const InventoryItemType Ticket = InventoryItemType.OnlineMiniGameTicket;
    private const int Senders = 4;
    private const int AnsweredBeforeKill = 100;

    // The gifts come from an account just opened, so they are of what it was welcomed with.
    private const string Host = "host --listen 127.0.0.1:0 --host:welcome-items-held 0";

    private readonly TempFolder _folder = new();
    private string _token = "";
    /// <summary>
    /// Shared by the senders, hence raised with Interlocked. It goes on counting answers that still
    /// arrive after the kill.
    /// </summary>
    private int _answered;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Whatever_was_answered_outlasts_a_kill_in_mid_traffic()
    {
        long before;
        using (var host = Child.Game(_folder, Host))
        {
            using var http = await Connect(host);
            await Register(http);
            before = await Tickets(http);
            var resident = (await Call<ApiOnlineGetUsersResponse>(http, Routes.GetOnlineUsers)).Users![0].Id;
            // Returns once each sender has lost its connection; any other failure comes through
            // here and fails the test.
            await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => GiveUntilKilled(http, resident, host)));
        }

        using var revived = Child.Game(_folder, Host);
        using var again = await Connect(revived);

        // Each sender may have had one gift stored whose answer never left.
        Assert.True(_answered >= AnsweredBeforeKill);
        // With 103 answers, for instance, between 103 and 107 tickets may be gone: fewer would
        // mean an answered gift was lost.
        Assert.InRange(before - await Tickets(again), _answered, _answered + Senders);
    }

    private static async Task<HttpClient> Connect(Child host)
    {
        // The line reads "listening on ADDRESS pin PIN", so split at spaces the address is word 2
        // and the pin word 4.
        var words = (await host.ReadLine()).Split(' ');
        var options = ClientOptions.ForHost(new Uri(words[2]), words[4]);
        return new HttpClient(HttpHandlers.Create(options)) { BaseAddress = options.ApiHosts[0] };
    }

    private async Task GiveUntilKilled(HttpClient http, string? receiver, Child host)
    {
        var gift = new ApiSendUserItemsPayload { ReceiverUserId = receiver, ItemType = Ticket, Quantity = 1 };
        try
        {
            while (true)
            {
                await Post(http, Routes.SendUserItem, gift);
                // Equality rather than "at least" makes exactly one sender do the killing, as each
                // gets a different count.
                if (Interlocked.Increment(ref _answered) == AnsweredBeforeKill)
                {
                    host.Kill();
                }
            }
        }
        catch (HttpRequestException error) when (error.StatusCode is null)
        {
            // The host is gone.
        }
    }

    private async Task Register(HttpClient http)
    {
        var question = await Call<ApiRequestRegisterChallengeResponse>(http, Routes.RequestRegisterChallenge);
        var answer = new ApiRegisterPayload { ChallengeId = question.ChallengeId };
        answer.ChallengeA = RegistrationAnswer.To(question.ChallengeQ!, 7919);
        // Post sends this token with each later request; until now it was empty.
        _token = (await Call<ApiRegisterResponse>(http, Routes.Register, answer)).TemporaryToken!;
    }

    private async Task<long> Tickets(HttpClient http) => (await Call<ApiUserDataResponse>(http, Routes.GetUserData)).Inventory!
        .Single(item => item.Type == Ticket).Quantity;

    private async Task<T> Call<T>(HttpClient http, string route, object? body = null) => Codec.Decode<T>(await Post(http, route, body))!;

    /// <summary>
    /// Throws on an error status with the status set, which GiveUntilKilled does not catch, so a
    /// refused gift is not mistaken for the kill.
    /// </summary>
    private async Task<byte[]> Post(HttpClient http, string route, object? body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = new ByteArrayContent(Codec.Encode(body)) };
        request.Headers.Add("CID", "device");
        request.Headers.Add("TID", _token);
        using var reply = await http.SendAsync(request);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
