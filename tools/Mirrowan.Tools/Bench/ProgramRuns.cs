using System.Diagnostics;
using System.Globalization;

namespace Mirrowan.Tools;

/// <summary>The game's own program, started as a player starts it, on the display that the bench runs on.</summary>
sealed class ProgramRuns : IDisposable
{
    const int Tries = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan SecondsOfLogo = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    readonly string folder = Directory.CreateTempSubdirectory("mirrowan-bench-").FullName;

    public ProgramRuns() => File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"_playerFirstStart": 0}""");

    static string Game => Beside("mirrowan");

    string[] GameArgs => ["--data-dir", folder, "--size", $"{BenchWindow.Width}x{BenchWindow.Height}", "--seed", "1"];

    /// <summary>The median seconds from start to a first frame on show: the game's, and an empty window's.</summary>
    public (double Game, double EmptyWindow) Launches()
    {
        var (game, empty) = (new List<double>(), new List<double>());
        for (var i = 0; i < Tries; i++)
        {
            empty.Add(SecondsToFirstFrame(Beside("Mirrowan.Tools"), [EmptyWindow.Verb]));
            game.Add(SecondsToFirstFrame(Game, GameArgs));
        }

        return (game.Median(), empty.Median());
    }

    /// <summary>The share of one core that the game takes once its window has been hidden on the menu.</summary>
    public double MinimisedCoreShare()
    {
        using var process = Start(Game, GameArgs);
        try
        {
            var window = WaitForWindow(process);
            Thread.Sleep(SecondsOfLogo);
            Xdotool("windowunmap", window);
            Thread.Sleep(Settling);
            process.Refresh();
            var before = process.TotalProcessorTime;
            Thread.Sleep(Watched);
            process.Refresh();
            return (process.TotalProcessorTime - before) / Watched;
        }
        finally
        {
            process.Kill();
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);

    static double SecondsToFirstFrame(string program, string[] args)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start(program, args);
        try
        {
            WaitForWindow(process);
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static Process Start(string program, string[] args) =>
        Process.Start(new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>A window is shown only once its first frame has been drawn.</summary>
    static string WaitForWindow(Process process)
    {
        var watch = Stopwatch.StartNew();
        string[] windows;
        while ((windows = Xdotool("search", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))) is [])
        {
            if (process.HasExited || watch.Elapsed > Patience)
                throw new BenchException($"{Path.GetFileName(process.StartInfo.FileName)} showed no window: {process.StandardError.ReadToEnd()}");
            Thread.Sleep(5);
        }

        return windows[0];
    }

    static string[] Xdotool(params string[] args)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var lines = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? lines : [];
    }
}
