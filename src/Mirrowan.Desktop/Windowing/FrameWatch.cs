using System.Diagnostics;
using SkiaSharp;

namespace Mirrowan.Desktop.Windowing;

/// <summary>How long a frame took, in milliseconds: the game's step, the walk through the scene that tells the GPU what to draw, and all.</summary>
readonly record struct FrameTimes(double Step, double Walk, double Whole)
{
    /// <summary>What is left once the step and the walk are done: the GPU's work, and the wait for the screen to take the frame.</summary>
    public double Gpu => Whole - Step - Walk;
}

/// <summary>Draws one scene's frames in a window and times them, at the cost of a few clock readings.</summary>
sealed class FrameWatch
{
    readonly GameWindow window;
    readonly Action<SKCanvas, int, int> draw;
    long started;
    long stepped;
    double walk;

    /// <param name="byProcessor">Where given, the scene is drawn by the processor, and the window shows it as one picture.</param>
    public FrameWatch(GameWindow window, Renderer renderer, Node root, ProcessorPicture? byProcessor = null)
    {
        this.window = window;
        draw = (canvas, width, height) =>
        {
            var walking = Stopwatch.GetTimestamp();
            if (byProcessor is null)
                renderer.Draw(root, canvas, width, height);
            else
                byProcessor.Draw(renderer, root, canvas, width, height);
            walk += Stopwatch.GetElapsedTime(walking).TotalMilliseconds;
        };
    }

    public FrameTimes Last { get; private set; }

    public void Start() => (started, walk) = (Stopwatch.GetTimestamp(), 0);

    public void Stepped() => stepped = Stopwatch.GetTimestamp();

    public void Draw() => window.Present(draw);

    public void Stop() => Last = new(
        Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds, walk, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
}
