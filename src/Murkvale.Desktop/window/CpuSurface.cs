using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Draws on the CPU and copies each frame to the window, for computers without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IFrameSurface
{
    SDL_Surface* _frame;
    SKSurface? _surface;

    public string Description => "the CPU";

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface is null || _frame->w != pixels.Width || _frame->h != pixels.Height)
        {
            Dispose();
            _frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, _frame->pixels, _frame->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_frame);
    }
}
