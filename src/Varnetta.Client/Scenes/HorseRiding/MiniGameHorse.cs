namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The race scene: its parts, the state that they share, and the way from the menu into a match and back.</summary>
public sealed class MiniGameHorse : Component
{
    public const string ServerUnreachable = "متأسفانه ارتباط با سرور برقرار نمی‌باشد. چند دقیقه دیگر تلاش نمایید.";

    private const string Lost = "متأسفانه ارتباط قطع شد!";

    private readonly RaceLeaderboard _leaderboard;

    /// <param name="leaderboard">Outlives the scene, so that a later visit has rows to show at once.</param>
    public MiniGameHorse(GameApp app, RaceLeaderboard leaderboard)
        : base(app)
    {
        _leaderboard = leaderboard;
        Controller = new HorseGameMainController(app, this);
        Environment = new MiniGameHorseEnvironment(this);
        Players = new HorseGamePlayersController(app, this);
        Hud = new MiniGameHorseUI(app, this);
        StartAnim = new MiniGameHorseStartAnim(app, this);
        MainMenu = new RaceMenu(app, this, leaderboard);
        Results = new MiniGameHorseGameResults(app);
        NoConnection = new MiniGameHorseNoConnection(app, this);
        Children.Add([Controller, Environment, new MiniGameHorseStartLine(this), FinishLine, Players, StartAnim, Hud, MainMenu]);
        Children.Add([Results, NoConnection]);
    }

    public MiniGameHorseState State { get; set; }

    /// <summary>The round being played, from 1; 0 before the first.</summary>
    public int Round { get; set; }

    /// <summary>What the chat's pages cost, by item number; 0 for those that are open.</summary>
    public int[] ItemsCost { get; private set; } = [];

    public HorseGameMainController Controller { get; }

    public MiniGameHorseEnvironment Environment { get; }

    public MiniGameHorseFinishLine FinishLine { get; } = new();

    public HorseGamePlayersController Players { get; }

    public MiniGameHorseUI Hud { get; }

    public MiniGameHorseStartAnim StartAnim { get; }

    public RaceMenu MainMenu { get; }

    public MiniGameHorseGameResults Results { get; }

    public MiniGameHorseNoConnection NoConnection { get; }

    public string[][] Phrases => [TemporaryData.ChatItems0, TemporaryData.ChatItems1, TemporaryData.ChatItems2, TemporaryData.ChatItems3];

    public long Tickets => GameData.Inventory.GetValue(InventoryItemType.OnlineMiniGameTicket);

    public async Task StartGame(byte gameType)
    {
        if (Tickets < TemporaryData.HorseRidingType.ElementAtOrDefault(gameType)?.RequiredTickets)
        {
            GameManager.ShowToast("ژتون شما کافی نیست. از گزینه ژتون رایگان و یا فروشگاه جهت افزایش ژتون استفاده کنید.");
        }
        else if (await WithLoading(Enter(gameType)) is { } entry)
        {
            await Race(gameType, entry);
        }
        else
        {
            GameManager.ShowToast("متأسفانه موقتا امکان بازی فعال نمی‌باشد. چند دقیقه دیگر تلاش نمایید.");
        }
    }

    protected override void OnStart()
    {
        if (!GameData.Loaded)
        {
            SceneManager.Load(SceneNames.Loading);
            return;
        }

        GameManager.StopMusic();
        Run(async () =>
        {
            while (true)
            {
                await _leaderboard.DownloadLeaderboard();
                await Delay(TimeSpan.FromSeconds(300));
            }
        });
    }

    protected override void FixedUpdate() => Hud.Active = Controller.CurrentStatus is not null;

    private async Task<RaceEntry?> Enter(byte gameType)
    {
        var calls = App.Services.HorseRiding;
        if ((await calls.Start(gameType)).Response is not { LobbyData: not null } start)
        {
            return null;
        }

        ItemsCost = start.ItemsCost ?? [];
        if ((await calls.FindLobby(start.LobbyEndpointId, start.LobbyData)).Response is not { PlayerIndex: < RaceRules.Players } seat)
        {
            return null;
        }

        if ((await calls.NewGame(Random.Next(), gameType)).Response is not { } reservation)
        {
            Log.LogWarning("S3");
            return null;
        }

        // The host has taken the fee, and the count must say so even if it is not heard from again.
        var fee = TemporaryData.HorseRidingType.ElementAtOrDefault(gameType)?.RequiredTickets ?? 0;
        GameData.Inventory.AddValue(InventoryItemType.OnlineMiniGameTicket, -fee);
        return new RaceEntry(start.LobbyEndpointId, seat, reservation.ReserveId);
    }

    private async Task Race(byte gameType, RaceEntry entry)
    {
        MainMenu.Active = false;
        Environment.Set(gameType);
        var finished = await Controller.StartGame(entry);
        State = MiniGameHorseState.Menu;
        if (finished)
        {
            await GameManager.ReloadUserData();
            await ReturnToMenu();
            return;
        }

        // Without a server these calls take their time, and an empty track would look like a hang.
        GameManager.ShowLoading();
        await ReturnToMenu();
        var cancel = await App.Services.HorseRiding.Cancel(entry.ReserveId);
        await GameManager.ReloadUserData();
        GameManager.ShowToast($"{Lost} {FeeAfterLeaving(cancel)}");
        GameManager.HideLoading();
    }

    /// <summary>
    /// The host refunds only a race that has not begun: one under way goes on as the player left it. A race that it could not
    /// finish, as when it was restarted, it has refunded by itself.
    /// </summary>
    private static string FeeAfterLeaving(API_Response cancel) => cancel switch
    {
        { Success: true } => "مسابقه شروع نشده بود و ژتون ورودی‌ات برگشت.",
        { Status_Code: ApiHorseRideCancelRequest.BrokenOff } => "سرور نتوانست مسابقه را تا آخر برگزار کند و ژتون ورودی‌ات برگشت.",
        { Status_Code: API_Response.Refused } => "مسابقه شروع شده بود و ژتون ورودی برنمی‌گردد؛ اسبت همان‌جا که بود می‌ماند.",
        _ => "سرور در دسترس نیست و هنوز نمی‌دانیم ژتون ورودی‌ات چه شد.",
    };

    private async Task ReturnToMenu()
    {
        await _leaderboard.DownloadLeaderboard();
        MainMenu.Active = true;
    }
}
