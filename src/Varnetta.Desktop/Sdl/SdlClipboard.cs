/*
 * Serves the engine's clipboard from SDL's, with null read as empty text.
 */
using Varnetta.Engine;
using static SDL.SDL3;

namespace Varnetta.Desktop;

internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
