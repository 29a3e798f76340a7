using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Draws with Skia's OpenGL backend, straight into the window's back buffer.</summary>
sealed unsafe class GlSurface : IFrameSurface
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const uint GlRenderer = 0x1F01;

    /// <summary>
    /// Room for the textures of the busiest screen. Skia would otherwise keep every one that it has seen, up to 256 MB.
    /// </summary>
    const int TexturesInPictures = 12;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly Rehearsal rehearsal = new();
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.functions = functions;
        this.skia = skia;
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        Description = $"OpenGL ({renderer})";
        KeepsLastFrame = renderer.StartsWith("llvmpipe", StringComparison.Ordinal) && SurvivesSwap();
    }

    public string Description { get; }

    /// <summary>
    /// A graphics card may hand back any buffer after a swap, and has no trouble drawing everything anew. The software renderer
    /// pays for every pixel, and only copies its one buffer to the screen.
    /// </summary>
    public bool KeepsLastFrame { get; }

    /// <summary>Asks for the buffers that Skia needs. It must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the computer has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
            return new GlSurface(window, gl, functions, skia);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            ReleaseTarget();
            skia.SetResourceCacheLimit(TexturesInPictures * PictureBytes(pixels));
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public bool Rehearse(SKCanvas canvas, PictureLibrary pictures)
    {
        if (rehearsal.IsDone)
            return false;
        rehearsal.Continue(canvas, pictures, skia.Flush);
        return true;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX answers every name with some address, and Skia would then call EGL functions that do not exist.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static long PictureBytes(SKSizeI pixels)
    {
        var picture = Viewport.Picture * MathF.Max(1, new Viewport(pixels.Width, pixels.Height).Scale);
        return (long)(picture.X * picture.Y) * sizeof(uint);
    }

    bool SurvivesSwap()
    {
        using var pixel = new SKBitmap(1, 1);
        BeginFrame(pixel.Info.Size).Clear(Palette.Ink);
        Present();
        return surface!.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0) && pixel.GetPixel(0, 0) == Palette.Ink;
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
