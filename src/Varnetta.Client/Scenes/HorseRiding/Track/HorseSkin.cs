/*
 * Paints a horse in layers from back to front: ground, tail and far ear, far legs, trunk with the
 * near legs, head, tack. The frame number gives the moment in the gait's cycle, and from it come
 * the body's carriage, the hooves and the sway. Parts fixed to the body are drawn through Within
 * under the carriage matrix. Legs are drawn outside it, because HorseLeg has already moved their
 * roots and the hooves must keep to the ground.
 */
using static Varnetta.Client.Scenes.HorseRiding.HorseShapes;

namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>One pose of a horse in its own colours.</summary>
public sealed record HorseSkin(HorseCoat Coat, Gait Gait, int Frame) : Skin
{
    /// <summary>What the skin's box shows, in the horse's own units.</summary>
    public static readonly SKRect View = new(-290, -350, 250, 24);

    public static readonly SKPoint TailRoot = new(-118, -148);

    /// <summary>
    /// Runs from 0 to just under 1, as frames count from 0: frame 13 of a 26-frame gallop is 0.5.
    /// </summary>
    private float Time => (float)Frame / Gait.Frames;

    private SKColor Ink => Coat.Body.Mix(Palette.Text, 0.68f);

    private SKColor HairInk => Coat.Hair.Mix(Palette.Text.Darker(0.3f), 0.6f);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (carriage, (farHind, nearHind, farFore, nearFore)) = (Gait.Carriage(Time), Gait.Footfalls);
        // With no stride the far legs would stand almost hidden behind the near ones. This shifts
        // the far hind leg 14 forward and the far fore leg 14 back, so that they show.
        var standing = Gait.Stride == 0 ? new SKPoint(14, 0) : default;
        canvas.Save();
        // One factor, taken from the width, serves both axes, so the box should keep the
        // proportions of View, 540 by 374. The shift then puts the horse's origin 290 from the
        // left and 350 from the top.
        canvas.Scale(size.Width / View.Width);
        canvas.Translate(-View.Left, -View.Top);
        PaintGround(canvas);
        Within(canvas, carriage, PaintBehind);
        // The far legs are darker than the coat and come before the trunk, which covers their
        // upper ends.
        PaintLeg(canvas, HorseLeg.Hind(carriage, Gait.Hoof(Time, farHind) + standing, -70), Coat.Body.Darker(0.14f));
        PaintLeg(canvas, HorseLeg.Fore(carriage, Gait.Hoof(Time, farFore) - standing, 56), Coat.Body.Darker(0.14f));
        PaintTrunk(
            canvas,
            carriage,
            [HorseLeg.Hind(carriage, Gait.Hoof(Time, nearHind), -88), HorseLeg.Fore(carriage, Gait.Hoof(Time, nearFore), 72)]);
        Within(canvas, carriage, PaintHead);
        Within(canvas, carriage, PaintTack);
        canvas.Restore();
    }

    /// <summary>
    /// Saves and restores around the painting, so a matrix does not leak into the next part; calls
    /// can be nested, as for the tail inside the carriage.
    /// </summary>
    private static void Within(SKCanvas canvas, SKMatrix matrix, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Concat(matrix);
        paint(canvas);
        canvas.Restore();
    }

    private static void Part(SKCanvas canvas, string shape, SKColor fill, SKColor? ink = null, float width = 5)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Shade(path, fill.Lighter(0.14f), fill, fill.Darker(0.04f));
        // Without an ink the outline is transparent, and the part blends into what lies under it.
        canvas.Stroke(path, ink ?? SKColors.Transparent, width);
    }

    private static void Line(SKCanvas canvas, string shape, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Stroke(path, color, width);
    }

    private static void PaintHoof(SKCanvas canvas, HorseLeg leg) => Within(
        canvas,
        SKMatrix.CreateTranslation(leg.Fetlock.X, leg.Fetlock.Y).PreConcat(SKMatrix.CreateRotationDegrees(leg.HoofDegrees)),
        foot =>
        {
            Part(foot, Sock, Palette.Panel);
            Part(foot, Hoof, Palette.Text, Palette.Text.Darker(0.3f), 4);
        });

    private void PaintGround(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Palette.Shadow.WithAlpha(44), IsAntialias = true };
        canvas.DrawOval(0, 2, 160, 17, paint);
        // The loop does not run at all for a gait that raises no dust; of the three gaits only
        // Gallop does.
        for (var puff = 0; Gait.RaisesDust && puff < 4; puff++)
        {
            // The puffs are a quarter of a cycle apart, so at time 0 their ages are 0, 0.25, 0.5
            // and 0.75. Each drifts back and up as it ages, growing from radius 8 to 28 at half
            // its life and shrinking again.
            var age = (Time + (puff / 4f)) % 1;
            paint.Color = Palette.Panel.WithAlpha((byte)(230 * (1 - Ease.In(age))));
            canvas.DrawCircle(-140 - (120 * age), -8 - (22 * age), 8 + (20 * MathF.Sin(age * MathF.PI)), paint);
        }
    }

    private void PaintBehind(SKCanvas canvas)
    {
        var sway = Gait.Wave(Time - 0.2f);
        // The tail swings 10 degrees to either side of the gait's own angle, about its root:
        // between -52 and -32 when idle.
        Within(canvas, SKMatrix.CreateRotationDegrees(Gait.TailAngle + (sway * 10), TailRoot.X, TailRoot.Y), tail =>
        {
            Part(tail, Tale, Coat.Hair, HairInk);
            Line(tail, TaleStrands, HairInk.WithAlpha(128), 3);
        });
        Part(canvas, LeftEar, Coat.Body.Darker(0.14f), Ink);
        // The sway scales with the bounce, up to 3.75 degrees at a gallop and half a degree when
        // idle.
        Within(canvas, SKMatrix.CreateRotationDegrees(sway * Gait.Bounce / 4, 120, -270), mane => Part(mane, Yal, Coat.Hair, HairInk));
    }

    private void PaintLeg(SKCanvas canvas, HorseLeg leg, SKColor color)
    {
        using var outline = leg.Outline();
        // The stroke is centred on the edge and the fill then covers its inner half, so about 5
        // units of ink remain visible.
        canvas.Stroke(outline, Ink, 10);
        canvas.Fill(outline, color);
        PaintHoof(canvas, leg);
    }

    // All outlines go down before any colour, so that the body and the near legs read as one shape.
    private void PaintTrunk(SKCanvas canvas, SKMatrix carriage, HorseLeg[] legs)
    {
        using var body = SKPath.ParseSvgPathData(Body);
        using var hind = legs[0].Outline();
        using var fore = legs[1].Outline();
        SKColor[] shades = [Coat.Body.Lighter(0.22f), Coat.Body, Coat.Body.Darker(0.07f)];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -270), new SKPoint(0, -40), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // The path is moved rather than the canvas, so that body and legs share one space and the
        // gradient runs across them without a seam.
        body.Transform(carriage);
        SKPath[] parts = [body, hind, fore];
        Array.ForEach(parts, part => canvas.Stroke(part, Ink, 10));
        Array.ForEach(parts, part => canvas.DrawPath(part, paint));
        // Hooves come last, or the trunk's colour could cover them.
        Array.ForEach(legs, leg => PaintHoof(canvas, leg));
    }

    private void PaintHead(SKCanvas canvas)
    {
        Part(canvas, Muzzle, Coat.Body.Mix(Palette.Rose, 0.7f));
        Part(canvas, Blaze, Palette.Panel);
        Line(canvas, Sheen, Palette.White.WithAlpha(90), 7);
        Line(canvas, Jaw, Ink.WithAlpha(115), 3.5f);
        // Mane, ears and forelock overlap, so their order decides what shows: the ear rises over
        // the mane, and the forelock falls over both.
        Part(canvas, YalOnNeck, Coat.Hair);
        Part(canvas, RightEar, Coat.Body.Lighter(0.15f), Ink);
        Part(canvas, InnerEar, Palette.Refuse.Lighter(0.5f));
        Part(canvas, Forelock, Coat.Hair, HairInk, 4);
        Part(canvas, Eye, Palette.White, Ink, 3);
        Part(canvas, Pupil, Palette.Text.Darker(0.4f));
        Line(canvas, Glint, Palette.White, 7);
        Line(canvas, Mouth, Ink, 5);
    }

    private void PaintTack(SKCanvas canvas)
    {
        Line(canvas, Bridle, Coat.Saddle, 6);
        Line(canvas, Reins, Coat.Saddle.Darker(0.25f), 4);
        Part(canvas, Zin, Coat.Saddle, Palette.Panel);
        // The star sits midway along the cloth, whose upper edge runs from -56 to 34, and must
        // follow it to stay visible.
        canvas.Star(-11, -127, 20, Palette.Panel);
        Line(canvas, Tassels, Palette.Primary, 11);
        Part(canvas, Seat, Palette.OnPrimary.Lighter(0.12f), Palette.OnPrimary.Darker(0.3f), 4);
    }
}
