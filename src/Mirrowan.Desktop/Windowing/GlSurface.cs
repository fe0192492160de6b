using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint ColourBuffer = 0x4000;
    const uint RendererName = 0x1F01;

    // OpenGL drawn by the processor, which makes each of its programs slowly.
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    // The renderer keeps its large pictures as textures of its own. This is for the textures Skia makes itself: of the small
    // pictures, and of what it draws, such as the masks of shapes; a few windows' worth.
    const int CachedWindows = 4;
    const long LeastCachedTextureBytes = 8 << 20;
    public const SKColorType Pixels = SKColorType.Rgba8888;

    readonly SDL_Window* window;
    readonly LinkedPrograms programs = new();
    SDL_GLContextState* gl;
    GRContext? context;
    PrimedContext? priming;
    string? primingOutcome;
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
        using var functions = programs.Functions();
        context = functions is null ? null : GRContext.CreateGl(functions);
        var name = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(RendererName)) ?? "";
        IsSoftware = SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        return context is not null;
    }

    /// <summary>Whether this OpenGL is drawn by the processor, once Skia has been started on it.</summary>
    public bool IsSoftware { get; private set; }

    /// <summary>How many programs OpenGL has linked for Skia on this window's contexts.</summary>
    public int ProgramsMade => programs.Count;

    /// <summary>The buffer a window shows, as Skia draws into it.</summary>
    public static GRBackendRenderTarget WindowTarget(int width, int height) =>
        new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Pixels.ToGlSizedFormat()));

    /// <summary>Whether programs are still being made ahead on a second context.</summary>
    public bool IsPriming => priming is { IsDone: false };

    /// <summary>Has a second context draw, on a thread of its own, what this one will then draw without waiting for OpenGL.</summary>
    public void StartPriming(Action<SKCanvas, int, int, CancellationToken> prime) => priming ??= PrimedContext.Start(prime, programs);

    /// <summary>Has the second context stop after the batch it is at; it is done soon after.</summary>
    public void StopPriming() => priming?.Stop();

    /// <summary>
    /// Once it is done, draws with the second context from now on; keeps this one where it failed. What was drawn with this one goes
    /// with it. Only the first call does anything.
    /// </summary>
    /// <returns>How it went, where there was anything to make ahead.</returns>
    public string? EndPriming()
    {
        if (priming is null || primingOutcome is not null)
            return primingOutcome;
        if (!priming.TakeOver(window))
            return primingOutcome = priming.Outcome;

        // The old context is current no more, and its textures go with it.
        surface?.Dispose();
        surface = null;
        context?.AbandonContext();
        context?.Dispose();
        SDL_GL_DestroyContext(gl);
        gl = priming.Gl;
        (context, size) = (priming.Skia, default);
        SDL_GL_SetSwapInterval(1);
        return primingOutcome = priming.Outcome;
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
        priming?.Dispose();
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
        using var target = WindowTarget(width, height);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Pixels);
    }
}
