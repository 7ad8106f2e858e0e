/*
 * Factories build a frame that HubFrame.Join puts on the wire; after HubFrame.Split, the matching
 * reader takes the payload apart. Readers do not look at the frame's type, so the caller must
 * choose by Type first. Small payloads are bytes at fixed offsets, fetched through Field, which
 * checks the length. Player info and status are MessagePack records that go through Codec. A
 * change to a layout has to be made in the factory and its reader together.
 */
using System.Buffers.Binary;

namespace Varnetta.Protocol;

/// <summary>
/// The payload of every frame type, written for the hub and read for the client. Scores and ticks are little-endian, unlike the
/// frame's length. A reader ignores bytes past its fields, and throws <see cref="InvalidDataException"/> when some are missing.
/// </summary>
public static class HubFrames
{
    /// <summary>
    /// 4 bytes of score and 8 of tick, 12 in all.
    /// </summary>
    private const int StampedScoreLength = sizeof(int) + sizeof(long);

    /// <summary>
    /// With no payload, the frame is just its 3 header bytes.
    /// </summary>
    public static HubFrame Ping() => new(ProcessMethod.Ping, []);

    public static HubFrame GameFinished() => new(ProcessMethod.GameFinished, []);

    /// <summary>The match's result, which the client hands to the API host without reading it.</summary>
    public static HubFrame ResultData(byte[] result) => new(ProcessMethod.ResultData, result);

    public static HubFrame Chat(byte playerIndex, byte textId) => new(ProcessMethod.Chat, [playerIndex, textId]);

    /// <summary>
    /// Both bytes must be there: a payload of one byte throws at offset 1.
    /// </summary>
    public static (byte PlayerIndex, byte TextId) ReadChat(this HubFrame frame) => (frame.ByteAt(0), frame.ByteAt(1));

    public static HubFrame Emoji(byte playerIndex, byte emojiId) => new(ProcessMethod.Emoji, [playerIndex, emojiId]);

    public static (byte PlayerIndex, byte EmojiId) ReadEmoji(this HubFrame frame) => (frame.ByteAt(0), frame.ByteAt(1));

    public static HubFrame PlayerJoined(byte noOfPlayers) => new(ProcessMethod.PlayerJoined, [noOfPlayers]);

    /// <summary>How many players have joined so far.</summary>
    public static byte ReadPlayerJoined(this HubFrame frame) => frame.ByteAt(0);

    public static HubFrame PurchaseItem(byte itemNo) => new(ProcessMethod.PurchaseItem, [itemNo]);

    /// <summary>The number of the item that was bought.</summary>
    public static byte ReadPurchaseItem(this HubFrame frame) => frame.ByteAt(0);

    /// <summary>
    /// A record over 65,535 bytes still makes a frame here, but HubFrame.Join throws when it writes
    /// the length.
    /// </summary>
    public static HubFrame PlayerInfo(GHPlayerInfo player) => new(ProcessMethod.PlayerInfo, Codec.EncodePlain(player));

    /// <summary>
    /// The bound is the longest payload that a frame's 16-bit length can state, well under Codec's
    /// default. A nil record gives null. Unlike the fixed layouts, bytes after the record are an
    /// error, since Codec refuses them.
    /// </summary>
    public static GHPlayerInfo? ReadPlayerInfo(this HubFrame frame) => Codec.Decode<GHPlayerInfo>(frame.Payload, ushort.MaxValue);

    public static HubFrame PlayerStatus(GHPlayerStatus status) => new(ProcessMethod.PlayerStatus, Codec.EncodePlain(status));

    public static GHPlayerStatus? ReadPlayerStatus(this HubFrame frame) => Codec.Decode<GHPlayerStatus>(frame.Payload, ushort.MaxValue);

    /// <summary>
    /// 13 bytes: the player at 0, the score at 1 to 4, the tick at 5 to 12.
    /// </summary>
    public static HubFrame ScoreChanged(byte playerIndex, int score, long timeTick) =>
        new(ProcessMethod.ScoreChanged, [playerIndex, .. StampedScore(score, timeTick)]);

    public static (byte PlayerIndex, int Score, long TimeTick) ReadScoreChanged(this HubFrame frame)
    {
        var (score, timeTick) = frame.StampedScoreAt(1);
        return (frame.ByteAt(0), score, timeTick);
    }

    /// <summary>
    /// 14 bytes: the victim at 0, the attacker at 1, the score at 2 to 5, the tick at 6 to 13. Both
    /// indexes are bytes, so swapping them would compile and blame the wrong player.
    /// </summary>
    public static HubFrame KickRival(byte victimIndex, byte attackerIndex, int victimNewScore, long timeTick) =>
        new(ProcessMethod.KickRival, [victimIndex, attackerIndex, .. StampedScore(victimNewScore, timeTick)]);

    public static (byte VictimIndex, byte AttackerIndex, int VictimNewScore, long TimeTick) ReadKickRival(this HubFrame frame)
    {
        var (score, timeTick) = frame.StampedScoreAt(2);
        return (frame.ByteAt(0), frame.ByteAt(1), score, timeTick);
    }

    /// <summary>
    /// The score comes first, low byte first: 258 is written as 2, 1, 0, 0.
    /// </summary>
    private static byte[] StampedScore(int score, long timeTick)
    {
        var bytes = new byte[StampedScoreLength];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, score);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(sizeof(int)), timeTick);
        return bytes;
    }

    /// <summary>
    /// Fetches the 12 bytes in one piece, so a stamp that is cut short throws before either number
    /// is read.
    /// </summary>
    private static (int Score, long TimeTick) StampedScoreAt(this HubFrame frame, int offset)
    {
        var bytes = frame.Field(offset, StampedScoreLength);
        return (BinaryPrimitives.ReadInt32LittleEndian(bytes), BinaryPrimitives.ReadInt64LittleEndian(bytes[sizeof(int)..]));
    }

    private static byte ByteAt(this HubFrame frame, int offset) => frame.Field(offset, 1)[0];

    /// <summary>
    /// The span looks into the payload without copying it. A KickRival payload of 13 bytes fails
    /// here, as 2 + 12 is 14.
    /// </summary>
    private static ReadOnlySpan<byte> Field(this HubFrame frame, int offset, int length) =>
        offset + length <= frame.Payload.Length
            ? frame.Payload.AsSpan(offset, length)
            : throw new InvalidDataException($"A {frame.Type} frame of {frame.Payload.Length} bytes is too short.");
}
