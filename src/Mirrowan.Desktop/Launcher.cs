using System.Diagnostics;
using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Meta;
using SDL;
using SkiaSharp;

namespace Mirrowan.Desktop;

/// <summary>Gives the game the desktop's side of everything it needs, and plays until the player leaves.</summary>
static class Launcher
{
    // On a first run a software OpenGL takes seconds to make its programs, the likeliest first; the logo, whose film has ended, waits
    // for them no longer than this from its first frame, and the game goes on with those made by then.
    public static readonly TimeSpan LongestRehearsal = TimeSpan.FromSeconds(3);

    /// <param name="ahead">The window if it has been opened already.</param>
    /// <param name="logo">The logo being made meanwhile, with the pictures that the game shares.</param>
    public static void Play(Options options, GameWindow? ahead, Task<StartLogoShow> logo)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        var config = folder.ReadConfig();
        using var backstage = new Backstage(options, folder, config);
        try
        {
            Play(options, ahead, logo, signals, backstage);
        }
        catch (Exception error)
        {
            // The terminal gets its one line from the command line; the details belong in the file.
            backstage.Log.Information(error, "The game can't go on");
            throw;
        }
    }

    static void Play(Options options, GameWindow? ahead, Task<StartLogoShow> logo, QuitSignals signals, Backstage backstage)
    {
        using var window = GameWindow.Open(ahead, options.Size, options.IsSoftware);
        window.Appear(StartLogoView.Curtain);
        using var show = logo.GetAwaiter().GetResult();
        var assets = show.Assets;
        using var renderer = new Renderer(assets.Sprite("ui/side-tile")) { LooksAhead = true };
        if (!ShowLogo(window, renderer, show, signals, backstage, out var rehearsal))
        {
            // Closed during the logo: the game still quits properly, as it would at any other moment.
            backstage.Game.Dispose();
            return;
        }

        var log = backstage.Log;
        window.Describe(log);
        if (rehearsal is not null)
            log.Information("OpenGL's programs were {Outcome}", rehearsal);
        using var game = backstage.Game;

        var host = game.Core.Host;
        window.SetIcon(assets.Sprite("brand/emblem"));
        using var speakers = new Speakers(host.Mixer, log);
        var loop = new GameLoop(game, window, renderer, speakers);
        while (!loop.IsClosed && !signals.IsRaised && !host.Lifecycle.IsQuitRequested)
        {
            loop.Turn();
            if (!backstage.Notifications.TryShowDue())
                window.Flash();
        }
    }

    /// <summary>
    /// The logo plays by itself from its first frame while the game is built behind it, and while OpenGL makes the programs that the
    /// game will draw with.
    /// </summary>
    /// <param name="rehearsal">How making the programs went, where there were any to make.</param>
    /// <returns>False where the player closed the window meanwhile.</returns>
    static bool ShowLogo(GameWindow window, Renderer renderer, StartLogoShow show, QuitSignals signals, Backstage backstage, out string? rehearsal)
    {
        rehearsal = null;
        void Draw(SKCanvas canvas, int width, int height) => renderer.Draw(show.Scene.Root, canvas, width, height);

        // The logo's pictures outlive the context it is drawn with, and the game's first frame takes them up again.
        renderer.MovesIntoTextures = false;
        window.Present(Draw);
        window.StartRehearsal(GpuRehearsal.Perform);
        var started = Stopwatch.GetTimestamp();
        backstage.Start(show.Assets, () => Stopwatch.GetElapsedTime(started).TotalSeconds);
        var pacer = new FramePacer();
        while (!backstage.IsGameReady || (window.IsRehearsing && Stopwatch.GetElapsedTime(started) < LongestRehearsal))
        {
            var seconds = pacer.WaitForNextFrame();
            while (window.NextEvent() is { } happening)
            {
                if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return false;
            }

            if (signals.IsRaised)
                return false;
            show.Scene.Advance(seconds);
            window.Present(Draw);
        }

        // Before the game's first frame, which is the first drawn with what was made ahead, and catches up with the film.
        rehearsal = window.EndRehearsal();
        renderer.MovesIntoTextures = true;
        backstage.CatchUpAgain();
        return true;
    }
}
