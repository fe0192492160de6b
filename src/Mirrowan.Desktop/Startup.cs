using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using Mirrowan.Game.Meta;
using SDL;
using SkiaSharp;

namespace Mirrowan.Desktop;

/// <summary>
/// From the window's first picture to the game's loop, a frame at each turn. The logo plays by itself while the game is built behind
/// it and OpenGL makes, on a second context, the programs that the game will draw with; then the game takes the window over at the
/// same moment of the film, and its loop turns until the player leaves.
/// </summary>
sealed class Startup : IDisposable
{
    // On a first run a software OpenGL takes seconds to make its programs, the likeliest first; the logo, whose film has ended, waits
    // for them no longer than this from its first frame, and the game goes on with those made by then.
    public static readonly TimeSpan LongestPriming = TimeSpan.FromSeconds(3);

    // And then for the pictures of the game's first frame, which are made on every core.
    static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromSeconds(0.5);

    // What the hand-over runs first: compiled meanwhile, as compiling it would fall in its frame.
    static readonly Type[] FirstRunAtHandOver = [typeof(Startup), typeof(Backstage), typeof(StartLogoShow), typeof(GameLoop), typeof(WindowInput),
        typeof(FrameWatch), typeof(GameWindow), typeof(ProcessorPicture), typeof(Renderer), typeof(Painter)];

    readonly GameWindow window;
    readonly Backstage backstage;
    readonly QuitSignals signals;
    readonly StartLogoShow show;
    readonly Renderer renderer;
    readonly FrameWatch logoWatch;
    readonly ProcessorPicture logoPicture = new();
    readonly Task<SKImage> icon;
    readonly FramePacer logoPacer = new();
    long started;
    long readiedAt;
    Readiness readiness;
    bool isClosed;
    bool isIconSet;
    bool isPrimingStarted;
    GameLoop? loop;
    Speakers? speakers;

    /// <summary>Shows the logo's first picture.</summary>
    /// <param name="logo">The logo being made meanwhile, with the pictures that the game shares.</param>
    public Startup(GameWindow window, Task<StartLogoShow> logo, Backstage backstage, QuitSignals signals)
    {
        (this.window, this.backstage, this.signals) = (window, backstage, signals);
        window.Appear(StartLogoView.Curtain);
        show = logo.GetAwaiter().GetResult();

        // The logo's pictures stay the processor's, and the game's first frame takes them up on the context made ahead. Where OpenGL
        // is the processor's too, the logo's many ways of drawing would each stall a frame of it, so it is handed over as one picture.
        renderer = new Renderer(show.Assets.Sprite("ui/side-tile")) { LooksAhead = true, MovesIntoTextures = false };
        logoWatch = new FrameWatch(window, renderer, show.Scene.Root, window.UsesSoftwareGl ? logoPicture : null);
        logoWatch.Draw();
        icon = Task.Run(() => GameWindow.IconOf(show.Assets.Sprite("brand/emblem")));
    }

    /// <summary>Paces the game's frames once it has taken over; to be set before that.</summary>
    public FramePacer Pacer { get; set; } = new();

    public GameWindow Window => window;

    /// <summary>
    /// Where set, takes each way in which the game is drawn, from its first frame on (the logo's are another context's); to be set
    /// before it has taken over.
    /// </summary>
    public WaysDrawn? Ways { get; set; }

    public StartPhase Phase { get; private set; }

    /// <summary>What the step of the last frame of the logo, or of the hand-over, spent its time on.</summary>
    public StartParts Parts { get; } = new();

    /// <summary>None until it has taken over from the logo.</summary>
    public MirrowanGame? Game { get; private set; }

    /// <summary>How long the last turn took, not counting its wait for the frame's moment.</summary>
    public FrameTimes Last { get; private set; }

    /// <summary>The player closed the window, the system asked the game to end, or the game asked to be closed.</summary>
    public bool IsOver => isClosed || signals.IsRaised || loop?.IsClosed == true || Game?.Core.Host.Lifecycle.IsQuitRequested == true;

    /// <summary>The program's own: turns until the player leaves.</summary>
    public static void RunToEnd(Startup startup)
    {
        while (!startup.IsOver)
            startup.Turn();
    }

    /// <summary>One frame.</summary>
    /// <param name="isDrawn">Off, a frame of the game is left undrawn, as a bench does to go through a long stretch of play quickly.</param>
    public void Turn(bool isDrawn = true)
    {
        if (loop is null)
        {
            TurnLogo();
            return;
        }

        loop.Turn(isDrawn);
        (Phase, Last) = (StartPhase.Playing, loop.Last);
        if (!backstage.Notifications.TryShowDue())
            window.Flash();
    }

    /// <summary>Quits properly where the game has taken over; else the game being built is left to its backstage.</summary>
    public void Dispose()
    {
        speakers?.Dispose();
        Game?.Dispose();
        if (Game is null)
            show.Dispose();
        logoPicture.Dispose();
        if (!isIconSet && icon.IsCompletedSuccessfully)
            icon.Result.Dispose();
        renderer.Dispose();
    }

