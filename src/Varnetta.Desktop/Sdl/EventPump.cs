/*
 * Drains SDL's event queue once a frame and passes each event to the input router, the window or
 * the close flag. DesktopGame pumps before it draws, so a frame already reflects the input that
 * came before it. Events without a case are ignored.
 */
using SDL;
using Varnetta.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Varnetta.Desktop;

/// <summary>Takes the window's events to the stage, and the stage's cursor and wish for text back.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputRouter input)
{
    private readonly Cursors _cursors = new();

    /// <summary>
    /// Stays true once set. The game loop reads it before its next frame, so the events left in the
    /// queue are still handled.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // Done after the queue is empty, because any of the events may have moved the focus or
        // changed the cursor.
        window.AcceptText(input.Focused is not null);
        _cursors.Show(input.Cursor);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                window.ForgetPixels();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL gives mouse positions in window coordinates, which differ from pixels on a
                // high-density display.
                input.PointerMove(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A mouse event carries no modifier keys, so their present state is asked for; a
                // key event brings its own.
                input.PointerDown(window.ToPixels(e.button.x, e.button.y), e.button.clicks, KeyMap.ModifiersOf(SDL_GetModState()));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToPixels(e.button.x, e.button.y));
                break;
            // A purely sideways scroll has a y of zero and is dropped.
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_PINCH_UPDATE:
                input.Pinch(e.pinch.scale);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Typed text comes as its own event, apart from the key presses, so that layouts
                // and input methods are respected.
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void Press(in SDL_KeyboardEvent e)
    {
        // A held Escape or Enter must not run through one dialog after another.
        if (e.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.repeat)
        {
            // Matched by scancode, the key's physical place, and not on repeats, or holding F11
            // would keep switching back and forth.
            window.ToggleFullScreen();
        }
        else if (KeyMap.KeyOf(e.key, e.scancode) is { } key && !(e.repeat && key is Key.Escape or Key.Enter))
        {
            input.KeyDown(key, KeyMap.ModifiersOf(e.mod));
        }
    }
}
