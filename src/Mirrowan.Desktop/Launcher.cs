using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Meta;

namespace Mirrowan.Desktop;

/// <summary>Gives the game the desktop's side of everything it needs, and plays until the player leaves.</summary>
static class Launcher
{
    /// <param name="ahead">The window if it has been opened already.</param>
    public static void Play(Options options, GameWindow? ahead)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        var config = folder.ReadConfig();
        using var backstage = new Backstage(options, folder, config);
        try
        {
            Play(options, ahead, signals, backstage);
        }
        catch (Exception error)
        {
            // The terminal gets its one line from the command line; the details belong in the file.
            backstage.Log.Information(error, "The game can't go on");
            throw;
        }
    }

    static void Play(Options options, GameWindow? ahead, QuitSignals signals, Backstage backstage)
    {
        using var window = GameWindow.Open(ahead, options.Size, options.IsSoftware);
        window.Appear(StartLogoView.Curtain);
        var log = backstage.Log;
        window.Describe(log);
        using var game = backstage.Game;

        var host = game.Core.Host;
        window.SetIcon(host.Assets.Sprite("brand/emblem"));
        using var renderer = new Renderer(host.Assets.Sprite("ui/side-tile")) { LooksAhead = true };
        using var speakers = new Speakers(host.Mixer, log);
        var loop = new GameLoop(game, window, renderer, speakers);
        while (!loop.IsClosed && !signals.IsRaised && !host.Lifecycle.IsQuitRequested)
        {
            loop.Turn();
            if (!backstage.Notifications.TryShowDue())
                window.Flash();
        }
    }
}
