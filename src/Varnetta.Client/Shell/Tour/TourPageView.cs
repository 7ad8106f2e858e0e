namespace Varnetta.Client;

/// <summary>A page on the screen: the spotlight, the bubble and, where something is to be pressed, a hand that taps at it.</summary>
internal sealed class TourPageView : Node
{
    private const int Taps = 3;
    private const float TapSeconds = 0.8f;
    private const float TapReach = 36;

    private readonly Spotlight _spotlight;
    private readonly TourPage _page;
    private readonly TourBubble _bubble;
    private readonly Picture _hand = new("👈🏽") { Name = "Hand", Square = 190, Pivot = new SKPoint(0, 0.45f), Active = false };

    public TourPageView(Node scene, TourPage page, TourBubble bubble)
    {
        IsModal = true;
        _page = page;
        _spotlight = new Spotlight(scene, page);
        _bubble = bubble;
        Children.Add(new Node { Name = "SceneMask", Children = { _spotlight, _hand, bubble } });
    }

    protected override void OnEnable()
    {
        Follow();

        // The hand comes to rest, so that a page left open costs no frames.
        Animate(Taps * TapSeconds, t => _hand.Offset = new SKPoint(TapReach * MathF.Abs(MathF.Sin(MathF.PI * Taps * t)), 0), Ease.Linear);
    }

    // The lit controls may move: a dialog eases in, the town is dragged, the window changes shape.
    protected override void Update(float deltaTime) => Follow();

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            _bubble.SkipButton.Click();
        }
        else if (key == Key.Enter)
        {
            _bubble.NextButton.Click();
        }

        return true;
    }

    private void Follow()
    {
        _spotlight.Follow();
        _hand.Active = _spotlight.Opening is not null;
        if (_spotlight.Opening is { } opening)
        {
            _hand.At = new SKPoint(opening.Right - 12, opening.Top + (opening.Height * _page.HandHeight));
        }
    }
}
