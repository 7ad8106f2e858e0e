/*
 * Runs the part of the tour that takes place in the game scene. Step counts over the whole tour,
 * and its distance from FirstStepInGame selects the entry in Pages. GoTo sets the step and
 * ShowTutorial then reports and shows the page. Two pages have no caption for a next button: the
 * year's page moves on when Update sees the character's age rise, and the last one ends when the
 * home is clicked.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The last six pages of the guided tour: the town, the HUD, a first year, and the home, where the tour ends.</summary>
public sealed class TutorialManagerGame(GameApp app, GameScene scene) : GuidedTour(app, scene)
{
    /// <summary>
    /// Counted like Step, over the whole tour, and not as an index into Pages.
    /// </summary>
    private const int YearStep = 9;
    private const string Onward = "بعدی";
    private const float Small = 0.75f;
    private const float Smaller = 0.6f;

    /// <summary>
    /// The character's age when the current page came up. Null until a page has been shown, and a
    /// comparison with null is false, so Update does nothing before then.
    /// </summary>
    private int? _ageAtPage;

    /// <summary>
    /// Ends the tour from whichever page is up, not only from the one that points at the home. Does
    /// nothing while Step is 0.
    /// </summary>
    public void HomeClicked()
    {
        if (Step > 0)
        {
            Skip();
        }
    }

    protected override void OnEnable()
    {
        // Coming back to the scene partway through starts this part again from its first page,
        // whichever page had been reached. Earlier steps are left alone.
        if (GameData.Loaded && Step >= FirstStepInGame)
        {
            GoTo(FirstStepInGame);
            GameManager.SaveSettings();
        }
    }

    // The year's page waits for the year itself: a press that comes too early, or fails, leaves it up.
    protected override void Update(float deltaTime)
    {
        // A page shown at age 0 moves on once the age is 1. Showing a page stores the age anew, so
        // one birthday does not count twice.
        if (GameData.world?.Age > _ageAtPage)
        {
            NextPage(YearStep);
        }
    }

    /// <summary>
    /// The step has to be set first, because ShowTutorial works out the page from it.
    /// </summary>
    protected override void GoTo(int step)
    {
        Step = step;
        ShowTutorial();
    }

    private static string Introduction(ClientWorld world) =>
        $"'{Bidi.Name(world.FirstName)}' آقای قصه‌ی ما، اهل شهر {world.CurrentCityName} توی استان زیبای {world.ProvinceName}"
        + " هست. استانی به همین زیبایی که اینجا می‌بینی!";

    /// <summary>
    /// The order here is the order of the tour: the entry at index 2 belongs to step
    /// FirstStepInGame + 2, so inserting a page shifts the steps of those after it. Built anew for
    /// each showing, so the introduction uses the names in the world passed in.
    /// </summary>
    private static TourPage[] Pages(ClientWorld world) =>
    [
        new("تولدت مبارک!", Introduction(world))
        {
            Dims = false,
            Next = Onward,
            Feet = new(2860, 1400),
            Bubble = new(2520, 900),
            Tail = BubbleTail.Right,
        },
        new("حال و روز تو", "سلامتی، شادی، زیرکی و ظاهرت با هر انتخاب کم و زیاد می‌شوند. بیشتر از همه مراقب سلامتی‌ات باش!")
        {
            Spots = ["Hud/Health", "Hud/Happiness", "Hud/Smartness", "Hud/Look"],
            Halo = new Edges(8, 8, 8, 8),
            Next = Onward,
            Pose = GuidePose.Cheering,
            GuideScale = Small,
            Feet = new(2450, 1360),
            Bubble = new(2100, 900),
            Tail = BubbleTail.Right,
        },
        new("نام و دارایی", "این تویی و این هم پولت. جیبت فعلاً خالی است، اما با درس و کار و تجارت پر می‌شود.")
        {
            Spots = ["Hud/Character Name", "Hud/Money"],
            Halo = new Edges(8, 8, 8, 8),
            Next = Onward,
            Pose = GuidePose.Cheering,
            GuideScale = Small,
            Feet = new(2750, 1060),
            Bubble = new(2400, 600),
            Tail = BubbleTail.Right,
        },
        new("دفتر خاطرات", "هر چه بر تو بگذرد، سال به سال در این دفتر نوشته می‌شود. هر وقت خواستی ورقش بزن.")
        {
            Spots = ["Hud/btnDiary"],
            Halo = new Edges(Top: 40, Right: 20, Bottom: 8, Left: 16),
            Next = Onward,
            Feet = new(2560, 1400),
            Bubble = new(2180, 800),
            Tail = BubbleTail.Right,
        },
        new("بزرگ شو!", "حلقه‌ی خورشید که پر شد، وقت تولد است!\nروی «سال بعد» بزن تا بزرگ‌تر شوی.")
        {
            Spots = ["Hud/btnAge"],
            Halo = default,
            Radius = Metrics.Round,
            Pose = GuidePose.Pointing,

            // Higher up the year's ring than its middle, the hand keeps off the happiness bar beside it.
            HandHeight = 0.3f,
            GuideScale = Smaller,
            Feet = new(1150, 1410),
            Bubble = new(1150, 870),
        },
        new("حالا نوبت توست", "هر چه بزرگ‌تر شوی، درهای بیشتری به رویت باز می‌شود. فعلاً روی «خانه» بزن و با خانواده‌ات آشنا شو.")
        {
            Spots = ["Buildings/Home"],
            Halo = new Edges(Top: 8, Right: 8, Bottom: 68, Left: 8),
            Pose = GuidePose.Cheering,
            GuideScale = Smaller,
            Feet = new(210, 1400),
            Bubble = new(410, 930),
            Tail = BubbleTail.Left,
            BubbleWidth = 880,
        },
    ];

    private void ShowTutorial()
    {
        // Steps before FirstStepInGame give a negative index and steps past the last page one that
        // is too high; both yield null, and nothing is shown or reported. The same goes for a
        // world not yet loaded.
        if (GameData.world is { } world && Pages(world).ElementAtOrDefault(Step - FirstStepInGame) is { } page)
        {
            // Reported when the page comes up, not when the player leaves it.
            Analytics.ProgressionEvent(ProgressionStatus.Complete, EventName, $"{Step}");
            _ageAtPage = world.Age;
            Show(page);
        }
    }
}
