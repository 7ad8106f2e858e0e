/*
 * Shares text by replacing the clipboard's content; no chooser opens, so its title goes unused.
 */
using Varnetta.Client;
using Varnetta.Engine;

namespace Varnetta.Desktop;

internal sealed class ClipboardSharing(IClipboard clipboard) : ISharing
{
    public ShareOutcome ShareText(string chooserTitle, string text)
    {
        clipboard.Text = text;
        return ShareOutcome.Copied;
    }
}
