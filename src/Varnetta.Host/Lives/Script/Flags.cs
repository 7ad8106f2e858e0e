namespace Varnetta.Host.Lives;

/// <summary>The flags that code sets. All others are set by content.</summary>
public static class Flags
{
    public const string Divorced = "divorced";
    public const string Widowed = "widowed";
    public const string Travelled = "travelled";
}
