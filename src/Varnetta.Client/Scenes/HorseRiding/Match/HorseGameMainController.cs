namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Plays one match after another over the hub. This file leads a match from the connection to the results.</summary>
public sealed partial class HorseGameMainController(GameApp app, MiniGameHorse scene) : Component(app)
{
    private static readonly TimeSpan AskAgainAfter = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestJoining = TimeSpan.FromSeconds(35);
    private static readonly TimeSpan LongestResultWait = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan LongestRace = TimeSpan.FromSeconds(300);

    private CancellationTokenSource _match = new();
    private HorseRideGameHub _hub = null!;
    private long _curReserveId;
    private bool _playing;
    private bool _finishedSuccessfully;
    private byte[]? _resultsData;

    /// <summary>Null outside a race.</summary>
    public GHPlayerStatus? CurrentStatus => _playing && !_finishedSuccessfully ? _hub.CurrentStatus : null;

    public DateTime FinishTime => _hub.FinishTime;

    private TimeSpan Now => App.Loop.Elapsed;

    /// <summary>True when the match ended with its results on show.</summary>
    public async Task<bool> StartGame(RaceEntry entry)
    {
        try
        {
            SetUp(entry);
            if (!await _hub.Start())
            {
                return false;
            }

            Run(() => NewPlayerJoined(entry.Seat.PlayerIndex + 1));
            await WaitForStarting();
            await WaitForFinishGame();
            return _finishedSuccessfully;
        }
        catch (OperationCanceledException) when (!Lifetime.IsCancellationRequested && _match.IsCancellationRequested)
        {
            return false;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.LogError(error, "The match failed.");
            return false;
        }
        finally
        {
            EndMatch();
        }
    }

    /// <summary>A delay that also ends when the match does.</summary>
    public Task Wait(int milliseconds) => App.Loop.Delay(milliseconds, _match.Token);

    /// <summary>Ends when a newer status than the one held has come.</summary>
    public async Task ReceiveStatus()
    {
        var held = CurrentStatus?.TimeTicks ?? 0;
        await _hub.GetPlayerStatus();
        await AskUntil(() => CurrentStatus is { } status && status.TimeTicks != held, _hub.GetPlayerStatus, 500);
    }

    /// <summary>Waits for the hub to end the race, collects the result, has it paid and shows the placings.</summary>
    public async Task Finish()
    {
        await AskUntil(() => CurrentStatus is { GameStatus: RaceRules.Finished }, _hub.GetPlayerStatus, 500);
        GameManager.PlayAudio(Sounds.Finish);
        scene.NoConnection.Close();
        var deadline = Now + LongestResultWait;
        await _hub.GetSaveResultData();
        await AskUntil(() => _resultsData is not null || Now >= deadline, _hub.GetSaveResultData, 100);
        if (_resultsData is null)
        {
            Disconnected(new TimeoutException("No result data"));
            return;
        }

        // With the result in hand, nothing that happens to the socket matters any more.
        _hub.RemoveEvents();
        scene.NoConnection.Close();
        await ShowResults(_resultsData);
    }

    /// <summary>Gives the match up.</summary>
    public void Disconnected(Exception reason)
    {
        if (_playing && !_finishedSuccessfully)
        {
            Log.LogInformation("The match was given up: {Reason}", reason.Message);
            EndMatch();
        }
    }

    protected override void OnDisable() => EndMatch();

    private void SetUp(RaceEntry entry)
    {
        _match = new CancellationTokenSource();
        _hub = new HorseRideGameHub(App, entry.EndpointId, entry.Seat);
        (_curReserveId, _playing, _finishedSuccessfully, _resultsData, PlayedRound) = (entry.ReserveId, true, false, null, false);
        BindEvents();
        scene.State = MiniGameHorseState.Opening;
        scene.Hud.Timer.Reset();
        scene.Players.ResetPlayers(entry.Seat.PlayerIndex);
        scene.Environment.Reset();
        GameManager.PlayBackgroundSound(Sounds.Crowd, 0.2f);
    }

    private async Task WaitForStarting()
    {
        var deadline = Now + LongestJoining;
        while (_initPlayers.Count < RaceRules.Players)
        {
            if (Now - _lastJoinedPlayerTime > AskAgainAfter)
            {
                await _hub.GetNumberOfJoinedPlayers();
                _lastJoinedPlayerTime = Now;
            }

            if (Now > deadline)
            {
                Disconnected(new TimeoutException("Not all players joined"));
            }

            await Wait(1000);
        }

        await _hub.GetPlayerStatus();
        await AskUntil(() => CurrentStatus is not null, _hub.GetPlayerStatus, 100);
        await scene.StartAnim.Show();
    }

    private async Task WaitForFinishGame()
    {
        var deadline = Now + LongestRace;
        while (!_finishedSuccessfully && Now < deadline)
        {
            await Wait(1000);
        }
    }

    private async Task ShowResults(byte[] result)
    {
        scene.Players.Finish();
        scene.FinishLine.Show();
        scene.State = MiniGameHorseState.Finishing;
        StopSounds();

        // The hub has paid at the finish, so a result that does not arrive here takes nothing away: there is nothing to tell.
        await App.Services.HorseRiding.SaveResult(_curReserveId, result);

        // Long enough for the last horse to cross the line.
        await Wait(1000);
        await App.Loop.Until(() => scene.Players.AllFinished, _match.Token);
        scene.Results.SetResults(SortPlayers());
        scene.Results.Open();
        _finishedSuccessfully = true;
    }

    private GHPlayerInfo[] SortPlayers() => Array.ConvertAll(RaceRules.Ranks(_scores.All), index => _players[index]);

    /// <summary>A question or its answer may be lost with a connection, so it is put again every five seconds.</summary>
    private async Task AskUntil(Func<bool> answered, Func<Task> ask, int checkMilliseconds)
    {
        for (var asked = Now; !answered(); await Wait(checkMilliseconds))
        {
            if (Now - asked > AskAgainAfter)
            {
                await ask();
                asked = Now;
            }
        }
    }

    private void EndMatch()
    {
        if (_playing)
        {
            _playing = false;
            _match.Cancel();
            _hub.RemoveEvents();
            Run(() => _hub.Stop(true));
            StopSounds();
            scene.NoConnection.Close();
            scene.Players.ResetPlayers(0);
            scene.FinishLine.Hide();
        }
    }

    private void StopSounds()
    {
        GameManager.StopBackgroundSound();
        GameManager.StopMusic();
    }
}
