/*
 * Translates SDL's key events into the engine's keys and modifiers. KeyOf looks at the character
 * first and falls back on the key's place through KeyAt; a null means that the engine has no such
 * key.
 */
using SDL;
using Varnetta.Engine;
using static SDL.SDL_Scancode;

namespace Varnetta.Desktop;

/// <summary>
/// Other Latin letters stop at null instead of falling through to their place: on a French layout
/// "q" sits where A is elsewhere, and must not select all. A Persian letter in that place is
/// outside a to z and does give Key.A.
/// </summary>
internal static class KeyMap
{
    // A Latin layout's own letters count. On a Persian one the shortcuts stay where a Latin keyboard has them.
    public static Key? KeyOf(SDL_Keycode code, SDL_Scancode place) => (uint)code switch
    {
        'a' => Key.A,
        'c' => Key.C,
        'v' => Key.V,
        'x' => Key.X,
        > 'a' and <= 'z' => null,
        _ => KeyAt(place),
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On a Mac the Command key plays the part of Control.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & control) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_X => Key.X,
        _ => null,
    };
}
