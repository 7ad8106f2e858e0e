/*
 * Builds one rider's badge from a disc, a name plate and two balloons that share one spot beyond
 * the plate, one for phrases and one for emojis. The badge stays inactive until Show fills it in
 * and zeroes the balloon timer. ShowChat and ShowEmoji check the id, fill their balloon and pass
 * it to ShowBalloon, which sets the timer; Update counts that down and hides both balloons.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The badge at the head of a lane: who rides there, and what they say.</summary>
public sealed class MG1Avatar : Component
{
    private const float DiscSize = 148;
    private const float PlateWidth = 300;
    /// <summary>
    /// The plate starts at x = 88 (148 - 60), within the disc's width, and its left padding of 66
    /// puts the name at 154, 6 units clear of the disc.
    /// </summary>
    private const float PlateOverlap = 60;

    private readonly MiniGameHorse _scene;
    /// <summary>
    /// Slot 0 is the local player, whose plate has its own colour and shows a fixed word instead of
    /// the username.
    /// </summary>
    private readonly bool _isPlayer;
    private readonly AvatarDisc _disc = new(DiscSize) { Name = "Avatar" };
    private readonly PlayerName _name = new((Fonts.Sign with { Size = 36 }).OnDark()) { AlignX = Align.Center };
    private readonly Label _phrase = new() { Name = "Text", Style = Fonts.Strong, Align = Align.Center };
    private readonly Picture _emoji = new() { Name = "Icon", Square = 108 };
    private readonly Node _namePlate;
    private readonly Node _chatBalloon;
    private readonly Node _emojiBalloon;
    private float _chatTimer;

    public MG1Avatar(GameApp app, MiniGameHorse scene, int slot)
        : base(app)
    {
        (_scene, _isPlayer) = (scene, slot == 0);
        Name = $"A{slot}";
        Active = false;
        Pivot = new SKPoint(0, 0.5f);
        At = new SKPoint(24, TrackLayout.LaneMiddle(slot));
        (Width, Height) = (DiscSize, DiscSize);
        _name.Label.Name = "Text";

        // The name stays beside the avatar for the whole race, and what the rider says comes out beyond it.
        _namePlate = Beside("Name", DiscSize - PlateOverlap, _name);
        (_namePlate.Active, _namePlate.Width, _namePlate.Height) = (true, PlateWidth, 72);
        _namePlate.Padding = new Edges(Right: 18, Left: PlateOverlap + 6);
        _namePlate.Background = Skins.Capsule(_isPlayer ? Palette.Cost : Palette.Header) with { Border = Palette.Panel, Shadow = 3 };
        // Both balloons start at x = 396, 8 units past the plate's right end at 388. They can
        // share the spot because ShowBalloon activates one and deactivates the other.
        _chatBalloon = Beside("Chat", DiscSize - PlateOverlap + PlateWidth + 8, _phrase);
        _emojiBalloon = Beside("Emoji", DiscSize - PlateOverlap + PlateWidth + 8, _emoji);
        Children.Add([_namePlate, _disc, _chatBalloon, _emojiBalloon]);
    }

    public void Show(GHPlayerInfo player)
    {
        _name.Show(_isPlayer ? "شما" : player.Username, player.IsResident);
        _disc.Color = player.AvatarBackgroundColor.ToColor();
        LoadInto(_disc.Image, player.Avatar);
        (Active, _chatTimer) = (true, 0);
        Animate(0.3f, t => Alpha = t);
    }

    public void ShowChat(byte id)
    {
        // An id without a phrase is ignored, and a balloon already showing keeps its time.
        if (RaceRules.Phrase(_scene.Phrases, id) is { } phrase)
        {
            _phrase.Text = phrase;
            // The switch binds tighter than the multiplication, so the length only picks the
            // factor: 4 characters give twice the preferred width, 5 to 9 give 1.5 times, and 10
            // or more give 1.25 times.
            _phrase.Width = _phrase.PreferredWidth * phrase.Length switch { < 5 => 2, < 10 => 1.5f, _ => 1.25f };
            // Longer phrases stay longer: 20 characters give 20 * 0.05 + 2 = 3 seconds.
            ShowBalloon(_chatBalloon, (phrase.Length * 0.05f) + 2);
        }
    }

    public void ShowEmoji(byte id)
    {
        if (id < RaceRules.Emojis)
        {
            _emoji.Sprite = $"emoji/{id}";
            ShowBalloon(_emojiBalloon, 2);
        }
    }

    protected override void Update(float deltaTime)
    {
        // The timer runs on below zero while nothing is said, which does no harm because
        // ShowBalloon overwrites it instead of adding to it.
        if ((_chatTimer -= deltaTime) <= 0)
        {
            _chatBalloon.Active = _emojiBalloon.Active = false;
        }
    }

    private static Node Beside(string name, float x, Node content) => new()
    {
        Name = name,
        Active = false,
        Pivot = new SKPoint(0, 0.5f),
        At = new SKPoint(x, DiscSize / 2),
        MinHeight = 112,
        Padding = new Edges(12, 16, 12, 16 + BalloonSkin.Tip),
        Background = new BalloonSkin(),
        Children = { content },
    };

    private void ShowBalloon(Node balloon, float seconds)
    {
        (_chatBalloon.Active, _emojiBalloon.Active, _chatTimer) = (balloon == _chatBalloon, balloon == _emojiBalloon, seconds);
        balloon.Animate(0.2f, t => balloon.Scale = float.Lerp(0.5f, 1, t), Ease.OutBack);
    }

    private sealed record BalloonSkin : Skin
    {
        public const float Tip = 30;

        public override float Bleed => 12;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var middle = size.Height / 2;
            using var body = Shapes.Rounded(new SKRect(Tip, 0, size.Width, size.Height), Metrics.TileRadius);
            // The tip reaches 2 units into the body so that no gap shows between them. At a height
            // of 112 it points at y = 56 and its base spans 36 to 76.
            using var tip = Shapes.Build(path => path.AddPoly([new(0, middle), new(Tip + 2, middle - 20), new(Tip + 2, middle + 20)]));
            canvas.Shadow(body, 4);
            canvas.Fill(body, Palette.White);
            canvas.Fill(tip, Palette.White);
        }
    }
}
