/*
 * Draws frames on the processor straight into the memory of SDL's window surface, then asks SDL to
 * show it. Present fetches that surface each frame and has Wrap build new strips over it whenever
 * its address or size has changed. Fill goes round the strips and writes its colour into the
 * surface directly.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>The processor draws straight into the window's own pixels, on several cores.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    Strips? surface;
    (nint Pixels, int Width, int Height) wrapped;

    public void Present(Action<SKCanvas, int, int> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new StartException($"the window can't be drawn in: {SDL_GetError()}");
        // SDL frees the old surface when the window is resized, so strips kept over it would write
        // into memory that is gone.
        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        if (surface is null)
            return;
        surface.Draw(draw);
        SDL_UpdateWindowSurface(window);
    }

    public void Fill(Color colour)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        static byte Byte(float channel) => (byte)Math.Round(channel * 255);
        SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, Byte(colour.R), Byte(colour.G), Byte(colour.B)));
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names channels from the highest bits down, Skia by their order in memory: on a
    /// little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartException($"the display's colours ({format}) are not supported"),
    };

    void Wrap(SDL_Surface* target)
    {
        // Noted before the strips are made, so that pixels Skia refuses are not tried again each
        // frame.
        wrapped = (target->pixels, target->w, target->h);
        surface?.Dispose();
        surface = Strips.Over(new SKImageInfo(target->w, target->h, ColorTypeOf(target->format)), (nint)target->pixels, target->pitch,
            Environment.ProcessorCount);
    }
}
