namespace Varnetta.Protocol;

/// <summary>The code of a command to the hub.</summary>
public enum BroadcastMethods : byte
{
    Chat = 127,
    Emoji = 128,
    ChooseCurrent = 129,
    DoNothingRound = 130,
    GetPlayerInfo = 131,
    GetPlayerStatus = 132,
    GetResultData = 133,
    KickRival = 134,
    PurchaseItem = 135,
    RollDice = 136,
    GetNumberOfPlayersJoined = 137,
}
