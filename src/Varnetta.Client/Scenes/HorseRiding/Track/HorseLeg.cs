/*
 * Solves a leg as a triangle: the root moves with the body, the hoof target comes from the gait,
 * and Reach finds the joint between them. Fore and Hind supply the bone lengths and the side to
 * which the joint bends. Outline and HoofDegrees then derive the drawn shape and the hoof's angle
 * from the solved points.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A leg of two bones that bends to put its hoof where the gait wants it.</summary>
public sealed record HorseLeg(SKPoint Root, SKPoint Joint, SKPoint Fetlock, float Girth)
{
    private const float FetlockHeight = 22;

    /// <summary>The knee points forward.</summary>
    public static HorseLeg Fore(SKMatrix carriage, SKPoint hoof, float x) => Reach(carriage.MapPoint(x, -122), x, hoof, 55, 47, -1, 29);

    /// <summary>The hock points back.</summary>
    public static HorseLeg Hind(SKMatrix carriage, SKPoint hoof, float x) => Reach(carriage.MapPoint(x, -128), x - 6, hoof, 63, 48, 1, 40);

    public float HoofDegrees
    {
        get
        {
            // A hoof on the ground stands flat; in the air it follows the leg.
            var along = float.RadiansToDegrees(MathF.Atan2(Fetlock.Y - Joint.Y, Fetlock.X - Joint.X));
            // Angles below -90 gain a full turn, so that -170 becomes 190 and the blend from 90
            // turns by 100 degrees forward instead of 260 backward.
            return float.Lerp(90, along < -90 ? along + 360 : along, float.Lerp(0.35f, 1, Ease.Between(-Fetlock.Y, FetlockHeight, 40)));
        }
    }

    public SKPath Outline() => Shapes.Build(path =>
    {
        AddBone(path, Root, Girth, Joint, 15);
        AddBone(path, Joint, 15, Fetlock, 11);
    });

    private static HorseLeg Reach(SKPoint root, float restX, SKPoint hoof, float upper, float lower, int bend, float girth)
    {
        var toHoof = new SKPoint(restX, -FetlockHeight) + hoof - root;
        // The upper limit keeps the leg just short of straight, 101.5 for a fore leg; a target
        // farther away is not quite reached. The lower limit exceeds the difference of the bones,
        // so the Acos below stays defined.
        var distance = Math.Clamp(toHoof.Length, 40, upper + lower - 0.5f);
        var direction = MathF.Atan2(toHoof.Y, toHoof.X);
        // Law of cosines for the angle at the root. A fore leg at rest, with its root at height
        // 122, spans 100 to the fetlock, which gives about 10 degrees.
        var spread = MathF.Acos(((upper * upper) + (distance * distance) - (lower * lower)) / (2 * upper * distance));
        return new HorseLeg(root, root + Polar(direction + (bend * spread), upper), root + Polar(direction, distance), girth);
    }

    private static void AddBone(SKPathBuilder path, SKPoint from, float fromRadius, SKPoint to, float toRadius)
    {
        var along = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        // The angle at which a straight edge touches both circles. From radius 29 to 15 over a
        // bone of 55 it is about 75 degrees to either side. The clamp covers a bone shorter than
        // the difference of the radii.
        var taper = MathF.Acos(Math.Clamp((fromRadius - toRadius) / (to - from).Length, -1, 1));
        SKPoint Rim(SKPoint centre, float radius, int side) => centre + Polar(along + (side * taper), radius);
        path.AddCircle(from.X, from.Y, fromRadius);
        path.AddCircle(to.X, to.Y, toRadius);
        path.AddPoly([Rim(from, fromRadius, -1), Rim(to, toRadius, -1), Rim(to, toRadius, 1), Rim(from, fromRadius, 1)]);
    }

    private static SKPoint Polar(float angle, float length) => new(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
}
