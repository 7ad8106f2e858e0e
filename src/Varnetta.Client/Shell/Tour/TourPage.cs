namespace Varnetta.Client;

public enum GuidePose
{
    Waving = 1,
    Pointing = 2,
    Cheering = 3,
}

/// <summary>The side of a speech bubble that its tail is on.</summary>
public enum BubbleTail
{
    Bottom,
    Right,
    Left,

    /// <summary>For a page whose guide stands out of the bubble's reach.</summary>
    None,
}

/// <summary>What one page of the guided tour says and shows. Points are on the canvas.</summary>
public sealed record TourPage(string Title, string Text)
{
    /// <summary>The paths, in the scene, of what stays lit.</summary>
    public IReadOnlyList<string> Spots { get; init; } = [];

    /// <summary>How far the light reaches beyond each spot.</summary>
    public Edges Halo { get; init; } = new(16, 16, 16, 16);

    /// <summary>The rounding of the light's corners.</summary>
    public float Radius { get; init; } = 48;

    /// <summary>False leaves the whole scene in daylight.</summary>
    public bool Dims { get; init; } = true;

    /// <summary>The caption of the button that turns the page. Without one, the player has to press what is lit.</summary>
    public string? Next { get; init; }

    public GuidePose Pose { get; init; } = GuidePose.Waving;

    /// <summary>Where the guide stands; null is out of sight.</summary>
    public SKPoint? Feet { get; init; }

    public float GuideScale { get; init; } = 1;

    /// <summary>Turns the guide to face the left, where the pointing hand then points.</summary>
    public bool FacesLeft { get; init; }

    /// <summary>Where the bubble's tail begins; for a bubble without one, the middle of its top.</summary>
    public required SKPoint Bubble { get; init; }

    public BubbleTail Tail { get; init; }

    /// <summary>The text wraps to it, so a narrower bubble is taller.</summary>
    public float BubbleWidth { get; init; } = 1000;

    /// <summary>How far down the lit control, as a part of its height, the hand taps at its side.</summary>
    public float HandHeight { get; init; } = 0.5f;
}
