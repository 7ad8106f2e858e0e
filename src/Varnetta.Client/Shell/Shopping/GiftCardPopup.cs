/*
 * Reveals a gift card with an animation in which a coloured back spins away and the card's face
 * springs out. Show looks up the card and its kind, fills in both sides, opens the popup and plays
 * the Reveal clip, whose frames are drawn by Pose. The close button and Back both end in
 * HideGiftCardPopup, which refuses while the clip is unfinished.
 */
namespace Varnetta.Client;

/// <summary>Turns over the card that came with a purchase. It cannot be closed until the card has been shown.</summary>
internal sealed class GiftCardPopup : Popup
{
    private const string Reveal = nameof(Reveal);
    private const float CardWidth = 520;

    private readonly Label _type = new() { Name = "CardType", Style = Fonts.Title.OnDark(), Align = Align.Center };
    private readonly CardFrame _front = new(1, "", CardWidth) { Name = "Front" };
    private readonly Picture _emblem = new();
    private readonly Node _back = new() { Name = "Back", Width = CardWidth };
    private readonly Node _rays = new() { Floats = true, Square = 1200, Background = new Sunburst(Palette.PrimaryLight) };
    private readonly Label _description = new() { Name = "Description", Style = Fonts.Body.OnDark(), Align = Align.Center, Wrap = true };
    private readonly PushButton _close;

    public GiftCardPopup(GameApp app)
        : base(app)
    {
        Name = "giftCardPopup";
        DefaultButton = _close = new PushButton("عالیه!", ButtonLook.Primary) { Name = "btnClose", Width = 420, OnClick = Back };
        _back.Children.Add(new Node { Square = 400, Padding = 90, Background = StarSkin.Medallion, Children = { _emblem } });
        var card = new Column { Name = "CardPart", Gap = 32, Children = { new Node { Children = { _back, _front } }, _description } };
        (Panel.Width, Panel.Padding, Panel.Background) = (1500, Metrics.PanelPadding, Skins.Showcase);
        Panel.Children.Add([_rays, new Column { Gap = 32, Children = { _type, card, _close } }]);
        _rays.Offset = new SKPoint(0, -60);
        Animator.Add(Reveal, 1.6f, Pose);
    }

    /// <summary>Shows nothing for a card or a kind that is not known.</summary>
    public async Task Show(string? giftCardType, string? cardCode)
    {
        // Both lookups come before any change to the popup, so an unknown code or kind leaves it
        // as it was.
        if (!TemporaryData.Cards.TryGetValue(cardCode ?? "", out var card) || GiftCardKind.Of(giftCardType) is not { } kind)
        {
            return;
        }

        // The image is awaited before the popup opens, so the reveal does not start without it.
        // The star count below is the rank's number plus one: rank 0 shows one star.
        _front.Picture.Sprite = await Base.Load_Resource(card.Image);
        (_front.Stars, _front.Title.Text, _description.Text) = ((int)card.Rank + 1, card.Title ?? "", card.Description ?? "");
        (_type.Text, _emblem.Sprite) = (kind.Caption, kind.Emblem);
        _back.Background = new Plate(kind.Color, kind.Color.Darker(0.3f), 60) { Lattice = true, Border = Palette.Gold, BorderWidth = 24 };
        Open();
        Animator.Play(Reveal);
        GameManager.PlayAudio(Sounds.Reward);
    }

    public void HideGiftCardPopup()
    {
        // The limit sits just under 1, so closing does not depend on the clip reaching exactly 1.
        // A popup that is not open skips this check.
        if (IsOpen && Animator.NormalizedTime < 0.999f)
        {
            Log.LogWarning("Not finished yet!");
            return;
        }

        Close();
    }

    protected override void Back() => HideGiftCardPopup();

    // The back shakes and spins away, and the face springs out of it.
    private void Pose(float t)
    {
        // The phases follow one another: the back leaves over t 0.4 to 0.55, and the face arrives
        // over 0.55 to 0.8.
        var (leaving, arriving) = (Ease.In(Ease.Between(t, 0.4f, 0.55f)), Ease.Between(t, 0.55f, 0.8f));
        // The shake widens with t, since its swing is at most t * 14: 2.8 at t = 0.2 and 5.6 at t
        // = 0.4. Leaving then adds a turn of up to 90 while the scale below shrinks to 0.
        _back.Rotation = (MathF.Sin(t * 60) * t * 14) + (leaving * 90);
        _back.Scale = 1 - leaving;
        _front.Scale = Ease.OutBack(arriving);
        _rays.Alpha = arriving;
        // The text and the button fade in last, over t 0.8 to 1, once the face is in place.
        _description.Alpha = _close.Alpha = Ease.Between(t, 0.8f, 1);
    }
}
