/*
 * Keeps what the running match knows of its riders, scores and purchases, and carries the hub's
 * reports to the scene. SetUp calls BindEvents on a new hub before starting it, so the tables are
 * empty when the first report comes. NewPlayerJoined asks for missing riders, PlayerInfoReceived
 * stores the answers, and FixedUpdate puts the riders on the track, which WaitForStarting counts.
 * Scores pass through RaceScores, which drops late ones, and then wait in a queue that Update
 * empties.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

// The player's moves on their way to the hub, and what the hub reports on its way to the track.
public sealed partial class HorseGameMainController
{
    private readonly Dictionary<int, GHPlayerInfo> _players = [];
    /// <summary>
    /// When each seat was last asked about, so that repeated counts do not repeat the question
    /// within five seconds.
    /// </summary>
    private readonly Dictionary<int, TimeSpan> _playerRequestTime = [];
    /// <summary>
    /// Seats already placed on the track. The start waits for this count, not for that of _players.
    /// </summary>
    private readonly HashSet<int> _initPlayers = [];
    private readonly HashSet<byte> _purchasedItems = [];
    private readonly Queue<byte> _scoresUpdate = [];
    private RaceScores _scores = new();
    /// <summary>
    /// Time of the last count from the hub, or of the last request for one. WaitForStarting asks
    /// again once it is over five seconds old.
    /// </summary>
    private TimeSpan _lastJoinedPlayerTime;

    /// <summary>The player has made this round's move.</summary>
    public bool PlayedRound { get; set; }

    public IReadOnlyList<int> Scores => _scores.All;

    public int CountJoinedPlayers() => _players.Count;

    public Task ChooseCurrent()
    {
        PlayedRound = true;
        return _hub.ChooseCurrent();
    }

    public Task DoNothingRound()
    {
        PlayedRound = true;
        return _hub.DoNothingRound();
    }

    public Task RollDice(byte diceNo)
    {
        GameManager.PlayAudio(Sounds.Dice);
        return _hub.RollDice(diceNo);
    }

    public Task KickRival() => _hub.KickRival();

    public Task SendEmoji(byte item) => _hub.Emoji(item);

    public Task SendText(byte item) => _hub.Chat(item);

    /// <summary>True once the hub has confirmed the purchase, for which it is given five seconds.</summary>
    public async Task<bool> PurchaseItem(byte itemNo)
    {
        // A confirmed item is not sent again, and the wait below then ends at once.
        if (!_purchasedItems.Contains(itemNo))
        {
            await _hub.PurchaseItem(itemNo);
        }

        var deadline = Now + AskAgainAfter;
        await App.Loop.Until(() => _purchasedItems.Contains(itemNo) || Now >= deadline, _match.Token);
        // Reads the set again instead of the clock, so a confirmation that comes right at the
        // deadline still counts.
        return _purchasedItems.Contains(itemNo);
    }

    protected override void FixedUpdate()
    {
        if (_playing && _initPlayers.Count < _players.Count)
        {
            GameManager.PlayAudio(Sounds.Gallop);
            // Add returns true only for a new key, so the filter both picks a rider and marks it
            // as placed.
            foreach (var (index, info) in _players.Where(player => _initPlayers.Add(player.Key)))
            {
                scene.Players.InitPlayer(index, info);
            }
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_scoresUpdate.TryDequeue(out var index))
        {
            ShowScore(index);
        }
    }

    private void BindEvents()
    {
        _players.Clear();
        _playerRequestTime.Clear();
        _initPlayers.Clear();
        _purchasedItems.Clear();
        // The ticks must go with the scores, or those of the last match could turn down the new
        // one's.
        _scores = new RaceScores();
        _hub.OnChatReceived = scene.Players.ShowText;
        _hub.OnEmojiReceived = scene.Players.ShowEmoji;
        _hub.OnPlayerScoreChanged = PlayerScoreReceived;
        _hub.OnNewPlayerJoined = count => Run(() => NewPlayerJoined(count));
        _hub.OnDisconnected = Disconnected;
        _hub.OnKickReceived = KickReceived;
        _hub.OnPlayerInfo = PlayerInfoReceived;
        _hub.OnPurchaseItem = item => _purchasedItems.Add(item);
        _hub.OnResultData = data => _resultsData = data;
        _hub.OnStateChanged = scene.NoConnection.ShowUnless;
        // Finish waits for this status. Outside a race CurrentStatus is null and the assignment is
        // skipped.
        _hub.OnGameFinished = () => CurrentStatus?.GameStatus = RaceRules.Finished;
    }

    private async Task NewPlayerJoined(int count)
    {
        _lastJoinedPlayerTime = Now;
        // A count of 3 covers seats 0, 1 and 2. StartGame passes its own seat plus one, so the
        // riders seated earlier are asked for at once.
        for (byte index = 0; index < Math.Min(count, RaceRules.Players); index++)
        {
            if (!_players.ContainsKey(index) && (!_playerRequestTime.TryGetValue(index, out var asked) || Now - asked > AskAgainAfter))
            {
                // Noted before the await, so another count that arrives meanwhile skips this seat.
                _playerRequestTime[index] = Now;
                await _hub.GetPlayerInfo(index);
            }
        }
    }

    private void PlayerInfoReceived(GHPlayerInfo info)
    {
        if (info.Index < RaceRules.Players)
        {
            _players.TryAdd(info.Index, info);
        }
    }

    private void PlayerScoreReceived(byte index, int score, long tick)
    {
        if (_scores.Accept(index, score, tick))
        {
            _scoresUpdate.Enqueue(index);
        }
    }

    private void KickReceived(byte victimIndex, byte attackerIndex, int victimNewScore, long timeTick)
    {
        // The score is taken before the throw is shown, so that scores arriving during the throw
        // are compared with this tick.
        var changeScore = _scores.Accept(victimIndex, victimNewScore, timeTick);
        Run(async () =>
        {
            await scene.Players.Kick(victimIndex, attackerIndex, changeScore);
            ShowScore(victimIndex);
        });
    }

    // Always the score held now: a newer one may have come while this change waited its turn or its throw.
    private void ShowScore(byte index) => scene.Players.SetScore(index, _scores.All.ElementAtOrDefault(index));
}
