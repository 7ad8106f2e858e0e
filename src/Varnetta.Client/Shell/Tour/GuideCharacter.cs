namespace Varnetta.Client;

/// <summary>The boy or girl who leads the tour. The animations "M1" to "M3" and "W1" to "W3" each take a pose with a little hop.</summary>
internal sealed class GuideCharacter : Picture
{
    private const float HopSeconds = 0.36f;
    private const float HopHeight = 44;

    public GuideCharacter()
    {
        Name = "Character";
        Pivot = new SKPoint(0.5f, 870 / 900f);
        foreach (var pose in Enum.GetValues<GuidePose>())
        {
            Animator.Add(State(pose, isBoy: true), HopSeconds, Hop).Add(State(pose, isBoy: false), HopSeconds, Hop);
        }
    }

    public void Show(TourPage page, bool isBoy)
    {
        var suffix = page.Pose switch { GuidePose.Pointing => "-point", GuidePose.Cheering => "-cheer", _ => "" };
        Sprite = (isBoy ? "guide/boy" : "guide/girl") + suffix;
        (Width, Height) = (600 * page.GuideScale, 900 * page.GuideScale);
        (At, Active, FlipX) = (page.Feet, page.Feet is not null, page.FacesLeft);
        Animator.Play(State(page.Pose, isBoy));
    }

    private static string State(GuidePose pose, bool isBoy) => (isBoy ? "M" : "W") + (int)pose;

    private void Hop(float t) => Offset = new SKPoint(0, -4 * HopHeight * t * (1 - t));
}
