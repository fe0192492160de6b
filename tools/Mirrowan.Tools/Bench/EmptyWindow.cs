using Mirrowan.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Mirrowan.Tools;

/// <summary>The least a program can show: one cleared OpenGL frame in an SDL window. The yardstick of the game's launch.</summary>
static unsafe class EmptyWindow
{
    public const string Verb = "empty-window";

    const uint ColourBuffer = 0x4000;

    public static int Show()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        GlSurface.AskForFramebuffer();
        var window = SDL_CreateWindow("Mirrowan", BenchWindow.Width, BenchWindow.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null || SDL_GL_CreateContext(window) is null)
            return 1;
        ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(ColourBuffer);
        SDL_GL_SwapWindow(window);
        SDL_ShowWindow(window);
        SDL_Event happening;
        while (SDL_WaitEvent(&happening) && happening.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
        }

        SDL_Quit();
        return 0;
    }
}
