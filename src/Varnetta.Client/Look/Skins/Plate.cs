/*
 * Paints a plate in fixed layers: shadow, lip, shaded face, lattice, gloss, border and ring. The
 * body is the whole box below Sink, and the face is that box without the lip at its bottom. As a
 * record it is varied with "with", so states such as hovered or pressed are copies and the shared
 * plate stays as it was.
 */
namespace Varnetta.Client.Look;

/// <summary>A rounded plate, shaded from top to bottom: the body of every panel, button and field.</summary>
public sealed record Plate(SKColor Top, SKColor Bottom, float Radius) : Skin
{
    private const float RingGap = 7;

    public Plate(SKColor color, float radius)
        : this(color, color, radius)
    {
    }

    public SKColor Border { get; init; } = SKColors.Transparent;

    public float BorderWidth { get; init; } = 3;

    /// <summary>The thickness that shows under the face, inside the box.</summary>
    public float Lip { get; init; }

    public SKColor LipColor { get; init; } = Palette.Border;

    /// <summary>How far the face is pushed down from the top of the box.</summary>
    public float Sink { get; init; }

    public float Shadow { get; init; }

    public bool Gloss { get; init; }

    public bool Lattice { get; init; }

    /// <summary>The turquoise outline of something under the pointer.</summary>
    public bool Ring { get; init; }

    /// <summary>
    /// Room for what is painted outside the box. The ring reaches 7 + 2.5 = 9.5 units, within its
    /// 11.
    /// </summary>
    public override float Bleed => Math.Max(Shadow * 3, Ring ? RingGap + 4 : 0);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Sink moves only the top, and the lip is taken from the bottom. In a box 100 high, a lip
        // of 8 puts the face at 0 to 92; pressed, with sink 5 and lip 3, it is at 5 to 97, the
        // same height.
        var box = new SKRect(0, Sink, size.Width, size.Height);
        var faceBox = box with { Bottom = box.Bottom - Lip };
        // Limits the radius by the face, not the taller body, so the corners of both match. For a
        // capsule 100 high with a lip of 8, both use 46.
        using var body = Shapes.Rounded(box, Math.Min(Radius, faceBox.Height / 2));
        using var face = Shapes.Rounded(faceBox, Radius);
        if (Shadow > 0)
        {
            canvas.Shadow(body, Shadow);
        }

        if (Lip > 0)
        {
            canvas.Fill(body, LipColor);
        }

        canvas.Shade(face, Top, Bottom);
        if (Lattice)
        {
            canvas.Lattice(face, Palette.White.WithAlpha(18));
        }

        if (Gloss)
        {
            PaintGloss(canvas, faceBox);
        }

        // Inset by half the width, so the border lies wholly within the face.
        Outline(canvas, faceBox, -BorderWidth / 2, Border, BorderWidth);
        if (Ring)
        {
            // Goes round the whole box, lip included.
            Outline(canvas, box, RingGap, Palette.Accent, 5);
        }
    }

    private void Outline(SKCanvas canvas, SKRect box, float outset, SKColor color, float width)
    {
        // The radius changes with the outset, which keeps the outline parallel to the plate's
        // corners.
        using var outline = Shapes.Rounded(SKRect.Inflate(box, outset, outset), Radius + outset);
        canvas.Stroke(outline, color, width);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face)
    {
        var radius = Math.Min(Radius, face.Height / 2);
        var inset = Math.Min(10, face.Height * 0.14f);
        // On a face 60 high the inset is 8.4 and the sheen 27.6 high; tall faces stop at 10 and
        // 64.
        var box = SKRect.Create(face.Left + inset, face.Top + (inset * 0.7f), face.Width - (2 * inset), Math.Min(64, face.Height * 0.46f));
        using var sheen = Shapes.Rounded(box, radius * 0.8f);
        canvas.Shade(sheen, Palette.White.WithAlpha(70), Palette.White.WithAlpha(6));
        // The glint has fixed coordinates, so it is left out where the face is too low or its
        // corner too round to hold it.
        if (face.Height > 70 && radius < 48)
        {
            using var glint = Shapes.Build(path =>
            {
                path.MoveTo(face.Left + 20, face.Top + 31);
                path.QuadTo(face.Left + 22, face.Top + 16, face.Left + 40, face.Top + 15);
            });
            canvas.Stroke(glint, Palette.White.WithAlpha(150), 6);
        }
    }
}
