namespace Varnetta.Client;

/// <summary>An overlay that shows a scene's share of the guided tour, one page at a time. The step is kept in the device record.</summary>
public abstract class GuidedTour : Component
{
    public const int FirstStepInGame = 5;
    public const int LastStep = 10;

    protected const string EventName = "TUTORIAL";
    private const int GuideTest = 1;

    private readonly Node _scene;
    private TourPage? _page;

    protected GuidedTour(GameApp app, Node scene)
        : base(app)
    {
        Name = "Tutorial";
        _scene = scene;
    }

    public bool IsShowing => Children.Count > 0;

    /// <summary>The page on show, if any.</summary>
    public TourPage? Page => IsShowing ? _page : null;

    protected int Step
    {
        get => Settings.Data.TutorialStep;
        set => Settings.Data.TutorialStep = value;
    }

    /// <summary>Group 0 is guided by the boy, every other by the girl.</summary>
    protected int TestGroup => GameData.GetTestGroup(GuideTest);

    /// <summary>Turns the page, if that is the one on show.</summary>
    public void NextPage(int currentPage)
    {
        if (IsLive && currentPage == Step)
        {
            GoTo(Step + 1);
        }
    }

    public void Skip()
    {
        Analytics.ProgressionEvent(ProgressionStatus.Fail, EventName);
        Step = 0;
        GameManager.SaveSettings();
        Children.Clear();
    }

    protected abstract void GoTo(int step);

    protected void Show(TourPage page)
    {
        var step = Step;
        _page = page;
        var guide = Children.FindOrAdd(() => new GuideCharacter());
        Children.OfType<TourPageView>().FirstOrDefault()?.Remove();
        Children.Insert(0, new TourPageView(_scene, page, new TourBubble(page, step, () => NextPage(step), Skip)) { Name = $"{step}" });
        guide.Show(page, isBoy: TestGroup == 0);
    }
}
