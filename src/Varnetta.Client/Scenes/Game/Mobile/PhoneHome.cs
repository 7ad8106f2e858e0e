/*
 * Builds the page once, in the constructor: a greeting column with the clock and the owner's name,
 * beside a grid of app icons. A tap hands control to the photo app, the video app or the shop,
 * which opens at the tapped shelf. The page works out no time of its own and copies the text of
 * the PhoneClock it is given.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The home page: a large clock over the wallpaper, and the apps.</summary>
internal sealed class PhoneHome : Component
{
    private static readonly TextStyle Ink = Fonts.Button with { Color = Palette.Panel, Outline = Palette.Night, OutlineWidth = 0.1f };

    private readonly PhoneClock _clock;
    private readonly Label _time = new() { Style = (Fonts.Title with { Size = 240, LineHeight = 1.05f }).OnDark(), Align = Align.Center };
    private readonly Label _owner = new() { Style = Fonts.Heading.OnDark(), Align = Align.Center };

    public PhoneHome(GameApp app, PhoneClock clock, MobileAppImage photos, MobileAppVideo videos, MobileAppPurchasing shop)
        : base(app)
    {
        Name = "Home";
        _clock = clock;
        // Two apps and the three shelves make five icons, so the second row holds two, which
        // CentersLastRow puts in the middle.
        var apps = new Grid(3)
        {
            Gap = 56,
            Width = 1140,
            CentersLastRow = true,
            Children =
            {
                AppIcon("btnImageApp", MobileAppImage.Title, MobileAppImage.Icon, Flow(photos.Open)),
                AppIcon("btnVideoApp", MobileAppVideo.Title, MobileAppVideo.Icon, videos.Open),
                ShopShelf.All.Select(shelf => AppIcon($"btn{shelf.Type}", shelf.Caption, shelf.Icon, () => shop.OpenPage(shelf))),
            },
        };
        var greeting = new Column { Grow = 1, AlignY = Align.Start, Margin = new Edges(Top: 110), Children = { _time, _owner } };
        Children.Add(new Row { Gap = 60, Padding = Edges.Of(100, 0), Children = { greeting, apps } });
    }

    /// <summary>
    /// Read again at each enabling, so another world's name shows the next time the page comes up.
    /// </summary>
    protected override void OnEnable() => _owner.Text = Bidi.Name(GameData.world?.Fullname);

    protected override void Update(float deltaTime) => _time.Text = _clock.Text;

    private static FreeButton AppIcon(string name, string caption, Sprite icon, Action onClick) => new(new Column
    {
        Gap = 6,
        AlignItems = Align.Center,
        Children = { new Picture(icon) { Square = 280 }, new Label(caption) { Style = Ink } },
    })
    {
        Name = name,
        OnClick = onClick,
    };
}
