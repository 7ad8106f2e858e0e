namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The first four pages of the guided tour, which lead into a random life. The town takes over from there.</summary>
public sealed class TutorialManager(GameApp app, MainMenu menu) : GuidedTour(app, menu)
{
    // The guide stands in the free room beside the doorway, between the top bar and the row of tiles.
    private const float GuideSize = 0.58f;

    // The random life's dialog leaves no room in its sheet: the bubble stands over the menu behind it, beside the dialog's
    // title, and the guide peeps over the sheet's bottom edge.
    private static readonly SKPoint DialogPageBubble = new(2670, 40);

    private static readonly TourPage[] Pages =
    [
        new("سلام، خوش آمدی!", "اینجا وارنتاست؛ جایی که به دنیا می‌آیی و قصه‌ی زندگی‌ات را خودت می‌نویسی. بیا راه را نشانت بدهم.")
        {
            Spots = ["Logo"],
            Halo = new Edges(Top: 30, Right: 10, Bottom: 30, Left: 10),
            Next = "بزن بریم",
            GuideScale = GuideSize,
            Feet = new(620, 1280),
            Bubble = new(620, 714),
            BubbleWidth = 1160,
        },
        new("یک زندگی تازه", "اولین قدم را به سرنوشت بسپار.\nروی «زندگی تصادفی» بزن.")
        {
            Spots = ["btnNewRandom"],
            Pose = GuidePose.Pointing,
            GuideScale = GuideSize,
            Feet = new(620, 1280),
            Bubble = new(620, 714),
            BubbleWidth = 1160,
        },
        new("قهرمان قصه", "از این چهار نفر، این بار سومی را انتخاب کن.")
        {
            Spots = ["dlgNewRandom/Character3"],
            Bubble = DialogPageBubble,
            Tail = BubbleTail.None,
        },
        new("آماده‌ای؟", "هر زندگی با اکسیر زندگی جان می‌گیرد.\nروی «شروع زندگی» بزن تا به دنیا بیایی!")
        {
            Spots = ["dlgNewRandom/btnStart"],
            Pose = GuidePose.Pointing,
            GuideScale = GuideSize,
            FacesLeft = true,
            Feet = new(2370, 1740),
            Bubble = DialogPageBubble,
            Tail = BubbleTail.None,
        },
    ];

    public void TutorialButtonClicked() => GoTo(1);

    // A tour that was left half-way begins again.
    protected override void OnEnable()
    {
        if (Step >= 1)
        {
            GoTo(1);
        }
    }

    protected override void GoTo(int step)
    {
        Step = step;
        GameManager.SaveSettings();
        ShowTutorial();
    }

    private void ShowTutorial()
    {
        if (Pages.ElementAtOrDefault(Step - 1) is not { } page)
        {
            Children.Clear();
            return;
        }

        Analytics.ProgressionEvent(ProgressionStatus.Start, EventName, score: Step);
        Log.LogWarning("TestGroup: {Group}", TestGroup);
        Log.LogWarning("Male: {Answer}", TestGroup == 0 ? "Yes" : "No");
        Show(page);
    }
}
