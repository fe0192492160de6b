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
        if (!ShowLogo(window, renderer, show, signals, backstage))
        {
            // Closed during the logo: the game still quits properly, as it would at any other moment.
            backstage.Game.Dispose();
            return;
        }

        var log = backstage.Log;
        window.Describe(log);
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

    /// <summary>The logo plays by itself from its first frame while the game is built behind it.</summary>
    /// <returns>False where the player closed the window meanwhile.</returns>
    static bool ShowLogo(GameWindow window, Renderer renderer, StartLogoShow show, QuitSignals signals, Backstage backstage)
    {
        void Draw(SKCanvas canvas, int width, int height) => renderer.Draw(show.Scene.Root, canvas, width, height);
        window.Present(Draw);
        var started = Stopwatch.GetTimestamp();
        backstage.Start(show.Assets, () => Stopwatch.GetElapsedTime(started).TotalSeconds);
        var pacer = new FramePacer();
        while (!backstage.IsGameReady)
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

        return true;
    }
}
