/*
 * Turns each player action into one binary message on the current socket. The methods hand a
 * command and at most one byte to Send, some by way of SendWhilePlaying. A finished task does not
 * mean that the hub acted: replies come in separately through Process.
 */
using System.Net.WebSockets;

namespace Varnetta.Client.Scenes.HorseRiding;

public sealed partial class HorseRideGameHub
{
    public Task Chat(byte textIndex) => Send(BroadcastMethods.Chat, textIndex);

    public Task Emoji(byte emojiIndex) => Send(BroadcastMethods.Emoji, emojiIndex);

    public Task ChooseCurrent() => SendWhilePlaying(BroadcastMethods.ChooseCurrent);

    public Task DoNothingRound() => SendWhilePlaying(BroadcastMethods.DoNothingRound);

    public Task GetPlayerInfo(byte playerIndex) => Send(BroadcastMethods.GetPlayerInfo, playerIndex);

    public Task GetPlayerStatus() => Send(BroadcastMethods.GetPlayerStatus);

    public Task GetSaveResultData() => Send(BroadcastMethods.GetResultData);

    /// <summary>
    /// Has no check of the game's state, unlike ChooseCurrent; LuckyMeter makes that check before
    /// it asks.
    /// </summary>
    public Task KickRival() => Send(BroadcastMethods.KickRival);

    public Task PurchaseItem(byte itemNo) => Send(BroadcastMethods.PurchaseItem, itemNo);

    public Task RollDice(byte diceNo) => Send(BroadcastMethods.RollDice, diceNo);

    public Task GetNumberOfJoinedPlayers() => Send(BroadcastMethods.GetNumberOfPlayersJoined);

    /// <summary>
    /// With no status yet, or after a final stop has cleared it, this completes without sending.
    /// </summary>
    private Task SendWhilePlaying(BroadcastMethods method) =>
        CurrentStatus is { GameStatus: RaceRules.Playing } ? Send(method) : Task.CompletedTask;

    /// <summary>A command that meets a broken line is lost like one that finds no line: the round timer must outlive both.</summary>
    private async Task Send(BroadcastMethods method, byte argument = 0)
    {
        try
        {
            // The socket is read once into a local, so a reconnect during the send cannot swap it.
            // Without an open one the command is dropped, not queued.
            if (_socket is { State: WebSocketState.Open } socket)
            {
                await socket.SendAsync(new HubCommand(method, argument).ToBytes(), WebSocketMessageType.Binary, true, _closed.Token);
            }
        }
        catch (Exception error) when (IsLineFault(error))
        {
            app.Log.LogWarning("Could not send {Method} to the hub: {Error}", method, error.Message);
        }
    }
}
