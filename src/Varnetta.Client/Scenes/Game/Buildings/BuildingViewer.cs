namespace Varnetta.Client.Scenes.Game;

/// <summary>A building's page, built from the held world: tabs, information panels and a grid of actions.</summary>
public sealed partial class BuildingViewer : Dialog
{
    private const int Columns = 4;

    private readonly GameScene _scene;
    private readonly Stack<int> _curPage = [];
    private readonly BuildingTabs _tabs = new();
    private readonly Column _infos = new() { Name = "Info", Gap = Metrics.RowGap };
    private readonly ListView _icons = new("فعلاً اینجا کاری برای انجام دادن نیست.", "🍃", Columns, gap: 32) { Grow = 1 };
    private Building? _curBuilding;
    private int _curTab;

    public BuildingViewer(GameApp app, GameScene scene)
        : base(app, "", FullWidth, FullHeight)
    {
        Name = "dlgBuilding";
        _scene = scene;
        CloseButton.OnClick = Close;
        var back = new PushButton("بازگشت", ButtonLook.Plain) { Name = "BackButton", Glyph = Glyph.Back, OnClick = Back };
        Body.Children.Add(new Row
        {
            Grow = 1,
            Gap = Metrics.PanelPadding,
            AlignItems = Align.Stretch,
            Children =
            {
                new Column { Gap = 32, Children = { _tabs, back } },
                new Column { Name = "ContentArea", Grow = 1, Gap = 32, Children = { _infos, _icons, BannerSlot } },
            },
        });
    }

    /// <summary>The place of the banner advert, under the grid. It takes no room while it is inactive.</summary>
    public Node BannerSlot { get; } = new() { Height = 130, Active = false };

    public void ShowBuilding(Building building)
    {
        Open();
        _curBuilding = building;
        _curPage.Clear();
        Title = BuildingInfo.GetBuildingName(building);
        _scene.ShowBuildingBanner();
        OpenPage(0);
        Analytics.DesignEvent($"BUILDING:OPEN:{building}");
    }

    /// <summary>Builds the page on show anew from the held world. Does nothing when no building is open.</summary>
    public void RefreshBuildingView()
    {
        if (_curBuilding is not { } building || GameData.world is not { } world)
        {
            return;
        }

        var page = new BuildingPage(world, GameData.WorldCompanies, building, _curPage.Peek());
        var tabs = page.Tabs;
        _curTab = _curTab > tabs.Count ? 1 : _curTab;
        _tabs.Show(building, tabs, _curTab, ShowTab);
        BuildingInfo.SetInfo(_infos, page, Base);
        ShowIcons(tabs.Count == 0 ? [] : [.. page.Icons(tabs[_curTab - 1]).Where(IsSupported)]);
    }

    public override void Close()
    {
        _curBuilding = null;
        _curPage.Clear();
        base.Close();
    }

    /// <summary>Takes the world that an action or an answer brought, and closes or refreshes the page.</summary>
    internal void Accept(ClientWorld world, bool closeActionsDialog)
    {
        GameData.world = world;
        world.Changed(App);
        if (closeActionsDialog)
        {
            Close();
        }

        RefreshBuildingView();
    }

    protected override void Back()
    {
        if (_curPage.Count < 2)
        {
            Close();
            return;
        }

        _curPage.Pop();
        ShowTab(1);
    }

    protected override void OnDisable()
    {
        _icons.Items.Children.Clear();
        _infos.Children.Clear();
    }

    private void ShowIcons(ClientActionIcon[] icons)
    {
        // Whole rows fill the room that the panels and the banner leave.
        var (rows, height) = _infos.Active ? (2, BannerSlot.Active ? 344 : 425) : BannerSlot.Active ? (2, 480) : (3, 366);
        var hasDetails = icons.Any(ActionTile.HasDetails);
        List<Node> tiles =
            [.. icons.Select((icon, index) => new ActionTile(icon, index, height, hasDetails, Base) { OnClick = () => Press(icon) })];
        while (tiles.Count > 0 && (tiles.Count < rows * Columns || tiles.Count % Columns != 0))
        {
            tiles.Add(ActionTile.Vacancy());
        }

        tiles.ForEach(tile => tile.MinHeight = height);
        _icons.Show(tiles, keepPosition: true);
    }

    private void OpenPage(int page)
    {
        _curPage.Push(page);
        ShowTab(1);
    }

    private void ShowTab(int tab)
    {
        _curTab = tab;
        _icons.Scroll.ScrollToStart();
        RefreshBuildingView();
    }
}
