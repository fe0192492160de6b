using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Game.Composition;
using Serilog.Core;

namespace Mirrowan.Desktop;

/// <summary>
/// The log, the profile and the game, made on the thread pool while the window opens on the main thread: the first time, each
/// side takes about as long as the other.
/// </summary>
sealed class Backstage : IDisposable
{
    readonly Task<Logger> opening;
    readonly Task<MirrowanGame> building;
    PreferenceFile? preferences;
    AnalyticsFile? analytics;

    public Backstage(Options options, DataFolder folder, GameConfig config)
    {
        var language = Shell.Language;
        opening = Task.Run(() =>
        {
            var log = GameLog.Open(folder, Console.Error, hasDebugLines: options.IsDeveloperMode);
            log.Information("Mirrowan {Version} starts with seed {Seed}", CommandLine.Version, options.Seed);
            return log;
        });
        building = opening.ContinueWith(opened => Build(opened.Result, options, folder, config, language), TaskScheduler.Default);
    }

    public DesktopNotifications Notifications { get; } = new(TimeProvider.System, DesktopNotifications.NotifySend);

    /// <summary>Waits for it.</summary>
    public Logger Log => opening.GetAwaiter().GetResult();

    /// <summary>Waits for it. Whoever takes it disposes of it.</summary>
    public MirrowanGame Game => building.GetAwaiter().GetResult();

    /// <summary>Returns when everything is written.</summary>
    public void Dispose()
    {
        ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
        analytics?.Dispose();
        preferences?.Dispose();
        Log.Dispose();
    }

    MirrowanGame Build(Logger log, Options options, DataFolder folder, GameConfig config, string language)
    {
        preferences = folder.OpenPreferences(log);
        analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System, log);
        return new MirrowanGame(new Host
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
            Notifications = Notifications,
            IsDeveloperMode = options.IsDeveloperMode,
        }, config);
    }
}
