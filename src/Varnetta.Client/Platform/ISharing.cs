namespace Varnetta.Client;

public enum ShareOutcome
{
    /// <summary>The system's own chooser took over.</summary>
    ChooserShown,

    /// <summary>There is no chooser here: the text is on the clipboard, and the player should be told so.</summary>
    Copied,
}

public interface ISharing
{
    ShareOutcome ShareText(string chooserTitle, string text);
}
