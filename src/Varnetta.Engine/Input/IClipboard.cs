/*
 * Reads and replaces clipboard text through whatever class implements it.
 */
namespace Varnetta.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
