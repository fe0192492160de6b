using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using SDL;
using static SDL.SDL_EventType;

namespace Mirrowan.Desktop;

/// <summary>Runs the game in its window. In the background the game stands still, and the loop sleeps until something happens.</summary>
sealed class GameLoop(MirrowanGame game, GameWindow window, Renderer renderer, Speakers speakers, FramePacer pacer)
{
    const int NapMilliseconds = 200;

    /// <summary>How long the game runs on after losing focus: enough for the pause screen to come in.</summary>
    const double SettlingSeconds = 0.6;

    readonly WindowInput input = new(window, game.Scene.Input);
    readonly FrameWatch watch = new(window, renderer, game.Scene.Root);
    double secondsToSettle;
    bool isPaused;
    bool isMinimised;
    bool needsRedraw;
    long framesDrawn;

    public bool IsClosed { get; private set; }

    /// <summary>How long the last turn took, not counting its wait for the frame's moment.</summary>
    public FrameTimes Last => watch.Last;

    /// <summary>Asleep or minimised, a turn draws nothing.</summary>
    public bool HasDrawn { get; private set; }

    /// <param name="isDrawn">Off, the turn leaves its frame undrawn, as a bench does to go through a long stretch of play quickly.</param>
    public void Turn(bool isDrawn = true)
    {
        var isAsleep = isPaused && (isMinimised || secondsToSettle <= 0);
        var seconds = isAsleep ? FramePacer.Period : pacer.WaitForNextFrame();
        watch.Start();
        for (var wait = isAsleep ? NapMilliseconds : 0; window.NextEvent(wait) is { } happening; wait = 0)
            Handle(happening);

        if (!isAsleep)
        {
            game.Advance(seconds);
            secondsToSettle -= seconds;
            window.ShowsHand = game.Scene.Input.Hovered is Button { Interactable: true };
        }

        watch.Stepped();
        HasDrawn = isDrawn && !isMinimised && (!isAsleep || needsRedraw);
        if (HasDrawn)
        {
            watch.Draw();
            if (++framesDrawn % NativeHeap.FramesBetweenReturns == 0)
                NativeHeap.GiveBack();
        }

        needsRedraw = false;
        watch.Stop();
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                isMinimised = true;
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN when isMinimised:
            // With no window manager focus may never come, so a press counts as coming back too.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN:
                isMinimised = false;
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsRedraw = true;
                break;
        }

        if (!isPaused)
            input.Handle(happening);
    }

    void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        (isPaused, secondsToSettle) = (paused, SettlingSeconds);
        if (paused)
            input.Cancel();
        else
            pacer.Restart();
        speakers.SetPaused(paused);
        window.KeepsScreenAwake = !paused;
        game.SetPaused(paused);
    }
}
