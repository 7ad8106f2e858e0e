/*
 * Opens the native window and carries the stage's pixels to the screen. Each Present fetches the
 * window's surface, brings the stage to its size, lets the stage render into the surface's memory
 * and passes the changed rectangles on to SDL. The flag _pixelsLost links these calls:
 * ForgetPixels or a failed update sets it, and the next frame that gets drawn is then a whole one.
 */
using SDL;
using SkiaSharp;
using Varnetta.Art;
using Varnetta.Engine;
using static SDL.SDL3;

namespace Varnetta.Desktop;

/// <summary>The native window. The stage draws straight into its pixels, and only what changed goes to the screen.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "وارنتا";
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    /// <summary>
    /// Starts true, so that the first frame is drawn whole.
    /// </summary>
    private bool _pixelsLost = true;

    public GameWindow(WindowSize size, Drawing? icon)
    {
        // Hidden at first, so that the minimum size and the icon are in place before the window is
        // shown.
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        if (_window is null)
        {
            throw new UserError($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (icon is not null)
        {
            SetIcon(icon);
        }

        SDL_ShowWindow(_window);
    }

    /// <summary>Where a point of an event lies among the pixels, of which a dense display has more.</summary>
    public SKPoint ToPixels(float x, float y)
    {
        // At a density of 2, the point (10, 20) becomes the pixel (20, 40).
        var density = SDL_GetWindowPixelDensity(_window);
        return new SKPoint(x * density, y * density);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void AcceptText(bool accept)
    {
        // Asking for the state that already holds neither starts nor stops text input again.
        if (accept != SDL_TextInputActive(_window))
        {
            _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>Has the next <see cref="Present"/> draw everything.</summary>
    public void ForgetPixels() => _pixelsLost = true;

    public void Present(Stage stage)
    {
        // A minimized window returns before the flag is cleared, so a pending full redraw waits
        // until the window is back.
        if (!(_pixelsLost || stage.NeedsRender) || Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            return;
        }

        // Fetched anew for each frame, since a resize makes SDL's earlier surface invalid.
        var surface = Surface();
        if (stage.WindowSize != new SKSizeI(surface->w, surface->h))
        {
            // InvalidateAll is skipped here although the flag is cleared below, so this path
            // counts on Resize to have everything drawn.
            stage.Resize(surface->w, surface->h);
        }
        else if (_pixelsLost)
        {
            stage.InvalidateAll();
        }

        // Must come before Show, which sets the flag again when the update fails.
        _pixelsLost = false;
        Show(stage.Render(surface->pixels, surface->pitch));
    }

    public void Dispose() => SDL_DestroyWindow(_window);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    private SDL_Surface* Surface()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
        {
            throw new UserError($"Cannot draw in the window: {SDL_GetError()}");
        }

        // Both are the stage's blue, green, red and alpha bytes.
        return surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? surface
            : throw new UserError($"The game needs a display with 24-bit colour, and this one has {surface->format}.");
    }

    private void Show(SKRectI[] changed)
    {
        if (changed.Length == 0)
        {
            return;
        }

        var areas = stackalloc SDL_Rect[changed.Length];
        foreach (var (i, area) in changed.Index())
        {
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }

        // This fails when the window was resized meanwhile.
        _pixelsLost = !SDL_UpdateWindowSurfaceRects(_window, areas, changed.Length);
    }

    private void SetIcon(Drawing icon)
    {
        var info = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var painted = SKSurface.Create(info);
        icon.Draw(painted.Canvas, info.Rect);

        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Skia paints with premultiplied alpha, while the icon needs straight alpha, so the copy
        // converts: half-transparent white goes from 128 in each colour to 255.
        painted.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch, 0, 0);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
