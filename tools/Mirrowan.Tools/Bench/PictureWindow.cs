using Mirrowan.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Tools;

/// <summary>The least a program can do to show a picture: one PNG drawn to fit an SDL window by OpenGL. The yardstick of the game's launch.</summary>
static unsafe class PictureWindow
{
    public const string Verb = "picture-window";

    public static int Show(string file)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        GlSurface.AskForFramebuffer();
        var window = SDL_CreateWindow("Mirrowan", BenchWindow.Width, BenchWindow.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        using var surface = window is null ? null : GlSurface.TryCreate(window);
        if (surface is null || !surface.TryStartSkia())
            return 1;
        using var picture = SKImage.FromEncodedData(file);
        void Draw(SKCanvas canvas, int width, int height)
        {
            var scale = Math.Min((float)width / picture.Width, (float)height / picture.Height);
            var (shownWidth, shownHeight) = (picture.Width * scale, picture.Height * scale);
            var at = SKRect.Create((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(picture, at, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // As the game does: drawn once to be ready, and again once shown, as a window that was not mapped may have kept nothing.
        surface.Present(Draw);
        SDL_ShowWindow(window);
        surface.Present(Draw);
        SDL_Event happening;
        while (SDL_WaitEvent(&happening) && happening.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
        }

        SDL_Quit();
        return 0;
    }
}
