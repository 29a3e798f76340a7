/*
 * Lets Skia paint straight into an SDL surface's memory, which Present then blits to the window's
 * own surface. BeginFrame makes the pair on first use and again whenever the pixel size changes,
 * so it has to run before Present.
 */
using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Draws on the CPU and copies each frame to the window, for computers without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IFrameSurface
{
    SDL_Surface* frame;
    SKSurface? surface;

    public string Description => "the CPU";

    public bool KeepsLastFrame => true;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || frame->w != pixels.Width || frame->h != pixels.Height)
        {
            Dispose();
            frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, frame->pixels, frame->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, because it draws into memory that the SDL surface owns.
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
