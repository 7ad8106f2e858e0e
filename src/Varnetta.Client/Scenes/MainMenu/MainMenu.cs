/*
 * Builds the menu in the constructor and keeps it in step with GameData. Load_Data fills the
 * header and the life buttons, first at construction and then on OnReloadUserData while the menu
 * is enabled. OnStart goes to the loading scene if the data is not there yet; otherwise it starts
 * a reload, which Update repeats at intervals. Dialogs are added to their own layer on demand, and
 * Escape has to be pressed twice to quit.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The hub between lives. What its controls open is in MainMenu.Features.cs, the way into a life in MainMenu.Entry.cs.</summary>
public sealed partial class MainMenu : Component
{
    private const float RefreshSeconds = 120;
    private const float BackAgainSeconds = 3;

    private readonly ProfileHeader _header;
    private readonly LifeButtons _lifeButtons;
    private readonly PromotionIcon _promotionIcon;
    /// <summary>
    /// Seconds since Update last started a reload. It goes on counting while loading is shown, so
    /// an overdue reload starts on the first update after that.
    /// </summary>
    private float _sinceRefresh;
    /// <summary>
    /// Seconds left in which another Escape quits; zero means that no first press is pending.
    /// </summary>
    private float _backAgainLeft;

    public MainMenu(GameApp app)
        : base(app)
    {
        _header = new ProfileHeader(app, OpenProfileDialog, ShowLeaderboard);
        _lifeButtons = new LifeButtons(Flow(Continue_Current_World), StartRandomLife, StartCustomLife);
        _promotionIcon = new PromotionIcon(app) { OnClick = ShowPromotionDialog };
        // TopBar binds a method of the tutorial and places the header and the promotion icon, so
        // all three must exist before the children are made.
        Tutorial = new TutorialManager(app, this);
        Children.Add(
        [
            new MenuBackdrop(),
            _lifeButtons,
            Arcade(),
            TopBar(),
            Dialogs,
            Tutorial,
        ]);
        // Shows what GameData already holds, without waiting for the first reload event.
        Load_Data();
    }

    /// <summary>The scene's dialog layer.</summary>
    public Node Dialogs { get; } = new();

    public TutorialManager Tutorial { get; }

    /// <summary>The scene's one dialog of a type. It is made when it is first asked for, so that the menu opens quickly.</summary>
    public T DialogOf<T>(Func<T> create)
        where T : Node => Dialogs.Children.FindOrAdd(create);

    /// <summary>
    /// Paired with OnDisable, so that a disabled menu is not refreshed and each enabling adds just
    /// one handler.
    /// </summary>
    protected override void OnEnable() => GameManager.OnReloadUserData += Load_Data;

    protected override void OnDisable() => GameManager.OnReloadUserData -= Load_Data;

    protected override void OnStart()
    {
        if (!GameData.Loaded)
        {
            // The menu switches itself off and returns, so neither the reload nor the promotion
            // below runs on data that is not loaded.
            Active = false;
            SceneManager.Load(SceneNames.Loading);
            return;
        }

        // Neither task is awaited here, so the promotion check below uses the GameData of this
        // moment, not the reloaded one.
        Run(CacheAvatarImages);
        Run(GameManager.ReloadUserData);

        // The offer would cover what the tour points at, so it waits for the next visit.
        if (GameData is { Promotion: not null, ShowedPromotion: false } && !Tutorial.IsShowing)
        {
            ShowPromotionDialog();
        }
    }

    protected override void Update(float deltaTime)
    {
        // Read on each update, so the icon follows GameData without an event of its own.
        _promotionIcon.Active = GameData.Promotion is not null;
        // Stops at zero: with 0.01 left and a step of 0.016 the result is 0, which OnKey takes as
        // expired.
        _backAgainLeft = Math.Max(0, _backAgainLeft - deltaTime);
        _sinceRefresh += deltaTime;

        // A reload beside a call that starts a life could bring the old life's id back.
        if (_sinceRefresh >= RefreshSeconds && !GameManager.IsLoading)
        {
            _sinceRefresh = 0;
            Run(GameManager.ReloadUserData);
        }
    }

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Escape)
        {
            return false;
        }

        // A first press shows the toast and sets 3 seconds. A second press 2 seconds later finds 1
        // left and quits; after 4 seconds it finds 0 and counts as a first press again.
        if (_backAgainLeft > 0)
        {
            App.Quit();
        }
        else
        {
            GameManager.ShowToast("برای خروج یک‌بار دیگر دکمه عقب را بزنید", changeSpeed: false);
            _backAgainLeft = BackAgainSeconds;
        }

        return true;
    }

    private void Load_Data()
    {
        _header.Refresh();
        // An empty id means that there is no life to continue, and the buttons then get null
        // instead of a name.
        _lifeButtons.Show(GameData.Current_World_ID.Length > 0 ? GameData.World_Name : null);
    }

    private async Task CacheAvatarImages()
    {
        // The images are fetched one after another, and one that reports false does not keep the
        // rest from being tried.
        foreach (var avatar in Settings.Data.ProfileAvatars.Present())
        {
            await Base.Cache_Resource(avatar.Avatar);
        }
    }

    private Node TopBar() => new()
    {
        FillsWindow = true,
        Padding = new Edges(22, Metrics.ScreenMargin, 0, Metrics.ScreenMargin),
        Children =
        {
            new Row
            {
                AlignY = Align.Start,
                Gap = 24,
                Children =
                {
                    _header,
                    new TopBarLane(),
                    new ElixirCounter(App, OpenShop) { Margin = new Edges(Left: 32) },
                    new Sound(App),
                    new IconButton(Glyph.Help) { Name = "btnTutorial", OnClick = Tutorial.TutorialButtonClicked },
                },
            },
            _promotionIcon,
        },
    };

    /// <summary>
    /// The argument equals the number of buttons below, so change the two together.
    /// </summary>
    private Grid Arcade() => new(10)
    {
        Gap = 28,
        AlignY = Align.End,
        Margin = new Edges(Right: 56, Bottom: 22, Left: 56),
        Children =
        {
            new ArchButton("btnHorseRiding", "اسب‌دوانی", "🐎", ShowMiniGameHorseRiding),
            new ArchButton("btnChallenge", "چالش هفتگی", "🎯", ShowWeeklyChallenge),
            new ArchButton("btnDailyRewards", "جایزه روزانه", "🎁", ShowDailyRewards),
            new ArchButton("btnShop", "فروشگاه", "🛍️", OpenShop),
            new ArchButton("btnCardBazaar", "بازارچه کارت", "menu/cards", OpenCardBazaarDialog),
            new ArchButton("btnInventory", "دارایی‌ها", "menu/chest", ShowInventory),
            new ArchButton("btnTopPlayers", "برترین‌ها", "🏆", ShowTopPlayers),
            new ArchButton("btnOnlineUsers", "کاربران آنلاین", "menu/online", OpenOnlineUsersDialog),
            new ArchButton("btnChat", "گفتگو", "menu/chat", OpenChatDialog) { Face = { Children = { new ChatNotification(App) } } },
            new ArchButton("btnFactory", "کارخانه", "menu/factory", ShowFactoryDialog),
        },
    };
}
