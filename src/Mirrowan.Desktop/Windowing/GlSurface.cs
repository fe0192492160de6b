using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint ColourBuffer = 0x4000;

    // The renderer keeps its large pictures as textures of its own. This is for the textures Skia makes itself: of the small
    // pictures, and of what it draws, such as the masks of shapes; a few windows' worth.
    const int CachedWindows = 4;
    const long LeastCachedTextureBytes = 8 << 20;
    const SKColorType Pixels = SKColorType.Rgba8888;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    GRContext? context;
    SKSurface? surface;
    (int, int) size;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl)
    {
        this.window = window;
        this.gl = gl;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFramebuffer()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>None where there is no OpenGL. It fills, but draws only once Skia has been started on it.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl);
    }

    /// <summary>False where Skia can't use this OpenGL.</summary>
    public bool TryStartSkia()
    {
        // GLX answers with an address for any name at all, and Skia would go on to call EGL through it.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        context = functions is null ? null : GRContext.CreateGl(functions);
        return context is not null;
    }

    public void Present(Action<SKCanvas, int, int> draw)
    {
        var skia = context ?? throw new InvalidOperationException("Skia has not been started on this OpenGL");
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != (width, height))
            Resize(skia, width, height);
        if (surface is null)
            return;
        draw(surface.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Fill(Color colour)
    {
        ((delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor"))(colour.R, colour.G, colour.B, colour.A);
        ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(ColourBuffer);
        SDL_GL_SwapWindow(window);
        context?.ResetContext();
    }

    public void Dispose()
    {
        surface?.Dispose();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Resize(GRContext skia, int width, int height)
    {
        size = (width, height);
        skia.SetResourceCacheLimit(Math.Max(LeastCachedTextureBytes, CachedWindows * 4L * width * height));
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Pixels.ToGlSizedFormat()));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Pixels);
    }
}
