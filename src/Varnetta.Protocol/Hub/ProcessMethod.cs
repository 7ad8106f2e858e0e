namespace Varnetta.Protocol;

/// <summary>The type of a frame from the hub.</summary>
public enum ProcessMethod : byte
{
    Chat = 127,
    Emoji = 128,
    GameFinished = 129,
    KickRival = 130,
    PlayerJoined = 131,
    PlayerStatus = 132,
    ScoreChanged = 133,
    NumberOfPlayersJoined = 134,
    PlayerInfo = 135,
    ResultData = 136,
    PurchaseItem = 137,
    Ping = 250,
}
