/*
 * Checks how Get_App_Info turns a reply into the data that the client holds. A scripted server
 * answers with a catalogue that has duplicates, nulls and an unknown card, and then with damaged
 * bytes. The constructor signs in before each test.
 */
using CsCheck;
using Varnetta.Protocol;
using static Varnetta.Client.Tests.ScriptedServer;

namespace Varnetta.Client.Tests;

public sealed class AppInfoTests : ServicesBench
{
    /// <summary>
    /// A fixed server time, so expiry has to be converted by its distance from this moment rather
    /// than copied.
    /// </summary>
    private static readonly DateTime ServerNow = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly ApiGetAppInfoResponse Info = new()
    {
        CurrentDateTimeUtc = ServerNow,
        Cards = [new() { Code = "gold", Rank = CardRank.Gold }, new() { Code = "bronze" }, new() { Code = "bronze" }, null!],
        CardsBazaar =
        [
            Offer(1, "gold", 1, 1), Offer(2, "bronze", 9, 2), Offer(3, "bronze", 9, 1), Offer(4, "bronze", 5, 3), Offer(5, "?", 1, 1),
        ],
        Top10WealthyCharacters = [new() { UserName = "rich" }],
        ChatItems1 = [null!, "hello"],
    };

    public AppInfoTests() => SignIn();

    [Fact]
    public void Offers_are_sorted_and_moved_to_the_device_clock_and_a_sloppy_catalogue_does_no_harm()
    {
        Server.Answer = _ => Record(Info);

        Run(App.Auth.Get_App_Info);

        var held = App.TemporaryData;
        // The order is card rank, then price, then expiry. Bronze precedes gold, so 4 (price 5)
        // leads, 3 (price 9, one hour) comes before 2 (two hours), and gold 1 is last despite its
        // price of 1. Offer 5 names no known card and is dropped.
        Assert.Equal([4, 3, 2, 1], held.CardBazaars.Select(offer => offer.Id));
        // The last offer, 1, ends 3600 seconds after the server's time. The client is expected to
        // end it 10 seconds sooner on the device clock.
        Assert.Equal(Time.UtcNow().AddSeconds(3590), held.CardBazaars[^1].ExpireUtc);
        Assert.Equal("rich", Assert.Single(held.TopPlayersFinancial).UserName);
        // A null text becomes an empty one and keeps its place, so later indexes don't shift.
        Assert.Equal(["", "hello"], held.ChatItems1);
        // The reply never set this list. It must be empty, not null.
        Assert.Empty(held.TravelItems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_reply_is_taken_or_gives_999(bool compressed) =>
        Damage.Of(compressed ? Codec.Encode(Info) : Codec.EncodePlain(Info)).Sample(
            body =>
            {
                // The status stays 200, so only the body can reveal the damage. Get_App_Info may
                // still read it, or must report 999 without a response; an exception fails the
                // test.
                Server.Answer = _ => Status(200, body);
                return Run(App.Auth.Get_App_Info) is { Success: true } or { Status_Code: 999, Response: null };
            },
            iter: 500,
            threads: 1);

    /// <summary>
    /// The hours count from the server's time, not the device's.
    /// </summary>
    private static ClientCardBazaar Offer(int id, string card, int price, int hours) =>
        new() { Id = id, CardCode = card, Price = price, ExpireUtc = ServerNow.AddHours(hours) };
}
