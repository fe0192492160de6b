using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>
/// A second OpenGL context for the window, primed on a thread of its own while the first one goes on drawing. OpenGL makes a
/// program of its own the first time a context draws in a new way, and a software one takes tens of milliseconds for each: drawn
/// here first, into a hidden window of the same kind, every program is made before the window draws with this context.
/// </summary>
sealed unsafe class PrimedContext : IDisposable
{
    // Not the game's shape, so that what is drawn beside its canvas is primed too.
    const int Width = 640;
    const int Height = 960;

    readonly SDL_Window* stage;
    readonly LinkedPrograms programs;
    readonly Thread thread;
    readonly CancellationTokenSource stop = new();
    readonly long started = Stopwatch.GetTimestamp();
    SDL_GLContextState* gl;
    GRContext? skia;
    bool isTaken;

    PrimedContext(SDL_Window* stage, Action<SKCanvas, int, int, CancellationToken> prime, LinkedPrograms programs)
    {
        this.stage = stage;
        this.programs = programs;
        thread = new Thread(() => Prime(prime)) { IsBackground = true, Name = "OpenGL priming" };
        thread.Start();
    }

    public bool IsDone => !thread.IsAlive;

    /// <summary>Once it is done: how long it took, or why it could not be done, of the programs.</summary>
    public string? Outcome { get; private set; }

    /// <summary>
    /// None where there can't be a hidden window for it. The context itself is made on its own thread, as that takes a frame's time,
    /// and the window's stays current on this one.
    /// </summary>
    public static PrimedContext? Start(Action<SKCanvas, int, int, CancellationToken> prime, LinkedPrograms programs)
    {
        var stage = SDL_CreateWindow("", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return stage is null ? null : new PrimedContext(stage, prime, programs);
    }

    /// <summary>Its context, once taken over.</summary>
    public SDL_GLContextState* Gl => isTaken ? gl : null;

    /// <summary>Skia on its context, once taken over.</summary>
    public GRContext? Skia => isTaken ? skia : null;

    /// <summary>Has it stop after the batch it is at, without waiting for that: a batch of new programs may take a tenth of a second.</summary>
    public void Stop() => stop.Cancel();

    /// <summary>Once it is done, makes its context current for the window, on this thread, with what it has made. False where it failed.</summary>
    public bool TakeOver(SDL_Window* window)
    {
        if (!IsDone)
            throw new InvalidOperationException("The context is still being primed");
        isTaken = skia is not null && gl is not null && SDL_GL_MakeCurrent(window, gl);
        return isTaken;
    }

    /// <summary>Waits for it to end. What was not taken over goes.</summary>
    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        stop.Dispose();
        if (!isTaken)
        {
            skia?.AbandonContext();
            skia?.Dispose();
            if (gl is not null)
                SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(stage);
    }

    void Prime(Action<SKCanvas, int, int, CancellationToken> prime)
    {
        // Made current on this thread, where it is made.
        gl = SDL_GL_CreateContext(stage);
        if (gl is null)
        {
            Outcome = $"not made ahead: there can't be a second context: {SDL_GetError()}";
            return;
        }

        try
        {
            using (var functions = programs.Functions())
                skia = functions is null ? null : GRContext.CreateGl(functions);
            if (skia is null)
            {
                Outcome = "not made ahead: Skia can't draw with its context";
                return;
            }

            using (var target = GlSurface.WindowTarget(Width, Height))
            using (var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, GlSurface.Pixels))
                prime(surface.Canvas, Width, Height, stop.Token);
            skia.Flush(submit: true, synchronous: true);
            var part = stop.IsCancellationRequested ? "in part, " : "";
            Outcome = $"made ahead {part}in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms";
        }
        catch (Exception failure)
        {
            skia?.AbandonContext();
            skia?.Dispose();
            skia = null;
            Outcome = $"not made ahead: {failure.Message}";
        }
        finally
        {
            SDL_GL_MakeCurrent(stage, null);
        }
    }
}
