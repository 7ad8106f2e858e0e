namespace Varnetta.Client;

/// <summary>Counts down the time left in the current promotion. When that runs out, the last value stays.</summary>
public sealed class PromotionTimer : Component
{
    private readonly SecondTicker _second = new();
    private readonly Label _text;

    public PromotionTimer(GameApp app, TextStyle style)
        : base(app) => _text = Children.Add(new Label { Name = nameof(PromotionTimer), Style = style, Align = Align.Center });

    protected override void OnEnable() => Refresh();

    protected override void FixedUpdate()
    {
        if (_second.Step())
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (GameData.Promotion is { } promotion && GameData.LastRefreshTime.AddClamped(promotion.ExpireTill) is var end && end > UtcNow)
        {
            _text.Text = Bidi.Clock(end - UtcNow);
        }
    }
}
