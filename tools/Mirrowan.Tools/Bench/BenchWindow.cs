using System.Diagnostics;
using Mirrowan.Desktop;
using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using Serilog;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Tools;

/// <summary>
/// A real window in which the games played are turned by the program's own loop, with the player's hand in the window's events and
/// the speakers pulling from the mixer on their own thread; each frame is timed as the loop times it.
/// </summary>
sealed class BenchWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly ILogger log;
    readonly WindowHand hand;

    // Each frame comes at once and stands for a sixtieth: the bench goes as fast as the machine lets it, and waits for no display.
    readonly FramePacer pacer = new() { KeepsTime = false };
    (MirrowanGame Game, GameLoop Loop, Speakers Speakers)? played;
    long frames;

    /// <param name="size">None for the bench's own.</param>
    public BenchWindow(bool isSoftware, ILogger log, (int Width, int Height)? size = null)
    {
        // A device that takes the sound at its pace and plays it nowhere, so that the mixer runs on a machine with no sound card too.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        window = new GameWindow(size ?? (Width, Height), isSoftware);
        window.Describe(log);
        (this.log, hand) = (log, new WindowHand(window));
        renderer = new Renderer(Playtest.Assets.Sprite("ui/side-tile")) { LooksAhead = true, Ways = Ways };
    }

    /// <summary>The ways in which the games were drawn here.</summary>
    public WaysDrawn Ways { get; } = new();

    public bool UsesGl => window.UsesGl;

    /// <summary>Where frames are noted; none notes nothing.</summary>
    public FrameLog? Log { get; set; }

    /// <summary>Draws one frame in so many, to go through a long stretch of play quickly.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Bytes allocated by the whole process, on every thread, over the last frame.</summary>
    public long LastAllocated { get; private set; }

    /// <summary>Has a playtest's frames turned here, each followed by whatever else is to be done then.</summary>
    public PlaytestSetup Setup(PlaytestSetup? setup = null, Action<Playtest>? afterEachFrame = null) => (setup ?? new()) with
    {
        // Without --dev the game writes no debug lines, and so spends nothing on them.
        Host = host => (setup ?? new()).Host(host) with
        {
            Log = new LoggerConfiguration().MinimumLevel.Information().WriteTo.Logger(host.Log).CreateLogger(),
        },
        Frame = (game, _) =>
        {
            Frame(game);
            afterEachFrame?.Invoke(game);
        },
        Input = (_, happening) => hand.Do(happening),
        Focus = (_, isFocused) => hand.Focus(isFocused),
    };

    /// <summary>Has a frame drawn by the caller, and times it.</summary>
    public double Time(Action<SKCanvas, int, int> draw)
    {
        LetGo();
        Drain();
        var start = Stopwatch.GetTimestamp();
        window.Present(draw);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        LetGo();
        renderer.Dispose();
        window.Dispose();
    }

    public static string ScreenOf(Playtest game)
    {
        var shown = Enum.GetValues<MenuName>().Where(game.IsShown).Select(name => name.ToString());
        shown = game.Core.Layers.Logo.Children.Count > 0 ? shown.Prepend("Logo") : shown;
        return string.Join('+', game.Core.Tutorial.TutorialCompleted ? shown : shown.Prepend("Tutorial"));
    }

    void Frame(Playtest game)
    {
        var loop = LoopOf(game.Game);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        loop.Turn(isDrawn: ++frames % DrawEvery == 0);
        LastAllocated = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        if (loop.HasDrawn)
            Log?.Add(ScreenOf(game), loop.Last.Whole);
    }

    /// <summary>Many games come and go in this window: each has a loop and speakers of its own while it is the one played.</summary>
    GameLoop LoopOf(MirrowanGame game)
    {
        if (played is ({ } known, { } loop, _) && known == game)
            return loop;
        // What the window was told before, such as the focus lost to another program's window, is no part of this game.
        LetGo();
        Drain();
        var speakers = new Speakers(game.Core.Host.Mixer, log);
        if (speakers.IsSilent)
        {
            speakers.Dispose();
            throw new BenchException($"the mixer can't be measured: no sound device opened ({SDL_GetError()})");
        }

        played = (game, new GameLoop(game, window, renderer, speakers, pacer), speakers);
        return played.Value.Loop;
    }

    void LetGo()
    {
        played?.Speakers.Dispose();
        played = null;
    }

    /// <summary>Between games the window answers the display, and what it is told reaches no game.</summary>
    void Drain()
    {
        while (window.NextEvent() is not null)
        {
        }
    }
}
