using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using Mirrowan.Game.Meta;
using Serilog;

namespace Mirrowan.Desktop;

/// <summary>Gives the game the desktop's side of everything it needs, and plays until the player leaves.</summary>
static class Launcher
{
    public static void Play(Options options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        var config = folder.ReadConfig();
        using var log = GameLog.Open(folder, Console.Error, hasDebugLines: options.IsDeveloperMode);
        log.Information("Mirrowan {Version} starts with seed {Seed}", CommandLine.Version, options.Seed);
        try
        {
            Play(options, folder, config, signals, log);
        }
        catch (Exception error)
        {
            // The terminal gets its one line from the command line; the details belong in the file.
            log.Information(error, "The game can't go on");
            throw;
        }
    }

    static void Play(Options options, DataFolder folder, GameConfig config, QuitSignals signals, ILogger log)
    {
        using var preferences = folder.OpenPreferences(log);
        using var analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System, log);
        var notifications = new DesktopNotifications(TimeProvider.System, DesktopNotifications.NotifySend);
        var language = Shell.Language;

        // Opening a window and building the game take about as long as each other, so they happen side by side.
        var building = Task.Run(() => new MirrowanGame(NewHost(), config));
        using var window = new GameWindow(options.Size, options.IsSoftware, log);
        window.Appear(StartLogoView.Curtain);
        using var game = building.GetAwaiter().GetResult();

        var host = game.Core.Host;
        window.SetIcon(host.Assets.Sprite("brand/emblem"));
        using var renderer = new Renderer(host.Assets.Sprite("ui/side-tile")) { LooksAhead = true };
        using var speakers = new Speakers(host.Mixer, log);
        var loop = new GameLoop(game, window, renderer, speakers);
        while (!loop.IsClosed && !signals.IsRaised && !host.Lifecycle.IsQuitRequested)
        {
            loop.Turn();
            if (!notifications.TryShowDue())
                window.Flash();
        }

        Host NewHost() => new()
        {
            Assets = new GameAssets(AppContext.BaseDirectory),
            Preferences = new PreferenceStore(preferences),
            Log = log,
            Analytics = analytics,
            WallClock = TimeProvider.System,
            Seed = options.Seed,
            Version = CommandLine.Version,
            DataFolder = folder.Root,
            SystemLanguage = language,
            OpenUrl = address => Shell.Open(address, log),
            Notifications = notifications,
            IsDeveloperMode = options.IsDeveloperMode,
        };
    }
}
