using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>The native window: portrait, resizable, and drawn at the display's full density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The buffer may follow a new size a few frames after the window does, and is drawn whole until then.</summary>
    const int FramesToSettle = 10;

    const string Title = "Murkvale";
    const int IconPixels = 128;
    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_Window* window;
    readonly IFrameSurface surface;
    (Stage?, SKSizeI) drawn;
    int steadyFrames;

    GameWindow(SDL_Window* window, IFrameSurface surface)
    {
        this.window = window;
        this.surface = surface;
        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    /// <summary>What does the drawing: OpenGL and its driver, or the CPU.</summary>
    public string Renderer => surface.Description;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the points in which the system reports the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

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

        // SDL may remake the window while it finds a way to show plain pixels, which is best done before anyone sees it.
        return window is null || SDL_GetWindowSurface(window) is null
            ? throw new LaunchException($"Cannot open a window: {SDL_GetError()}")
            : new GameWindow(window, new CpuSurface(window));
    }

    /// <summary>Any thread may draw it.</summary>
    public static SKBitmap DrawIcon(PictureLibrary pictures)
    {
        var picture = pictures.Get("Scenery/icon");
        using var drawn = SKSurface.Create(new SKImageInfo(IconPixels, IconPixels));
        drawn.Canvas.Scale(picture.ScaleToFit(new Vector2(IconPixels)));
        drawn.Canvas.DrawPicture(picture.Drawing);
        var icon = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        drawn.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    /// <summary>Does what the close button does. Any thread may call it.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>The window is hidden until this call, which uses up the icon.</summary>
    public void Show(SKBitmap icon)
    {
        using (icon)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }

        SDL_ShowWindow(window);
    }

    /// <summary>Draws and shows one frame, unless nobody could see it.</summary>
    public void Draw(Stage stage)
    {
        if ((SDL_GetWindowFlags(window) & OutOfSight) != 0)
            return;

        var pixels = Pixels;
        var canvas = surface.BeginFrame(pixels);
        var rehearsed = surface.Rehearse(canvas, stage.Pictures);
        steadyFrames = drawn == (stage, pixels) && !rehearsed ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        drawn = (stage, pixels);
        if (surface.KeepsLastFrame && steadyFrames == FramesToSettle)
            stage.DrawChanges(canvas, pixels.Width, pixels.Height);
        else
            stage.Draw(canvas, pixels.Width, pixels.Height);
        surface.Present();
    }

    /// <summary>Turns typing on only while it is wanted, because it brings up a touch screen's keyboard.</summary>
    internal void SetTyping(bool wanted)
    {
        if (wanted == SDL_TextInputActive(window))
            return;

        if (wanted)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Touches are read as touches and a pen as the mouse; neither may arrive a second time as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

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
