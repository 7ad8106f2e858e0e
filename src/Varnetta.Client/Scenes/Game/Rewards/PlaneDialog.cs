/*
 * Builds the dialog that offers a caught airplane's money in return for a video. The constructor
 * lays out the picture, the text and the two buttons once, and Show then fills in the amount and
 * opens, so one instance serves catch after catch. It decides nothing itself: playing and
 * declining go to the two callbacks handed in by its owner.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Names the money of a caught airplane, and offers it for a video.</summary>
internal sealed class PlaneDialog : Dialog
{
    private readonly Label _desc = new() { Name = "Desc", IsMarkup = true, Style = Fonts.Story, Align = Align.Center, Wrap = true };
    private readonly Action _decline;

    public PlaneDialog(GameApp app, Action play, Action decline)
        : base(app, "شکار هواپیما", 1500)
    {
        Name = "dlgPlane";
        _decline = decline;
        var sky = new Node
        {
            Height = 440,
            Background = new Plate(Palette.Sky.Mix(Palette.AccentLight, 0.5f), Palette.Sky.Lighter(0.5f), Metrics.SectionRadius),
            Children =
            {
                Cloud(-520, -90, 260),
                Cloud(520, 80, 300),
                new Picture("shop/airplane") { Margin = 20 },
            },
        };
        Body.Children.Add(
        [
            sky,
            _desc,
            ButtonRow(
                new PushButton("تماشای ویدیو", ButtonLook.Primary) { Name = "btnPlay", Icon = "📺", Width = 560, OnClick = play },
                new PushButton("نه، ممنون", ButtonLook.Plain) { Name = "btnDecline", Width = 400, OnClick = decline }),
        ]);
    }

    public void Show(long reward)
    {
        _desc.Text = $"هواپیمای شکارشده حامل <b><size=130%>{reward.WithSeparators()}</size></b> پول بود. "
            + "با تماشای  ویدیو تبلیغاتی، این مبلغ را دریافت کنید.";
        Open();
    }

    /// <summary>
    /// Takes the decline button's path, so the owner also clears its showing flag, without which no
    /// further plane would take off by itself.
    /// </summary>
    protected override void Back() => _decline();

    private static Picture Cloud(float x, float y, float size) => new("☁️") { Square = size, Offset = new SKPoint(x, y) };
}
