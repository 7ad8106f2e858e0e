/*
 * Turns incoming messages into events and keeps the newest player status. The receive loop calls
 * Process, which splits a message into frames and gives each to Raise. Most frames go straight to
 * a handler, but a status also passes a time check and updates CurrentStatus and FinishTime, which
 * the race's controls and commands build on. A ping feeds the watch over the connection.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

public sealed partial class HorseRideGameHub
{
    /// <summary>
    /// The lowest value lets the first status through. It is kept across reconnects, so an old
    /// status is still refused on a new socket.
    /// </summary>
    private long _lastPlayerStatusTimeTicks = long.MinValue;

    public delegate void KickHandler(byte victimIndex, byte attackerIndex, int victimNewScore, long timeTick);

    /// <summary>Player index, score and time tick.</summary>
    public Action<byte, int, long>? OnPlayerScoreChanged { get; set; }

    /// <summary>Player index and phrase id.</summary>
    public Action<byte, byte>? OnChatReceived { get; set; }

    /// <summary>Player index and emoji id.</summary>
    public Action<byte, byte>? OnEmojiReceived { get; set; }

    /// <summary>How many have joined so far.</summary>
    public Action<byte>? OnNewPlayerJoined { get; set; }

    public KickHandler? OnKickReceived { get; set; }

    public Action<GHPlayerInfo>? OnPlayerInfo { get; set; }

    public Action<byte[]>? OnResultData { get; set; }

    public Action<byte>? OnPurchaseItem { get; set; }

    public Action? OnGameFinished { get; set; }

    /// <summary>The newest status; null before the first and after the stop.</summary>
    public GHPlayerStatus? CurrentStatus { get; private set; }

    /// <summary>When the race ends, in UTC by this device's clock.</summary>
    public DateTime FinishTime { get; private set; }

    /// <summary>
    /// Drops the connection handlers too. The hub itself keeps running and still takes in statuses.
    /// </summary>
    public void RemoveEvents()
    {
        (OnPlayerScoreChanged, OnChatReceived, OnEmojiReceived, OnNewPlayerJoined, OnKickReceived) = (null, null, null, null, null);
        (OnPlayerInfo, OnResultData, OnPurchaseItem, OnGameFinished, OnStateChanged, OnDisconnected) = (null, null, null, null, null, null);
    }

    /// <summary>Acts on the frames of one message. A frame that fails takes the rest of the message with it.</summary>
    public void Process(byte[] data)
    {
        // Everything is caught here, handlers' errors included, because the receive loop catches
        // line faults alone and would otherwise end on a bad frame.
        try
        {
            foreach (var frame in HubFrame.Split(data))
            {
                Raise(frame);
            }
        }
        catch (Exception error)
        {
            app.Log.LogError("Error while processing: {Error}", error.Message);
        }
    }

    private void Raise(HubFrame frame)
    {
        // A frame without a listener is not even read, and an unknown type is ignored, as there is
        // no default case.
        switch (frame.Type)
        {
            case ProcessMethod.Chat when OnChatReceived is not null && frame.ReadChat() is var (player, text):
                OnChatReceived(player, text);
                break;
            case ProcessMethod.Emoji when OnEmojiReceived is not null && frame.ReadEmoji() is var (player, emoji):
                OnEmojiReceived(player, emoji);
                break;
            case ProcessMethod.KickRival when OnKickReceived is not null && frame.ReadKickRival() is var (victim, attacker, score, tick):
                OnKickReceived(victim, attacker, score, tick);
                break;
            case ProcessMethod.ScoreChanged when OnPlayerScoreChanged is not null && frame.ReadScoreChanged() is var (player, score, tick):
                OnPlayerScoreChanged(player, score, tick);
                break;
            case ProcessMethod.PlayerInfo when OnPlayerInfo is not null && frame.ReadPlayerInfo() is { } info:
                OnPlayerInfo(info);
                break;
            case ProcessMethod.PlayerJoined:
                OnNewPlayerJoined?.Invoke(frame.ReadPlayerJoined());
                break;
            case ProcessMethod.PurchaseItem:
                OnPurchaseItem?.Invoke(frame.ReadPurchaseItem());
                break;
            case ProcessMethod.ResultData:
                // Handed on as raw bytes; decoding is left to the handler.
                OnResultData?.Invoke(frame.Payload);
                break;
            case ProcessMethod.GameFinished:
                OnGameFinished?.Invoke();
                break;
            case ProcessMethod.PlayerStatus:
                // Handled even without listeners, since CurrentStatus has to stay up to date.
                PlayerStatusReceived(frame);
                break;
            case ProcessMethod.Ping:
                OnPing();
                break;
        }
    }

    private void PlayerStatusReceived(HubFrame frame)
    {
        // Has its own catch, so that a broken status does not cost the frames behind it, such as a
        // ping in the same message.
        try
        {
            // After tick 500 a status of 400 is dropped as outdated, while another of 500 is
            // accepted.
            if (frame.ReadPlayerStatus() is { } status && status.TimeTicks >= _lastPlayerStatusTimeTicks)
            {
                SetStatus(status);
                _lastPlayerStatusTimeTicks = status.TimeTicks;
            }
        }
        catch (Exception error)
        {
            app.Log.LogError("Could not deserilize playerstatus: {Error}", error.Message);
        }
    }

    private void SetStatus(GHPlayerStatus status)
    {
        // Set before the score events, so that a handler which looks at CurrentStatus finds the
        // new one.
        CurrentStatus = status;
        // The index must fit a byte: taking 256 entries gives 0 to 255, and a longer list would
        // wrap round to player 0. A missing list raises nothing.
        foreach (var (index, score) in (status.PlayersScore ?? []).Take(byte.MaxValue + 1).Index())
        {
            OnPlayerScoreChanged?.Invoke((byte)index, score, status.TimeTicks);
        }

        // Every status is a little late by a different amount; the finish should not wander with that.
        var finish = app.Loop.Time.UtcNow().AddClamped(status.FinishTime);
        // A shift of 0.4 seconds keeps the old finish, one of 1.5 seconds replaces it. The first
        // status gets through because FinishTime starts at the year 1.
        if ((finish - FinishTime).Duration() > TimeSpan.FromSeconds(1))
        {
            FinishTime = finish;
        }
    }
}
