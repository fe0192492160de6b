using System.Diagnostics;
using System.Globalization;
using Mirrowan.Desktop;
using Mirrowan.Desktop.Windowing;

namespace Mirrowan.Tools;

/// <summary>
/// A player's first meeting with each screen, each pass in a process of its own, so that nothing is drawn, compiled or made before
/// the game needs it: from the logo's first frame, which the launch measures, onwards.
/// </summary>
static class ColdPass
{
    public const string Verb = "cold-pass";

    // Which the fresh process writes after its frames, one for each way in which it drew the game.
    const string WayLine = "way\t";

    const double SecondsOnShow = 1.5;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static readonly IReadOnlyDictionary<string, Action<Playtest>> Passes = new Dictionary<string, Action<Playtest>>
    {
        ["first run"] = FirstRun,
        ["past the tutorial"] = PastTheTutorial,
    };

    static readonly Dictionary<string, Profile?> Profiles = new()
    {
        ["first run"] = null,

        // The first boss is next: his win brings a belt.
        ["past the tutorial"] = Profile.AtLevel(5).With("Coins", 2550),
    };

    /// <summary>
    /// Each pass in a fresh process; every frame after the logo's first, by pass. OpenGL keeps what it has compiled in a cache of
    /// its own on the disk, which the bench's warm screens and earlier runs would have filled: the first run finds it empty, as a
    /// player's first run does, and the second pass finds what the first left in it.
    /// </summary>
    /// <param name="ways">Takes the ways in which the game drew, from its first frame on.</param>
    public static Dictionary<string, List<ColdFrame>> Measure(bool isSoftware, WaysDrawn ways)
    {
        var byPass = new Dictionary<string, List<ColdFrame>>();
        var shaders = Directory.CreateTempSubdirectory("mirrowan-shaders-");
        try
        {
            foreach (var pass in Passes.Keys)
                byPass[pass] = Play(pass, isSoftware, shaders.FullName, ways);
        }
        finally
        {
            shaders.Delete(recursive: true);
        }

        return byPass;
    }

    static List<ColdFrame> Play(string pass, bool isSoftware, string shaders, WaysDrawn ways)
    {
        var args = isSoftware ? new[] { Verb, pass, "--software" } : [Verb, pass];
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Mirrowan.Tools"), args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaders;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var frames = new List<ColdFrame>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(WayLine, StringComparison.Ordinal))
                ways.Add(DrawingWay.Parse(line[WayLine.Length..]));
            else
                frames.Add(ColdFrame.Parse(line));
        }

        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new BenchException($"the cold pass '{pass}' failed: {errors.Result.Trim()}");
        return frames;
    }

    /// <summary>In the fresh process: starts the game as the program does, plays the pass and writes a line for each frame.</summary>
    public static int Run(string pass, bool isSoftware)
    {
        var (shown, output, programs, ways) = ("", Console.Out, 0, new WaysDrawn());
        try
        {
            ProgramStart.Run(Profiles[pass], (BenchWindow.Width, BenchWindow.Height), isSoftware, drawEvery: 1, (startup, game) =>
            {
                startup.Ways ??= ways;
                var screen = game is null ? "Logo" : BenchWindow.ScreenOf(game);
                var (times, made) = (startup.Last, startup.Window.ProgramsMade - programs);
                programs += made;
                var parts = startup.Phase == StartPhase.Playing ? "" : $" ({startup.Parts})";
                var doing = $"{(screen == shown ? "a frame" : "the first frame")} of {screen} {Phase(startup, game)}: "
                    + $"{times.Step:F1} ms the step{parts}, {times.Walk:F1} the walk through the scene, {times.Gpu:F1} the GPU, {made} new programs";
                output.WriteLine(new ColdFrame(screen, times.Whole, doing).ToString());
                shown = screen;
            }, Passes[pass]);
            foreach (var way in ways.InOrder)
                output.WriteLine($"{WayLine}{way}");
            return 0;
        }
        catch (Exception error) when (error is PlaytestException or BenchException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static string Phase(Startup startup, Playtest? game) => startup.Phase switch
    {
        StartPhase.BuildingGame => "while the game is built",
        StartPhase.MakingPrograms => "while OpenGL's programs are made",
        StartPhase.HandingOver => "at the hand-over from the logo",
        _ when game!.Core.Tutorial.TutorialCompleted => $"in {game.State}",
        _ => $"in {game.State} at the lesson {game.TutorialStep}",
    };

    static void FirstRun(Playtest game)
    {
        game.PlayTutorial();
        game.Wait(SecondsOnShow);
    }

    static void PastTheTutorial(Playtest game)
    {
        game.WaitUntil(() => game.Core.Layers.Logo.Children.Count == 0);
        game.Wait(SecondsOnShow);
        game.OpenEgg();
        Visit(game, game.MainMenu.TempleButton, MenuName.Temple, game.Temple.BackButton);
        Visit(game, game.MainMenu.SettingsButton, MenuName.Settings, game.Settings.BackButton);
        Visit(game, game.MainMenu.LeaderBoardButton, MenuName.LeaderBoard, game.LeaderBoard.BackButton);
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        game.WaitFor(MenuName.Album);
        game.Wait(SecondsOnShow);
        game.Tap(game.Album.ExitButton);
        game.WaitFor(MenuName.MainMenu);
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);
        game.WaitFor(MenuName.MoneyTree);
        game.Wait(SecondsOnShow);
        game.Tap(game.MoneyTree.BackButton);

        game.StartRandomFight();
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        game.Wait(SecondsOnShow);
        game.ContinueToMenu();
        game.FightReadyBoss();
        game.WinFight();
        game.ContinueToMenu();
        game.Wait(SecondsOnShow);
    }

    static void Visit(Playtest game, Button opener, MenuName screen, Button back)
    {
        game.WaitUntil(() => game.CanTap(opener));
        game.Tap(opener);
        game.WaitFor(screen);
        game.Wait(SecondsOnShow);
        game.Tap(back);
        game.WaitFor(MenuName.MainMenu);
    }
}

/// <summary>One frame of a cold pass, as the fresh process tells it.</summary>
readonly record struct ColdFrame(string Screen, double Milliseconds, string Doing)
{
    public static ColdFrame Parse(string line) =>
        line.Split('\t') is [var screen, var milliseconds, var doing]
            ? new(screen, double.Parse(milliseconds, CultureInfo.InvariantCulture), doing)
            : throw new BenchException($"the cold pass wrote '{line}'");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Screen}\t{Milliseconds:F3}\t{Doing}");
}
