/*
 * Stacks rays, stars, two egg halves, the whole egg and the prize in one node, and lets a single
 * animation decide what is seen. The constructor registers Pose with the animator, and Pose sets
 * each part from the progress t alone. ShowWhole stops that animation for a fresh egg; Crack fills
 * in the prize and plays it. The owner polls IsCracked to learn when the prize is at rest.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A painted egg among twinkling stars. It shakes, bursts and lets its prize out.</summary>
internal sealed class EggView : Node
{
    private const string CrackEgg = nameof(CrackEgg);
    /// <summary>
    /// The share of the animation at which the egg breaks: 0.4 of a length of 1.5 is 0.6.
    /// </summary>
    private const float Burst = 0.4f;

    private readonly Picture _whole = new("shop/egg") { Square = 760, Pivot = new SKPoint(0.5f, 0.85f) };
    private readonly Picture _top = new("shop/egg-top") { Square = 760 };
    private readonly Picture _bottom = new("shop/egg-bottom") { Square = 760 };
    private readonly Picture _icon = new() { Name = "Icon", Square = 480 };
    private readonly Label _title = new() { Name = "Text", Style = Fonts.Heading.OnDark(), Align = Align.Center };
    private readonly Badge _double = new(Bidi.LeftToRight("×2")) { Name = "Double", Scale = 2.2f, Margin = new Edges(Top: 60, Right: 60) };
    private readonly Node _reward;

    public EggView()
    {
        Height = 820;
        IgnoresPointer = true;
        var plaque = new Node { AlignX = Align.Center, Padding = Edges.Of(56, 12), Background = Skins.Sign, Children = { _title } };
        _reward = new Column { Name = "Reward", AlignY = Align.Center, Width = 640, Children = { _icon, plaque, _double } };
        var rays = new Node { Floats = true, Square = 1200, Background = new Sunburst(Palette.PrimaryLight) };
        Children.Add([rays, Particles(), _bottom, _top, _whole, _reward]);
        Animator.Add(CrackEgg, 1.5f, Pose);
    }

    /// <summary>The prize is out and has come to rest.</summary>
    public bool IsCracked => _reward.Active && !Animator.IsPlaying;

    /// <summary>
    /// The whole egg is simply the pose at the start, so there is no other state to reset.
    /// </summary>
    public void ShowWhole() => Animator.FullStop(CrackEgg);

    public void Crack(InventoryItemType reward, bool isDouble)
    {
        (_icon.Sprite, _title.Text, _double.Active) = (ShoppingManager.GetSprite(reward), ShoppingManager.GetItemTitle(reward), isDouble);
        // Played after the prize is filled in, so the right picture is there when the egg bursts.
        Animator.Play(CrackEgg);
    }

    private static Node Particles()
    {
        var particles = new Node { Name = "Particles" };
        for (var index = 0; index < 8; index++)
        {
            // The half step turns the ring by 22.5 degrees, so the eight stars, 45 degrees apart,
            // leave the points straight above, below and beside the egg free.
            var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / 8);
            // The differing radii make the ring an ellipse, wider than it is high.
            var place = new SKPoint(cos * 600, sin * 370);
            var star = new Node { Square = 56, Offset = place, Background = new StarSkin(Palette.Pastel(index)) };
            // Swings the scale between 0.4 and 1.2 around 0.8, and ends a loop where it began, so
            // the repeat has no jump.
            star.Animator.Add("Twinkle", 1.8f, t => star.Scale = 0.8f + (MathF.Sin(t * MathF.Tau) * 0.4f), loops: true);
            // Starts each star at another point of its loop, so they do not pulse together: star 3
            // starts at 1.11 % 1 = 0.11.
            star.Animator.Play("Twinkle", index * 0.37f % 1);
            particles.Children.Add(star);
        }

        return particles;
    }

    /// <summary>
    /// Depends on t and nothing else, so any moment of the animation can be set directly.
    /// </summary>
    private void Pose(float t)
    {
        _whole.Active = t < Burst;
        // Derived from the whole egg, so the egg and its pieces are never shown together.
        // IsCracked reads the prize's flag set here.
        _top.Active = _bottom.Active = _reward.Active = !_whole.Active;
        // The factor t makes the shaking grow: up to 2.8 either way at t = 0.1, and about 11 just
        // before the burst.
        _whole.Rotation = MathF.Sin(t * 70) * t * 28;
        // Goes from 0 at the burst to 1 at 0.8, and drives the halves' offset, turn and size
        // together.
        var apart = Ease.Out(Ease.Between(t, Burst, 0.8f));
        (_top.Offset, _top.Rotation) = (new SKPoint(-500 * apart, 150 * apart), -50 * apart);
        (_bottom.Offset, _bottom.Rotation) = (new SKPoint(560 * apart, 60 * apart), 20 * apart);
        // The halves shrink to 0.65 as they fly apart.
        _top.Scale = _bottom.Scale = 1 - (0.35f * apart);
        // Ends at 0.9, after the halves have stopped, and OutBack overshoots the full size before
        // settling on it.
        _reward.Scale = Ease.OutBack(Ease.Between(t, Burst, 0.9f));
    }
}
