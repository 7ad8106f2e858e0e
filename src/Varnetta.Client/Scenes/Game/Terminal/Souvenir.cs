/*
 * Shows a trip's picture on a card for five seconds or until it is clicked. ShowTripImage loads
 * the picture first, then opens, swings the card in and waits, so its caller resumes only when the
 * card is done. The click merely closes the popup; the wait notices that through IsOpen.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The postcard that swings in after a trip. It leaves by itself, or at a click.</summary>
internal sealed class Souvenir : Popup
{
    private const string TravelAnimation = "TravelAnimation";
    private const float Seconds = 5;

    private readonly Picture _image = new() { Name = "Image", Width = 1500, Height = 1000 };
    private readonly Label _text = new() { Name = "Text", Style = Fonts.Title, Align = Align.Center };
    private readonly Label _credit = new() { Name = "Credit", Style = Fonts.Story.In(Palette.SoftText), Align = Align.Center };
    private readonly Button _card;

    public Souvenir(GameApp app)
        : base(app)
    {
        Name = "dlgSouvenir";
        _card = Panel.Children.Add(new Button { Name = "Animation", Padding = 40, Background = Skins.Panel, OnClick = Close });
        _card.Children.Add(new Column { Width = 1500, Gap = 8, Children = { _image, _text, _credit } });
    }

    public async Task ShowTripImage(TravelItem dest)
    {
        _image.Sprite = await WithLoading(Base.Load_Resource(dest.Image));
        _text.Text = $"خاطره سفر {dest.Title}";
        _credit.Text = dest.Credit ?? "";
        GameManager.PlayAudio(Sounds.Reward);
        Open();
        await _card.Animate(0.7f, Swing, Ease.OutBack, TravelAnimation);

        // Counted from the end of the swing, not from opening.
        var leaves = UtcNow.AddSeconds(Seconds);
        await Until(() => !IsOpen || UtcNow >= leaves);
        Close();
    }

    /// <summary>
    /// At 0 the card is tilted by -14 and 900 to the left, at 0.5 by -7 and 450, and at 1 it is at
    /// rest; the easing briefly overshoots past 1.
    /// </summary>
    private void Swing(float t) => (_card.Rotation, _card.Offset) = (-14 * (1 - t), new SKPoint(-900 * (1 - t), 0));
}
