using SDL;
using static SDL.SDL3;

namespace Varnetta.Desktop;

/// <summary>SDL's video system, from start to shutdown.</summary>
internal sealed unsafe class SdlSystem : IDisposable
{
    public SdlSystem()
    {
        SDL_SetAppMetadata("Varnetta", typeof(SdlSystem).Assembly.GetName().Version!.ToString(2), "varnetta");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver that shows nothing, and the game would seem to hang.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new UserError($"Cannot open a window: no display was found ({SDL_GetError()}). 'host' runs without one.");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Shared memory takes our pixels faster than a trip through OpenGL, above all without a GPU.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    /// <summary>
    /// Tells a player who started the game from a launcher, and so sees no terminal, why it ended. It waits for the answer;
    /// without a display it does nothing.
    /// </summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Varnetta", message, null);

    /// <summary>Gives the address to the system's opener as one argument; no shell reads it.</summary>
    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public DesktopDevice DescribeDevice()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var (width, height) = mode is null ? (0, 0) : (mode->w * mode->pixel_density, mode->h * mode->pixel_density);
        return new DesktopDevice((int)width, (int)height, SDL_GetSystemRAM());
    }

    public WindowSize FittingWindow()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? WindowSize.Fitting(usable.w, usable.h, Math.Max(1, SDL_GetDisplayContentScale(display)))
            : WindowSize.Usual;
    }

    public void Dispose() => SDL_Quit();
}
