using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Composition;
using Mirrowan.Game.Meta;
using Serilog.Core;

namespace Mirrowan.Desktop;

/// <summary>
/// The log, the profile and the game, made on the thread pool from when they are set going: best once the logo shows, as making them
/// meanwhile would slow it. The game is kept up with the moment of the logo's film that the player sees.
/// </summary>
sealed class Backstage(Options options, DataFolder folder, GameConfig config) : IDisposable
{
    // A quit waits no longer for a game still being built: until it is, the game has changed nothing that it could save.
    static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource leaving = new();
    Task<Logger>? opening;
    Task<MirrowanGame>? building;
    Func<double> logoSeconds = () => 0;
    KeptFiles? files;
    bool isGameTaken;

    public DesktopNotifications Notifications { get; } = new(TimeProvider.System, DesktopNotifications.NotifySend);

    /// <summary>Waits for it.</summary>
    public Logger Log => Started.Opening.GetAwaiter().GetResult();

    /// <summary>None until it has been opened.</summary>
    public Logger? OpenedLog => opening is { IsCompletedSuccessfully: true } ? opening.Result : null;

    public bool IsGameReady => building?.IsCompleted ?? false;

    (Task<Logger> Opening, Task<MirrowanGame> Building) Started =>
        opening is not null && building is not null ? (opening, building) : throw new InvalidOperationException("Nothing was set going");

    /// <param name="assets">Shared with the logo that shows meanwhile.</param>
    /// <param name="logoSeconds">How far the logo's film has played by now, which the game keeps up with.</param>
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
        building = opening.ContinueWith(opened => KeepUp(Build(opened.Result, assets, language), logoSeconds, leaving.Token), TaskScheduler.Default);
    }

    /// <summary>Waits for it to be built, on any thread, unless stopped; none where it failed. Until it is taken, nothing else touches it.</summary>
    public MirrowanGame? WaitForGame(CancellationToken stop)
    {
        try
        {
            Started.Building.Wait(stop);
            return Started.Building.Result;
        }
        catch (Exception error) when (error is OperationCanceledException or AggregateException)
        {
            return null;
        }
    }

    /// <summary>Waits for it, and brings it up to the logo's film once more. Whoever takes it disposes of it.</summary>
    public MirrowanGame TakeGame()
    {
        var game = Started.Building.GetAwaiter().GetResult();
        isGameTaken = true;
        Follow(game, logoSeconds);
        return game;
    }

    /// <summary>Says in the log, where it is open, what ended the game.</summary>
    public void Tell(Exception error) => OpenedLog?.Information(error, "The game can't go on");

    /// <summary>Returns when everything is written, or soon where the game is still being built.</summary>
    public void Dispose()
    {
        leaving.Cancel();
        if (building is null || !((IAsyncResult)building).AsyncWaitHandle.WaitOne(LongestWaitAtQuit))
            return;
        if (building.IsCompletedSuccessfully && !isGameTaken)
            building.Result.Dispose();
        if (files is null)
            Log.Dispose();
        else
            files.Dispose();
    }

    // The first frame starts every part of the game, which takes a while, and the logo's frames after it cost little: both are done
    // here, while the logo plays by itself, up to the end of its film, so that the game takes over with nothing left to catch up.
    // Never past the film, so that a slow build loses the player nothing of what follows.
    static MirrowanGame KeepUp(MirrowanGame game, Func<double> logoSeconds, CancellationToken leaving)
    {
        game.Begin();
        while (!Follow(game, logoSeconds) && !leaving.IsCancellationRequested)
            Thread.Sleep(TimeSpan.FromSeconds(FramePacer.Period));
        return game;
    }

    /// <returns>Whether the game has reached the end of the logo's film.</returns>
    static bool Follow(MirrowanGame game, Func<double> logoSeconds)
    {
        while (game.Scene.Clock.RealTime + FramePacer.Period <= Math.Min(logoSeconds(), StartLogo.TimeBeforeFadeOut))
            game.Advance(FramePacer.Period);
        return game.Scene.Clock.RealTime + FramePacer.Period > StartLogo.TimeBeforeFadeOut;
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
