/*
 * Puts a picture and a title over a drawn card. The skin paints in a fixed space 244 units wide
 * and scales it to the node, and the constructor scales the children's margins by the same ratio,
 * so a shape moved in Paint needs its margin moved too. Setting Stars swaps the skin and leaves
 * the children alone.
 */
namespace Varnetta.Client.Look;

/// <summary>A playing card in bronze, silver or gold: a picture in an arch, one to three stars and a name plate.</summary>
public sealed class CardFrame : Node
{
    /// <summary>
    /// Height over width: 244 * 1.36 is 331.84, which matches the 332 units that the skin draws.
    /// </summary>
    private const float Aspect = 1.36f;

    public CardFrame(int stars, string title, float width = 244)
    {
        // At a width of 122 the unit is 0.5 and the margins halve, but the title stops at size 28
        // instead of going down to 16.
        var unit = width / 244;
        Width = width;
        Height = width * Aspect;
        CatchesPointer = false;
        Background = new Frame(Math.Clamp(stars, 1, 3));
        Picture = Children.Add(new Picture { Name = "Icon", Margin = new Edges(84 * unit, 50 * unit, 114 * unit, 50 * unit) });
        Title = Children.Add(new Label(title)
        {
            Name = "Title",
            Style = (Fonts.Sign with { Size = Math.Max(28, 32 * unit) }).In(Palette.OnPrimary),
            Align = Align.Center,
            Margin = new Edges(252 * unit, 32 * unit, 24 * unit, 32 * unit),
        });
    }

    public Picture Picture { get; }

    public Label Title { get; }

    public int Stars { set => Background = new Frame(Math.Clamp(value, 1, 3)); }

    private new sealed record Frame(int Stars) : Skin
    {
        public override float Bleed => 20;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (metal, window) = Stars switch
            {
                1 => (Palette.Bronze, Palette.Rose),
                2 => (Palette.Silver, Palette.Sky),
                _ => (Palette.Gold, Palette.Mint),
            };
            canvas.Save();
            // Width alone sets the scale, so the drawing fits only while the node keeps Aspect.
            canvas.Scale(size.Width / 244);
            using var card = Shapes.Rounded(SKRect.Create(244, 332), 26);
            using var inlay = Shapes.Rounded(SKRect.Create(16, 16, 212, 300), 16);
            using var arch = Shapes.Arch(SKRect.Create(28, 30, 188, 210));
            using var plate = Shapes.Rounded(SKRect.Create(26, 252, 192, 56), 12);
            canvas.Shadow(card, 4);
            canvas.Shade(card, metal.Lighter(0.55f), metal, metal.Lighter(0.3f), metal.Darker(0.15f));
            canvas.Stroke(card, metal.Darker(0.25f), 4);
            canvas.Shade(inlay, Palette.Header, Palette.Night);
            canvas.Shade(arch, window, window.Lighter(0.7f));
            canvas.Stroke(arch, metal, 5);
            canvas.Shade(plate, metal.Lighter(0.75f), metal.Lighter(0.3f));
            canvas.Star(40, 42, 13, metal);
            canvas.Star(204, 42, 13, metal);
            for (var star = 0; star < Stars; star++)
            {
                // Centres the row on 122, half the width: one star stands at 122, two at 102 and
                // 142, three at 82, 122 and 162.
                var x = 122 + ((star - ((Stars - 1) / 2f)) * 40);
                canvas.Star(x, 238, 21, metal.Darker(0.3f));
                canvas.Star(x, 238, 17, metal.Lighter(0.25f));
            }

            canvas.Restore();
        }
    }
}
