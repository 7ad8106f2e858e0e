namespace Varnetta.Client.Scenes.Game;

internal static class ShortCount
{
    /// <summary>A count such as 1.2K, with the letter kept at its right.</summary>
    public static string Of(long count) => Bidi.LeftToRight(count.AsMobileAppNumber());
}
