/*
 * Shows the cursor that fits a shape, creating each one at its first use and keeping it for later.
 */
using SDL;
using Varnetta.Engine;
using static SDL.SDL3;

namespace Varnetta.Desktop;

/// <summary>The system's mouse cursors. SDL frees them when it shuts down.</summary>
internal sealed unsafe class Cursors
{
    private readonly Dictionary<CursorShape, nint> _made = [];
    /// <summary>
    /// Starts as the enum's zero value, so asking for that shape first changes nothing and SDL's
    /// own cursor stays.
    /// </summary>
    private CursorShape _shown;

    public void Show(CursorShape shape)
    {
        // EventPump calls this at every pump, so an unchanged shape returns before any call to
        // SDL.
        if (shape == _shown)
        {
            return;
        }

        if (!_made.TryGetValue(shape, out var cursor))
        {
            _made[shape] = cursor = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                CursorShape.Move => SDL_SystemCursor.SDL_SYSTEM_CURSOR_MOVE,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)cursor);
        _shown = shape;
    }
}
