using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using Mirrowan.Game.Meta;
using Serilog.Core;

namespace Mirrowan.Desktop;

/// <summary>
/// The log, the profile and the game, made on the thread pool from when they are set going: best once the logo shows, as making them
/// meanwhile would slow it. The game is brought up to the moment of the logo's film that the player sees.
/// </summary>
sealed class Backstage(Options options, DataFolder folder, GameConfig config) : IDisposable
{
    Task<Logger>? opening;
    Task<MirrowanGame>? building;
    Func<double> logoSeconds = () => 0;
    KeptFiles? files;

    public DesktopNotifications Notifications { get; } = new(TimeProvider.System, DesktopNotifications.NotifySend);

    /// <summary>Waits for it.</summary>
    public Logger Log => Started.Opening.GetAwaiter().GetResult();

    /// <summary>Waits for it. Whoever takes it disposes of it.</summary>
    public MirrowanGame Game => Started.Building.GetAwaiter().GetResult();

    public bool IsGameReady => building?.IsCompleted ?? false;

    (Task<Logger> Opening, Task<MirrowanGame> Building) Started =>
        opening is not null && building is not null ? (opening, building) : throw new InvalidOperationException("Nothing was set going");

    /// <param name="assets">Shared with the logo that shows meanwhile.</param>
    /// <param name="logoSeconds">How far the logo's film has played by now, which the game catches up with.</param>
    public void Start(GameAssets assets, Func<double> logoSeconds)
    {
        var language = Shell.Language;
        this.logoSeconds = logoSeconds;
        opening = Task.Run(() =>
        {
            var log = GameLog.Open(folder, Console.Error, hasDebugLines: options.IsDeveloperMode);
            log.Information("Mirrowan {Version} starts with seed {Seed}", CommandLine.Version, options.Seed);
            return log;
        });
        building = opening.ContinueWith(opened => CatchUp(Build(opened.Result, assets, language), logoSeconds), TaskScheduler.Default);
    }

    /// <summary>Brings the game, once ready, up to the logo's film again, which may have gone on playing while something else was waited for.</summary>
    public void CatchUpAgain() => Follow(Game, logoSeconds);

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

    // The first frame starts every part of the game, which takes a while, and the logo's frames after it cost little: both are done
    // here, while the logo plays by itself. Never past its film, so that a slow build loses the player nothing of what follows.
    static MirrowanGame CatchUp(MirrowanGame game, Func<double> logoSeconds)
    {
        game.Begin();
        Follow(game, logoSeconds);
        return game;
    }

    static void Follow(MirrowanGame game, Func<double> logoSeconds)
    {
        while (game.Scene.Clock.RealTime + FramePacer.Period <= Math.Min(logoSeconds(), StartLogo.TimeBeforeFadeOut))
            game.Advance(FramePacer.Period);
    }

    MirrowanGame Build(Logger log, GameAssets assets, string language)
    {
        files = new KeptFiles(folder, log);
        return new MirrowanGame(new Host
        {
            Assets = assets,
            Preferences = new PreferenceStore(files.Preferences, log),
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
