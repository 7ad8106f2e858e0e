/*
 * Draws one building of the town as a button made of a picture, a sign board and a padlock.
 * BuildingInteractions sets Interactable; OnStateChanged turns that and the pointer's state into
 * scale, fading, board and padlock. The picture does the scaling and catches the pointer, while
 * the board and padlock keep their size.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A building as a button. Open, it shows its sign board and rises to the pointer; closed, it is faded and padlocked.</summary>
internal sealed class HotSpot : Button
{
    /// <summary>
    /// The point at 360 of the box's 380 units of height, where the building stands. At scale 0.5
    /// the box is 240 by 190 and the foot lies at 120, 180. Scaling around it keeps the building on
    /// the ground.
    /// </summary>
    private static readonly SKPoint Foot = new(0.5f, 360 / 380f);
    private static readonly Plate LitBoard = Skins.Sign with { Top = Palette.Accent, Bottom = Palette.TileBand, Border = Palette.Primary };

    private readonly Facade _picture;
    private readonly Node _board;
    private readonly Picture _padlock = new("🔒") { Square = 64, AlignY = Align.End, Margin = new Edges(Bottom: -8), Floats = true };

    public HotSpot(Plot plot)
    {
        Building = plot.Building;
        Name = plot.Name;
        (At, Pivot) = (plot.Foot, Foot);
        (Width, Height) = (480 * plot.Scale, 380 * plot.Scale);
        // The picture catches the pointer instead, with an alpha threshold, so that the
        // see-through parts of a box do not take presses meant for a neighbour.
        CatchesPointer = false;
        _picture = new Facade(plot.Sprite) { Pivot = Foot, CatchesPointer = true, AlphaHitThreshold = 0.1f };
        _board = new Node
        {
            Name = "Board",
            Floats = true,
            AlignX = Align.Center,
            AlignY = Align.End,
            Height = 72,
            MinWidth = 150,
            Margin = new Edges(Bottom: -48),
            Padding = new Edges(Right: 34, Left: 34, Bottom: 4),
            Children = { new Label(plot.Title) { Style = Fonts.Sign.OnDark(), Align = Align.Center } },
        };
        Children.Add([_picture, _board, _padlock]);
        // Sets the first look; until a state change the board and padlock would otherwise both be
        // showing.
        OnStateChanged();
    }

    public Building Building { get; }

    protected override void OnStateChanged()
    {
        // Starts from the present scale, so a change in mid-animation goes on without a jump. If
        // the scale is already right, the duration is 0.
        var (from, to) = (_picture.Scale, State switch { ButtonState.Hovered => 1.06f, ButtonState.Pressed => 0.98f, _ => 1 });
        _picture.Animate(from == to ? 0 : 0.14f, t => _picture.Scale = float.Lerp(from, to, t));
        _picture.IsFaded = _padlock.Active = !Interactable;
        _board.Active = Interactable;
        _board.Background = State is ButtonState.Hovered or ButtonState.Pressed ? LitBoard : Skins.Sign;
    }

    // Not wholly grey, since a newborn's town is mostly closed and should still look sunlit.
    private sealed class Facade(Sprite sprite) : Picture(sprite)
    {
        /// <summary>
        /// Four rows for red, green, blue and alpha, each with four factors and an offset. Colours
        /// are drawn towards grey and into a narrower range: black becomes 0.17, white 0.93, and
        /// pure red 0.59, 0.33, 0.33. Alpha is unchanged.
        /// </summary>
        private static readonly float[] Fade =
            [.42f, .28f, .06f, 0, .17f, .16f, .54f, .06f, 0, .17f, .16f, .28f, .32f, 0, .17f, 0, 0, 0, 1, 0];

        public bool IsFaded { get; set => SetPaint(ref field, value); }

        protected override void Paint(Painter painter)
        {
            // An open building is drawn with no paint at all. Filter and paint live until the end
            // of the method, so they outlast the draw call.
            using var filter = IsFaded ? SKColorFilter.CreateColorMatrix(Fade) : null;
            using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
            painter.Draw(Sprite!, Box, paint);
        }
    }
}
