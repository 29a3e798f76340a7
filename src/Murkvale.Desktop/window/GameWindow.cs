using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>The native window: portrait, resizable, and drawn at the display's full density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Murkvale";

    readonly SDL_Window* _window;
    readonly IFrameSurface _surface;

    GameWindow(SDL_Window* window, IFrameSurface surface)
    {
        _window = window;
        _surface = surface;
        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    /// <summary>What does the drawing: OpenGL and its driver, or the CPU.</summary>
    public string Renderer => _surface.Description;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the points in which the system reports the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    bool IsHidden => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <param name="size">Null for the size that suits the desktop.</param>
    /// <param name="waitForDisplay">Whether a frame waits for the display's refresh, so that it never tears.</param>
    public static GameWindow Open(SKSizeI? size = null, bool waitForDisplay = true)
    {
        StartVideo();
        var points = size ?? SizeForDesktop();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        GlSurface.RequestBuffers();
        var window = SDL_CreateWindow(Title, points.Width, points.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
        {
            if (GlSurface.TryCreate(window, waitForDisplay) is { } gl)
                return new GameWindow(window, gl);
            SDL_DestroyWindow(window);
        }

        window = SDL_CreateWindow(Title, points.Width, points.Height, flags);
        return window is null
            ? throw new LaunchException($"Cannot open a window: {SDL_GetError()}")
            : new GameWindow(window, new CpuSurface(window));
    }

    public void Show(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
    }

    /// <summary>Paints and shows one frame, unless nobody could see it.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        if (IsHidden)
            return;

        var pixels = Pixels;
        paint(_surface.BeginFrame(pixels), pixels.Width, pixels.Height);
        _surface.Present();
    }

    /// <summary>Turns typing on only while it is wanted, because it brings up a touch screen's keyboard.</summary>
    internal void SetTyping(bool wanted)
    {
        if (wanted == SDL_TextInputActive(_window))
            return;

        if (wanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL settles for a driver that draws nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on. (A server needs none: murkvale serve.)");
    }

    static SKSizeI SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? WindowSize.Fit(new(usable.w, usable.h), SDL_GetDisplayContentScale(display))
            : WindowSize.Natural;
    }
}