    void TurnLogo()
    {
        var seconds = logoPacer.WaitForNextFrame();
        var began = Stopwatch.GetTimestamp();
        logoWatch.Start();
        Parts.Begin();
        if (icon.IsCompletedSuccessfully && !isIconSet)
        {
            using var picture = icon.Result;
            window.SetIcon(picture);
            isIconSet = true;
            Parts.End("the icon");
        }

        // The game is set going at the first frame, and the priming, whose hidden window takes the display a while, at the next.
        if (started == 0)
        {
            started = Stopwatch.GetTimestamp();
            backstage.Start(show.Assets, () => Stopwatch.GetElapsedTime(started).TotalSeconds);
            _ = Task.Run(CompileHandOver);
            Parts.End("setting the game going");
        }
        else if (!isPrimingStarted)
        {
            window.StartPriming(Prime);
            isPrimingStarted = true;
            Parts.End("setting the priming going");
        }

        while (window.NextEvent() is { } happening)
            isClosed |= happening.Type == SDL_EventType.SDL_EVENT_QUIT;
        Parts.End("the window's events");
        if (IsOver)
            return;

        var isGameReady = backstage.IsGameReady;
        if (isGameReady && Stopwatch.GetElapsedTime(started) >= LongestPriming)
            window.StopPriming();
        if (isGameReady && !window.IsPriming && IsReadyToHandOver())
        {
            HandOver(began);
            return;
        }

        show.Scene.Advance(seconds);
        Parts.End("the logo's step");
        logoWatch.Stepped();
        logoWatch.Draw();
        logoWatch.Stop();
        (Phase, Last) = (isGameReady ? StartPhase.MakingPrograms : StartPhase.BuildingGame, logoWatch.Last);
    }

    // On the second context's own thread: every way the game draws, and then the game itself as it will first show, drawn small, for
    // what its first frame needs at once. Until the game is taken over, nothing else touches it.
    void Prime(SKCanvas canvas, int width, int height, CancellationToken stop)
    {
        GpuPriming.Perform(canvas, width, height, stop);
        if (backstage.WaitForGame(stop) is { } game)
            GpuPriming.DrawAhead(game.Scene.Root, canvas, width, height);
    }

    // Once the game is built and the programs made, a frame each: the logo goes on with the context that made them, the speakers are
    // opened, and what the build left is collected, a collection that would otherwise fall in the hand-over; then the pictures of the
    // game's first frame are made, over the logo's next frames, until a look finds them all made, so that the hand-over only draws.
    bool IsReadyToHandOver()
    {
        if (backstage.WaitForGame(CancellationToken.None) is not { } game)
            return true;
        switch (readiness)
        {
            case Readiness.Primed:
                _ = window.EndPriming();
                Parts.End("ending the priming");
                break;
            case Readiness.OnPrimedContext:
                speakers = new Speakers(game.Core.Host.Mixer, backstage.Log);
                Parts.End("the speakers");
                break;
            case Readiness.SpeakersOpen:
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
                readiedAt = Stopwatch.GetTimestamp();
                Parts.End("collecting ahead");
                break;
            case Readiness.Collected:
                var (width, height) = window.PixelSize;
                var isPrepared = renderer.Prepare(game.Scene.Root, width, height) || Stopwatch.GetElapsedTime(readiedAt) >= LongestWaitForPictures;
                Parts.End("the first frame's pictures");
                if (!isPrepared)
                    return false;
                break;
            default:
                return true;
        }

        readiness++;
        return false;
    }

    static void CompileHandOver()
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in FirstRunAtHandOver)
        {
            foreach (var method in type.GetMethods(declared).Concat<MethodBase>(type.GetConstructors(declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    // The game's first frame, the first drawn with what was made ahead.
    void HandOver(long began)
    {
        (renderer.MovesIntoTextures, renderer.Ways) = (true, Ways);
        show.Dispose();
        logoPicture.Dispose();
        Parts.End("letting the logo go");
        var game = Game = backstage.TakeGame();
        Parts.End("taking the game over");
        var log = backstage.Log;
        window.Describe(log);
        if (window.EndPriming() is { } outcome)
            log.Information("OpenGL's programs were {Outcome}", outcome);
        Parts.End("the log");
        speakers ??= new Speakers(game.Core.Host.Mixer, log);
        Parts.End("the speakers");
        loop = new GameLoop(game, window, renderer, speakers, Pacer);
        Parts.End("making the loop");
        loop.Turn();
        Parts.End("the loop's first step", loop.Last.Walk + loop.Last.Gpu);
        var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        (Phase, Last) = (StartPhase.HandingOver, loop.Last with { Step = whole - loop.Last.Walk - loop.Last.Gpu, Whole = whole });
        log.Debug("The hand-over took {Whole:F1} ms: {Walk:F1} the walk, {Gpu:F1} the GPU, and {Parts}", whole, Last.Walk, Last.Gpu, Parts);
    }

    /// <summary>How far the game is readied for the hand-over, once it is built and OpenGL's programs are made.</summary>
    enum Readiness
    {
        Primed,
        OnPrimedContext,
        SpeakersOpen,
        Collected,
        PicturesMade,
    }
}
