using System.Diagnostics;
using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Serilog;
using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>A real window that draws the games stepped in it and times their frames: the step and the drawing together.</summary>
sealed class BenchWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly GameWindow window;
    readonly Renderer renderer;

    // What the speakers take from the mixer in a frame.
    readonly float[] sound = new float[2 * Mixer.SampleRate / 60];
    (Node Root, FrameWatch Watch)? drawn;
    long frames;

    /// <param name="size">None for the bench's own.</param>
    public BenchWindow(bool isSoftware, ILogger log, (int Width, int Height)? size = null)
    {
        window = new GameWindow(size ?? (Width, Height), isSoftware);
        window.Describe(log);
        renderer = new Renderer(Playtest.Assets.Sprite("ui/side-tile")) { LooksAhead = true, Ways = Ways };
    }

    /// <summary>The ways in which the games were drawn here.</summary>
    public WaysDrawn Ways { get; } = new();

    public bool UsesGl => window.UsesGl;

    /// <summary>Where frames are noted; none notes nothing.</summary>
    public FrameLog? Log { get; set; }

    /// <summary>Draws one frame in so many, to go through a long stretch of play quickly.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Bytes allocated on this thread by the last frame.</summary>
    public long LastAllocated { get; private set; }

    /// <summary>Has a playtest's frames drawn here, each followed by whatever else is to be done then.</summary>
    public PlaytestSetup Setup(PlaytestSetup? setup = null, Action<Playtest>? afterEachFrame = null) => (setup ?? new()) with
    {
        // Without --dev the game writes no debug lines, and so spends nothing on them.
        Host = host => (setup ?? new()).Host(host) with
        {
            Log = new LoggerConfiguration().MinimumLevel.Information().WriteTo.Logger(host.Log).CreateLogger(),
        },
        Frame = (game, advance) =>
        {
            Frame(game, advance);
            afterEachFrame?.Invoke(game);
        },
    };

    /// <summary>Has a frame drawn by the caller, and times it.</summary>
    public double Time(Action<SKCanvas, int, int> draw)
    {
        Drain();
        var start = Stopwatch.GetTimestamp();
        window.Present(draw);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    // The game's loop, less the window's events: many games come and go in this window, and none of them is the player's.
    void Frame(Playtest game, Action advance)
    {
        Drain();
        var watch = drawn is ({ } root, { } known) && root == game.Scene.Root ? known : new FrameWatch(window, renderer, game.Scene.Root);
        drawn = (game.Scene.Root, watch);
        var isDrawn = ++frames % DrawEvery == 0;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        advance();
        watch.Stepped();
        if (isDrawn)
        {
            watch.Draw();
            if (frames / DrawEvery % NativeHeap.FramesBetweenReturns == 0)
                NativeHeap.GiveBack();
        }

        watch.Stop();
        LastAllocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (isDrawn)
            Log?.Add(ScreenOf(game), watch.Last.Whole);

        // As the speakers would on their own thread: sounds end, their voices are reused, and their waves take memory.
        game.Core.Host.Mixer.Mix(sound);
    }

    /// <summary>The window answers the display, but nothing it is told reaches the game.</summary>
    void Drain()
    {
        while (window.NextEvent() is not null)
        {
        }
    }

    public static string ScreenOf(Playtest game)
    {
        var shown = Enum.GetValues<MenuName>().Where(game.IsShown).Select(name => name.ToString());
        shown = game.Core.Layers.Logo.Children.Count > 0 ? shown.Prepend("Logo") : shown;
        return string.Join('+', game.Core.Tutorial.TutorialCompleted ? shown : shown.Prepend("Tutorial"));
    }
}
