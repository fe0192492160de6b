using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Game.Composition;
using Serilog.Core;

namespace Mirrowan.Desktop;

/// <summary>
/// The log, the profile and the game, made on the thread pool from when either is first asked for: best once the window has appeared,
/// as making them meanwhile would slow it.
/// </summary>
sealed class Backstage(Options options, DataFolder folder, GameConfig config) : IDisposable
{
    Task<Logger>? opening;
    Task<MirrowanGame>? building;
    KeptFiles? files;

    public DesktopNotifications Notifications { get; } = new(TimeProvider.System, DesktopNotifications.NotifySend);

    /// <summary>Waits for it.</summary>
    public Logger Log => Start().Opening.GetAwaiter().GetResult();

    /// <summary>Waits for it. Whoever takes it disposes of it.</summary>
    public MirrowanGame Game => Start().Building.GetAwaiter().GetResult();

    (Task<Logger> Opening, Task<MirrowanGame> Building) Start()
    {
        if (opening is null || building is null)
        {
            var language = Shell.Language;
            opening = Task.Run(() =>
            {
                var log = GameLog.Open(folder, Console.Error, hasDebugLines: options.IsDeveloperMode);
                log.Information("Mirrowan {Version} starts with seed {Seed}", CommandLine.Version, options.Seed);
                return log;
            });
            building = opening.ContinueWith(opened => Build(opened.Result, language), TaskScheduler.Default);
        }

        return (opening, building);
    }

    /// <summary>Returns when everything is written.</summary>
    public void Dispose()
    {
        if (building is null)
            return;
        ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
        if (files is null)
            Log.Dispose();
        else
            files.Dispose();
    }

    MirrowanGame Build(Logger log, string language)
    {
        files = new KeptFiles(folder, log);
        return new MirrowanGame(new Host
        {
            Assets = new GameAssets(AppContext.BaseDirectory),
            Preferences = new PreferenceStore(files.Preferences),
            Log = log,
            Analytics = files.Analytics,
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
