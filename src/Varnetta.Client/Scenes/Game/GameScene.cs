namespace Varnetta.Client.Scenes.Game;

/// <summary>The town, the HUD over it and every dialog of a life. Each group of features is wired in a file beside this one.</summary>
public sealed partial class GameScene : Component
{
    public GameScene(GameApp app)
        : base(app)
    {
        Name = "Canvas";
        YearFade = new BlackFade(app);
        City = new ChangeCity(app, new BuildingInteractions(app, Enter));
        Hud = new Hud(app, this);
        BuildingViewer = AddDialog(new BuildingViewer(app, this));
        Popup = AddDialog(new NotificationPopup(app, this));
        GameOver = AddDialog(new GameOver(app));
        ConversationManager = new ConversationManager(app, this);
        Children.Add([ConversationManager, City, Sky, Hud, Guide, Dialogs, YearFade]);
        AddMarket();
        AddOffers();
        Hud.Offers.Children.Add(new WeeklyChallengeGameIcon(app));
        AddPhone();
        AddTutorial();
    }

    public ChangeCity City { get; }

    /// <summary>Over the town and under the HUD, for what flies.</summary>
    public Node Sky { get; } = new();

    public Hud Hud { get; }

    /// <summary>Over the HUD and under the dialogs, for the tour.</summary>
    public Node Guide { get; } = new();

    /// <summary>The home of the scene's dialogs. The last one opened is on top.</summary>
    public Node Dialogs { get; } = new();

    public BuildingViewer BuildingViewer { get; }

    public NotificationPopup Popup { get; }

    public GameOver GameOver { get; }

    internal BlackFade YearFade { get; }

    internal AnimPaper Diary => field ??= AddDialog(new AnimPaper(App));

    internal PersonInfoDialog PersonInfo => field ??= AddDialog(new PersonInfoDialog(App));

    internal WaitNextYearDialog WaitDialog => field ??= AddDialog(new WaitNextYearDialog(App, Hud.AgeButton));

    protected override void OnEnable() => GameData.KeepsLife = true;

    protected override void OnDisable() => GameData.KeepsLife = false;

    // The scene's first frame is long enough without this.
    protected override void OnStart() => Run(async () =>
    {
        await NextFrame();
        await Stage!.Prepare(BuildingViewer);
    });

    // Nothing calls these two: they show themselves, whichever reply brought the news. The notice of a death comes first,
    // and the grave once it has been answered and has gone.
    protected override void Update(float deltaTime)
    {
        if (GameData.world is { } world)
        {
            Popup.Watch(world);
            if (world.Notifications is not { Length: > 0 } && !Popup.Active)
            {
                GameOver.Watch(world);
            }
        }
    }

    private void Enter(Building building)
    {
        switch (building)
        {
            case Building.TradeCenter:
                ShowTradeCenterBuilding();
                break;
            case Building.Terminal:
                ShowTerminalBuilding();
                break;
            case Building.Home:
                BuildingViewer.ShowBuilding(building);
                HomeClicked();
                break;
            default:
                BuildingViewer.ShowBuilding(building);
                break;
        }
    }

    private T AddDialog<T>(T dialog)
        where T : Node => Dialogs.Children.Add(dialog);
}
