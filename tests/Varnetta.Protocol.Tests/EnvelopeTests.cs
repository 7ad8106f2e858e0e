using CsCheck;
using static Varnetta.Protocol.Tests.Hex;

namespace Varnetta.Protocol.Tests;

public sealed class EnvelopeTests
{
    // The 73 bytes of a user name of 70 a's: four literals, a copy of 64 bytes from 1 back, five literals.
    private const string Block = "4f 91d94661 0100 2d 50 61*5";

    [Theory]
    [InlineData("91 d946 61*70")]
    [InlineData($"c713 63 d200000049 {Block}")]
    [InlineData($"c70f 63 49 {Block}")]
    [InlineData($"92 d462 49 c60000000e {Block}")]
    [InlineData($"dc0002 c70362 cd0049 c40e {Block}")]
    [InlineData("94 c70362 020047 c403 2091d9 c401 00 c50049 f038 46 61*70")] // three blocks, split inside the text's header
    public void Every_form_of_a_body_is_read(string body) =>
        Assert.Equal(new string('a', 70), Codec.Decode<ApiSetUsernamePayload>(Bytes(body))?.Username);

    [Theory]
    [InlineData($"92 d462 48 c40e {Block}")] // unpacks to more than stated
    [InlineData($"92 d462 4a c40e {Block}")] // unpacks to less
    [InlineData($"92 d462 ff c40e {Block}")] // a negative length
    [InlineData($"93 d462 49 c40e {Block} c401 00")] // a block without a length
    [InlineData("92 d462 49 c0")] // a length without a block
    [InlineData("92 d462 49 c40e 4f 91d94661 0500 2d 50 61*5")] // a copy from before the start
    [InlineData("92 d462 49 c40e 4f 91d94661 0000 2d 50 61*5")] // a copy from nowhere
    [InlineData("92 d462 49 c406 4f 91d94661 01")] // a block that stops inside a copy
    [InlineData("91 d462 00")] // no blocks
    [InlineData($"92 d562 4949 c40e {Block}")] // two lengths and one block
    [InlineData($"92 d462 49 c40e {Block} c40e {Block}")] // one more block than the array holds
    [InlineData($"c70f 64 49 {Block}")] // another extension
    public void A_broken_envelope_is_refused(string body) =>
        Assert.Throws<InvalidDataException>(() => Codec.Decode<ApiSetUsernamePayload>(Bytes(body)));

    [Theory]
    [InlineData("91 ab 61*11 61")] // a text of 11 bytes, and one more
    [InlineData("91 d946 61*70 c0")]
    [InlineData($"92 d462 49 c40e {Block} c0")]
    [InlineData($"c70f 63 49 {Block} c0")]
    [InlineData("92 d462 4a c44c f03b 91d946 61*70 c0")] // within the block
    public void Nothing_may_follow_the_record(string body) =>
        Assert.Throws<InvalidDataException>(() => Codec.Decode<ApiSetUsernamePayload>(Bytes(body)));

    [Fact]
    public void Compression_starts_at_64_bytes_and_never_for_plain_bodies()
    {
        Assert.Equal(Bytes("91 d93c 61*60"), Codec.Encode(Named(60)));
        Assert.Equal(Bytes("92 d462 40 c60000000e 4f 91d93d61 0100 24 50 61*5"), Codec.Encode(Named(61)));
        Assert.Equal(Bytes("92 d562 ccc8 c6"), Codec.Encode(Named(197))[..6]);
        Assert.Equal(Bytes("91 d9c5 61*197"), Codec.EncodePlain(Named(197)));
    }

    [Fact]
    public void A_long_body_is_written_in_several_blocks()
    {
        var diary = Enumerable.Range(0, 20_000).Select(year => $"سال {year}").ToArray();

        var body = Codec.Encode(new ClientWorld { Diary = diary });

        Assert.InRange(body[0], 0x93, 0x9f);
        Assert.Equal(diary, Codec.Decode<ClientWorld>(body)?.Diary);
    }

    [Fact]
    public void Whatever_is_compressed_comes_back()
    {
        var run = Gen.Select(Gen.Byte.Array[1, 300], Gen.Int[1, 40], (bytes, times) => Enumerable.Repeat(bytes, times).SelectMany(b => b));

        run.Array[0, 30].Select(runs => runs.SelectMany(bytes => bytes).ToArray())
            .Sample(data => data.AsSpan().SequenceEqual(Codec.Decode<byte[]>(Codec.Encode(data))), iter: 200, threads: 1);
    }

    private static ApiSetUsernamePayload Named(int length) => new() { Username = new string('a', length) };
}
