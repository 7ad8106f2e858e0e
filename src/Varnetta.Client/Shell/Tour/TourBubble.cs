/*
 * Lays out one tour page as a bubble: title and progress stars, text, then the buttons. The page
 * supplies the wording and position, while the caller supplies the step and both actions. The
 * buttons are exposed so that the page view can click them from the keyboard.
 */
namespace Varnetta.Client;

/// <summary>What the guide says, with a star for every page and the buttons that go on or end the tour.</summary>
internal sealed class TourBubble : Column
{
    private const float Rise = 40;

    public TourBubble(TourPage page, int step, Action next, Action skip)
    {
        Name = "Bubble";
        Width = page.BubbleWidth;
        Gap = 20;
        Padding = new Edges(Top: 36, Right: 56, Bottom: 52, Left: 56);
        Background = new TourBubbleSkin(page.Tail);
        At = page.Bubble;
        // The pivot is the point of the bubble that lands on page.Bubble. It is the middle of the
        // side with the tail, so a Right tail gives (1, 0.5), and a longer text grows the bubble
        // away from that point.
        Pivot = page.Tail switch
        {
            BubbleTail.Right => new SKPoint(1, 0.5f),
            BubbleTail.Left => new SKPoint(0, 0.5f),
            BubbleTail.None => new SKPoint(0.5f, 0),
            _ => new SKPoint(0.5f, 1),
        };
        NextButton = new PushButton(page.Next ?? "", ButtonLook.Primary) { Name = "btnNext", OnClick = next };
        // A page without a caption is turned by pressing the lit control, so the button is built
        // but left inactive.
        NextButton.Active = page.Next is not null;
        SkipButton = new PushButton("رد کردن آموزش", ButtonLook.Plain) { IsSmall = true, Name = "btnSkip", OnClick = skip };
        Children.Add(
        [
            new Row { Children = { new Label(page.Title) { Name = "Title", Style = Fonts.Heading }, new Spacer(), Stars(step) } },
            new Label(page.Text) { Name = "Text", Style = Fonts.Story, Wrap = true },
            new Row { Margin = new Edges(Top: 12), Children = { NextButton, new Spacer(), SkipButton } },
        ]);
    }

    public PushButton NextButton { get; }

    public PushButton SkipButton { get; }

    /// <summary>
    /// Fades the bubble in as it rises into place: at t = 0.5 it is half opaque and 20 units low.
    /// </summary>
    protected override void OnEnable() => Animate(0.22f, t => (Alpha, Offset) = (t, new SKPoint(0, (1 - t) * Rise)));

    /// <summary>
    /// At step 3, stars 1 and 2 are small in the accent colour, star 3 is large in the primary
    /// colour, and 4 to 10 are small in the border colour.
    /// </summary>
    private static Row Stars(int step) => new()
    {
        Gap = 4,
        Children =
        {
            Enumerable.Range(1, GuidedTour.LastStep).Select(page => new Node
            {
                Square = page == step ? 44 : 28,
                Background = new StarSkin(page < step ? Palette.Accent : page == step ? Palette.Primary : Palette.Border),
            }),
        },
    };
}
