/*
 * Feeds the decoder bodies that lie about their size, nest deeply, are cut short, altered or
 * random. DecodesCheaply does the measuring: it decodes once, bounds the memory allocated
 * meanwhile and reports whether the body was accepted; an exception that escapes fails the test
 * too. SurvivesDamage applies it to a filled record, in both plain and compressed form.
 */
using CsCheck;
using static Varnetta.Protocol.Tests.Hex;

namespace Varnetta.Protocol.Tests;

public sealed class HostileInputTests
{
    private const int SmallAllocation = 4 * 1024 * 1024;

    /// <summary>
    /// The nested rows open a hundred thousand levels. Following them by recursion could overflow
    /// the stack, which ends the whole test process instead of failing one case.
    /// </summary>
    [Theory]
    [InlineData("dd7fffffff")] // an array of two billion
    [InlineData("ddffffffff")]
    [InlineData("91 db7fffffff 61")] // a text of two gigabytes
    [InlineData("91 df7fffffff")] // a map
    [InlineData("c97fffffff 63")] // an extension
    [InlineData("c707 63 d27fffffff 1061")] // a block that claims two gigabytes
    [InlineData("92 c70562 ce00ffffff c402 1061")] // one that claims just under the limit
    [InlineData("92 c0 91*100000 c0")] // nesting, in an element that no member claims
    [InlineData("92 c0 81c0*100000 c0")]
    public void A_lying_header_costs_next_to_nothing(string body) => Assert.False(DecodesCheaply<ApiSetUsernamePayload>(Bytes(body)));

    [Fact]
    public void A_small_body_cannot_unpack_into_a_flood_of_records()
    {
        // An empty array takes one byte, and a long run of equal bytes compresses well, so a short
        // body stands for MaxValues records.
        var flood = Codec.Encode(new object[] { Enumerable.Repeat(Array.Empty<int>(), Codec.MaxValues).ToArray() });

        Assert.InRange(flood.Length, 1, 10_000);
        Assert.False(DecodesCheaply<ApiGetWorldCompaniesResponse>(flood));
    }

    [Fact]
    public void The_size_bound_holds_before_and_after_decompression()
    {
        var texts = Enumerable.Repeat(new string('a', 997), 100).ToArray();
        var size = Codec.EncodePlain(texts).Length;

        foreach (var body in new[] { Codec.EncodePlain(texts), Codec.Encode(texts) })
        {
            // The bound is on the unpacked size: the compressed body is far shorter than size, yet
            // must still be refused at one byte less.
            Assert.True(Codec.TryDecode<string[]>(body, out _, size));
            Assert.False(Codec.TryDecode<string[]>(body, out _, size - 1));
        }

        Assert.False(Codec.TryDecode<byte[]>(Codec.Encode(new byte[Codec.MaxBodyBytes]), out _));
    }

    [Fact]
    public void A_damaged_world_is_decoded_or_refused() => SurvivesDamage<ApiGenerateWorldResponse>();

    [Fact]
    public void A_damaged_player_is_decoded_or_refused() => SurvivesDamage<ApiUserDataResponse>();

    [Fact]
    public void A_damaged_app_info_is_decoded_or_refused() => SurvivesDamage<ApiGetAppInfoResponse>();

    [Fact]
    public void Noise_is_decoded_or_refused() =>
        Gen.Byte.Array[0, 40].Sample(noise => { DecodesCheaply<ApiAnswerConversationResponse>(noise); }, iter: 3000, threads: 1);

    private static void SurvivesDamage<T>()
    {
        var record = Samples.Filled<T>();
        foreach (var body in new[] { Codec.EncodePlain(record), Codec.Encode(record) })
        {
            Assert.Equivalent(record, Codec.Decode<T>(body), strict: true);
            // Tries each proper prefix, from the empty body to one byte short, and none may pass
            // as a whole record.
            Assert.DoesNotContain(Enumerable.Range(0, body.Length), length => DecodesCheaply<T>(body[..length]));
            // Overwrites one to four bytes. The result may still be a valid record, so only the
            // cost and the absence of exceptions count.
            Gen.Select(Gen.Int[0, body.Length - 1], Gen.Byte).Array[1, 4]
                .Sample(changes => { DecodesCheaply<T>(Changed(body, changes)); }, iter: 1500, threads: 1);
        }
    }

    private static byte[] Changed(byte[] body, (int At, byte To)[] changes)
    {
        // Works on a copy because the samples share one body.
        var copy = body.ToArray();
        foreach (var (at, to) in changes)
        {
            copy[at] = to;
        }

        return copy;
    }

    private static bool DecodesCheaply<T>(byte[] body)
    {
        // The first use of a record sets up its formatters, which is not the body's doing.
        Codec.Decode<T>(Bytes("90"));
        // The counter covers the current thread only, so tests running beside this one do not
        // disturb the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var decoded = Codec.TryDecode<T>(body, out _);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SmallAllocation);
        return decoded;
    }
}
