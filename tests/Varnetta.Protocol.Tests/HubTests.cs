/*
 * Pins the hub protocol's bytes against hex written by hand. A frame is a type byte, a two-byte
 * big-endian length and a payload, whose fixed-width numbers are little-endian; a command is just
 * a code and an argument. Sent checks HubFrame.Join and returns what HubFrame.Split finds, so the
 * typed readers work on the handwritten bytes.
 */
using CsCheck;
using static Varnetta.Protocol.Tests.Hex;

namespace Varnetta.Protocol.Tests;

public sealed class HubTests
{
    [Fact]
    public void Every_frame_has_its_bytes()
    {
        var score = Sent("85 000d 02 0a000000 0100000000000000", HubFrames.ScoreChanged(2, 10, 1));
        var kick = Sent("82 000e 01 04 feffffff 0201000000000000", HubFrames.KickRival(1, 4, -2, 258));

        Assert.Equal<(byte, int, long)>((2, 10, 1), score.ReadScoreChanged());
        Assert.Equal<(byte, byte, int, long)>((1, 4, -2, 258), kick.ReadKickRival());
        Assert.Equal((3, 150), Sent("7f 0002 03 96", HubFrames.Chat(3, 150)).ReadChat());
        Assert.Equal((0, 9), Sent("80 0002 00 09", HubFrames.Emoji(0, 9)).ReadEmoji());
        Assert.Equal(5, Sent("83 0001 05", HubFrames.PlayerJoined(5)).ReadPlayerJoined());
        Assert.Equal(2, Sent("89 0001 02", HubFrames.PurchaseItem(2)).ReadPurchaseItem());
        Assert.Equal(Bytes("07*259"), Sent("88 0103 07*259", HubFrames.ResultData(Bytes("07*259"))).Payload);
        Assert.Equal(ProcessMethod.GameFinished, Sent("81 0000", HubFrames.GameFinished()).Type);
        Assert.Equal(ProcessMethod.Ping, Sent("fa 0000", HubFrames.Ping()).Type);
    }

    [Fact]
    public void Records_in_frames_are_never_compressed()
    {
        // The run of 70 letters would shrink under compression, so finding it written out in a
        // payload of 0053 (83) bytes shows that none took place.
        var player = new GHPlayerInfo { Index = 1, Username = new string('a', 70), HorseColors = [1, 2, -1], IsYou = true };
        var status = new GHPlayerStatus { Dice1 = 6, PlayersScore = [3], FinishTime = new TimeSpan(256), GameStatus = 1, TimeTicks = 9 };

        var info = Sent("87 0053 98 01 c0 d946 61*70 c0 00 930102ff c3 c2", HubFrames.PlayerInfo(player));
        var state = Sent("84 0011 9d 00 060000 00 9103 cd0100 01 c2 000000 09", HubFrames.PlayerStatus(status));

        Assert.Equivalent(player, info.ReadPlayerInfo(), strict: true);
        Assert.Equivalent(status, state.ReadPlayerStatus(), strict: true);
    }

    /// <summary>
    /// Split keeps the frames before a cut one. An unknown type still owns its payload: 010002
    /// takes fa00 with it, so no fa frame comes out. In the last case 7f wants four bytes and three
    /// are left, so 810000 is not read as a frame either.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("fa00", "")]
    [InlineData("830001 05 fa0000 81", "83 fa")] // stray bytes at the end
    [InlineData("010002 fa00 810000", "01 81")] // an unknown type
    [InlineData("fa0000 7f0004 810000", "fa")] // a length that runs one byte past the end
    public void A_message_gives_its_whole_frames(string message, string types) =>
        Assert.Equal(Bytes(types), HubFrame.Split(Bytes(message)).Select(frame => (byte)frame.Type));

    /// <summary>
    /// Bytes up to 3 keep a stated length at 771 or less, so messages of up to 600 bytes hold both
    /// whole and cut frames. A cut tail is dropped, hence a prefix and not equality.
    /// </summary>
    [Fact]
    public void Splitting_any_bytes_and_joining_them_gives_back_their_start() =>
        Gen.Byte[0, 3].Array[0, 600].Sample(message => message.AsSpan().StartsWith(HubFrame.Join(HubFrame.Split(message))), threads: 1);

    /// <summary>
    /// The zeroed payloads are one byte short of the 13 and 14 that their fields take.
    /// </summary>
    [Fact]
    public void A_payload_may_be_longer_than_its_fields_but_not_shorter()
    {
        Assert.Equal((1, 2), new HubFrame(ProcessMethod.Chat, [1, 2, 3]).ReadChat());
        Assert.Throws<InvalidDataException>(() => new HubFrame(ProcessMethod.Chat, [1]).ReadChat());
        Assert.Throws<InvalidDataException>(() => new HubFrame(ProcessMethod.ScoreChanged, new byte[12]).ReadScoreChanged());
        Assert.Throws<InvalidDataException>(() => new HubFrame(ProcessMethod.KickRival, new byte[13]).ReadKickRival());
        Assert.Throws<InvalidDataException>(() => new HubFrame(ProcessMethod.PlayerStatus, []).ReadPlayerStatus());
    }

    /// <summary>
    /// Two length bytes reach 65,535. One byte more would wrap to a length of 0, and the payload
    /// would be read as further frames.
    /// </summary>
    [Fact]
    public void A_payload_too_long_for_its_length_field_is_not_sent() =>
        Assert.Throws<OverflowException>(() => HubFrame.Join(HubFrames.ResultData(new byte[65_536])));

    [Fact]
    public void A_command_is_two_bytes_with_a_known_code()
    {
        Assert.Equal([136, 2], new HubCommand(BroadcastMethods.RollDice, 2).ToBytes());
        Assert.Equal([132, 0], new HubCommand(BroadcastMethods.GetPlayerStatus).ToBytes());
        Assert.True(HubCommand.TryParse([136, 2], out var command));
        Assert.Equal(new HubCommand(BroadcastMethods.RollDice, 2), command);
        Assert.All(["", "88", "880200", "7e00", "8a00"], message => Assert.False(HubCommand.TryParse(Bytes(message), out _)));
    }

    [Fact]
    public void A_seat_is_named_by_three_decimal_numbers() =>
        Assert.Equal("gh/5000000000/4/-17", Routes.GameHubSeat(new() { LobbyId = 5_000_000_000, PlayerIndex = 4, Secret = -17 }));

    /// <summary>
    /// Splits the handwritten bytes, not the output of Join, and fails unless they hold exactly one
    /// frame.
    /// </summary>
    private static HubFrame Sent(string hex, HubFrame frame)
    {
        Assert.Equal(Bytes(hex), HubFrame.Join(frame));
        return Assert.Single(HubFrame.Split(Bytes(hex)));
    }
}
