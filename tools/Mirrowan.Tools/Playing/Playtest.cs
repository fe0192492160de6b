using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Mirrowan.Game.Composition;
using Serilog;

namespace Mirrowan.Tools;

/// <summary>The real game with no window, stepped frame by frame and driven by the pointer. A logged error ends it.</summary>
sealed partial class Playtest : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    static readonly Lazy<GameAssets> SharedAssets = new(() => new GameAssets(AppContext.BaseDirectory));

    readonly IPreferenceStorage? storage;
    readonly PlaytestSetup setup;
    readonly Action advance;
    int launches;
    AppLifecycle lifecycle = null!;

    Playtest(IPreferenceStorage storage, PlaytestSetup setup)
    {
        (this.storage, this.setup) = (storage, setup);
        advance = () => Game.Advance(FrameSeconds);
        Launch();
    }

    Playtest(MirrowanGame game, PlaytestSetup setup)
    {
        (this.setup, Game, lifecycle) = (setup, game, game.Core.Host.Lifecycle);
        advance = () => Game.Advance(FrameSeconds);
    }

    public static GameAssets Assets => SharedAssets.Value;

    public MirrowanGame Game { get; private set; } = null!;

    /// <summary>The game asked to be closed, as Yes to the quit question does.</summary>
    public bool IsQuitRequested => lifecycle.IsQuitRequested;
    public Witness Witness { get; } = new();

    /// <summary>Stands still unless it is advanced; starts on a Monday at nine, UTC.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));

    /// <summary>On, errors gather in <see cref="Witness"/> instead of ending the playtest.</summary>
    public bool ExpectsErrors { get; set; }

    public Scene Scene => Game.Scene;
    public CoreParts Core => Game.Core;
    public AppData Data => Core.Data;
    public GameState State => Core.Game.State.Value;
    public int Coins => Data.UserData.Coins.Value;
    public int Emeralds => Data.UserData.Emeralds.Value;
    public bool HearsMenuMusic => IsAudible(SoundType.MetaLoop) || IsAudible(SoundType.MetaLoopTwo);

    public static Playtest Start(IPreferenceStorage profile, PlaytestSetup? setup = null) => new(profile, setup ?? new());

    /// <summary>Drives a game that was started elsewhere, as the program starts it; whoever started it ends it.</summary>
    public static Playtest Drive(MirrowanGame game, PlaytestSetup setup) => new(game, setup);

    public bool IsShown(MenuName screen) => Core.Screens.IsShown(screen);

    public bool IsAudible(SoundType sound) => Core.Sounds.SourceOf(sound) is { IsPlaying: true, Mute: false };

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            setup.Frame(this, advance);
            if (!ExpectsErrors && Witness.Errors.TryDequeue(out var error))
                throw new PlaytestException(error);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"After {seconds} s still waiting for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void WaitFor(MenuName screen, double seconds = 15) => WaitUntil(() => IsShown(screen), seconds, $"the {screen} screen");

    /// <summary>Closes the game properly and starts it again.</summary>
    public void Restart()
    {
        Game.Dispose();
        Launch();
    }

    /// <summary>Starts the game again as after a crash: with what had been saved, and no quit notice.</summary>
    public void Kill()
    {
        Scene.Root.Destroy();
        Launch();
    }

    public void Dispose()
    {
        if (storage is not null)
            Game.Dispose();
        renderer?.Dispose();
    }

    void Launch()
    {
        var host = new Host
        {
            Assets = Assets,
            Preferences = new PreferenceStore(storage ?? throw new InvalidOperationException("A game started elsewhere starts again only there")),
            Log = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Sink(Witness).CreateLogger(),
            Analytics = Witness,
            WallClock = WallClock,
            Seed = setup.Seed + 1000 * launches++,
            Version = "1.0.0",
            DataFolder = Path.Combine(Path.GetTempPath(), "mirrowan-playtest"),
            SystemLanguage = setup.SystemLanguage,
            OpenUrl = url => throw new PlaytestException($"Nobody expected the browser to open {url}"),
        };
        host = setup.Host(host);
        (lifecycle, Game) = (host.Lifecycle, new MirrowanGame(host, setup.Config));
        var hasLogoEnded = false;
        Game.Logo.OnLogoEnd.Subscribe(() => hasLogoEnded = true);
        WaitUntil(() => hasLogoEnded || setup.WatchesLogo);
    }
}
