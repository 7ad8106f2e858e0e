namespace Varnetta.Host.Lives;

/// <summary>A university course under way.</summary>
public sealed record Study(string MajorId, Degree Degree, int YearsLeft);

public enum Degree
{
    None,
    Diploma,
    Bachelor,
    Master,
    Doctorate,
}
