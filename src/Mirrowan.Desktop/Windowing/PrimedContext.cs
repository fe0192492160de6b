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
    readonly SDL_GLContextState* gl;
    readonly Thread thread;
    readonly CancellationTokenSource stop = new();
    readonly long started = Stopwatch.GetTimestamp();
    GRContext? skia;
    bool isTaken;

    PrimedContext(SDL_Window* stage, SDL_GLContextState* gl, Action<SKCanvas, int, int, CancellationToken> prime)
    {
        this.stage = stage;
        this.gl = gl;
        thread = new Thread(() => Prime(prime)) { IsBackground = true, Name = "OpenGL priming" };
        thread.Start();
    }

    public bool IsDone => !thread.IsAlive;

    /// <summary>Once it is done: how long it took, or why it could not be done, of the programs.</summary>
    public string? Outcome { get; private set; }

    /// <summary>None where there can't be a second context. Leaves the window's context current on this thread.</summary>
    public static PrimedContext? Start(SDL_Window* window, SDL_GLContextState* current, Action<SKCanvas, int, int, CancellationToken> prime)
    {
        var stage = SDL_CreateWindow("", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var gl = stage is null ? null : SDL_GL_CreateContext(stage);
        SDL_GL_MakeCurrent(window, current);
        if (gl is not null)
            return new PrimedContext(stage, gl, prime);
        SDL_DestroyWindow(stage);
        return null;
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
        isTaken = skia is not null && SDL_GL_MakeCurrent(window, gl);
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
            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(stage);
    }

    void Prime(Action<SKCanvas, int, int, CancellationToken> prime)
    {
        if (!SDL_GL_MakeCurrent(stage, gl))
        {
            Outcome = $"not made ahead: its context can't be used on another thread: {SDL_GetError()}";
            return;
        }

        try
        {
            using (var functions = GlSurface.Functions())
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
