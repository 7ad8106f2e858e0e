/*
 * Builds the phone as layers in a fixed 2560 by 1340 frame: hands and side keys, the screen, and
 * the case on top. The screen stacks the status bar over a row that holds the navigation strip and
 * the clipped area for the pages. CaseSkin draws the case as rounded strokes around the edge, so
 * the screen below can keep square corners. The measures Bezel, Rim and Corner tie the two
 * together and have to be changed with both in mind.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The device, held sideways in two hands: its case and keys around a screen, with a navigation strip at the right.</summary>
internal sealed class PhoneBody : Node
{
    private const float Bezel = 44;
    private const float Rim = 14;
    private const float Corner = 120;

    private static readonly SKColor Glass = Palette.Night.Darker(0.6f);

    public PhoneBody(Node statusBar, Node pages, params IEnumerable<Node> navigation)
    {
        Width = 2560;
        Height = 1340;
        var strip = new Node { Width = 140, Background = new Fill(Palette.Night), Children = { navigation } };
        // The margin is 43 where the bezel ends at 44, so the screen reaches one unit under the
        // case and no seam shows between them.
        var screen = new Column
        {
            Margin = Bezel - 1,
            Children =
            {
                statusBar,
                new Row
                {
                    Grow = 1,
                    AlignItems = Align.Stretch,
                    Background = new Fill(Palette.Night),
                    Children =
                    {
                        strip,
                        new Node { Grow = 1, Clips = true, Children = { new Picture("phone/wallpaper") { Fit = Fit.Stretch }, pages } },
                    },
                },
            },
        };
        // The order is the stacking order. Palms and keys lie behind the screen, the case covers
        // its corners, and the thumbs come last to rest on the case. The case node spans the whole
        // phone, so it must ignore the pointer or it would keep clicks from the pages.
        Children.Add(
        [
            Hand("phone/palm", Align.Start), Hand("phone/palm", Align.End),
            SideKey(420, 170), SideKey(620, 170), SideKey(1800, 260),
            screen,
            new Node { Background = new CaseSkin(), IgnoresPointer = true },
            Hand("phone/thumb", Align.Start), Hand("phone/thumb", Align.End),
        ]);
    }

    /// <summary>
    /// Start is the right side in this layout, so the key is placed by its distance from the right
    /// edge. Of its 30 units of height, 14 stand out above the case.
    /// </summary>
    private static Node SideKey(float fromRight, float length) => new()
    {
        Width = length,
        Height = 30,
        AlignX = Align.Start,
        AlignY = Align.Start,
        Margin = new Edges(Top: -14, Right: fromRight),
        Background = new Plate(Palette.PrimaryLight, Palette.PrimaryLip, 10),
    };

    // The sleeves run on below the canvas, for windows that are taller than it.
    private static Picture Hand(Sprite part, Align side) => new(part)
    {
        Floats = true,
        IgnoresPointer = true,
        Width = 640,
        Height = 1600,
        AlignX = side,
        AlignY = Align.Start,
        FlipX = side == Align.End,
        Margin = new Edges(Top: 520, Right: -440, Bottom: -780, Left: -440),
    };

    // Painted over the screen, whose square corners it hides: that is much cheaper than a rounded clip.
    private sealed record CaseSkin : Skin
    {
        public override bool IsCached => false;

        /// <summary>
        /// Painted from the bottom up: the dark glass from 12 to 44, the coloured rim from 0 to 14,
        /// then a thin highlight from 3 to 7 on the rim. Glass and rim overlap by 2 units, so that
        /// no gap opens where they meet.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Band(canvas, size, Rim - 2, Bezel, Glass);
            Band(canvas, size, 0, Rim, Palette.Accent);
            Band(canvas, size, 3, 7, Palette.AccentLight.Lighter(0.5f));
            // The lens is 20 units wide and starts at 19, so it lies within the glass between 14
            // and 44. At a height of 1340 its top is at 480.
            using var lens = Shapes.Rounded(SKRect.Create(Rim + 5, (size.Height / 2) - 190, 20, 20), Metrics.Round);
            canvas.Fill(lens, Palette.HeaderLight);
        }

        private static void Band(SKCanvas canvas, SKSize size, float from, float to, SKColor color)
        {
            // A stroke spreads evenly to both sides of its outline, so the outline runs midway
            // between the two distances. For the glass, 12 and 44 give an inset of 28 and a width
            // of 32. The radius shrinks by the same inset, here from 120 to 92, which keeps the
            // corners of all bands concentric.
            var inset = (from + to) / 2;
            using var outline = Shapes.Rounded(SKRect.Inflate(SKRect.Create(size), -inset, -inset), Corner - inset);
            canvas.Stroke(outline, color, to - from);
        }
    }
}
