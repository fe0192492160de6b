using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>The game's own program, started as a player starts it, on the display that the bench runs on.</summary>
sealed class ProgramRuns : IDisposable
{
    const int Tries = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan SecondsOfLogo = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);
    static readonly TimeSpan FirstSeconds = TimeSpan.FromSeconds(12);

    readonly string folder = Directory.CreateTempSubdirectory("mirrowan-bench-").FullName;
    readonly WindowPixels pixels = new();

    public ProgramRuns()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"_playerFirstStart": 0}""");
        // The logo's own backdrop and name, at the window's size: what the yardstick shows is what the game's first picture shows.
        using var surface = SKSurface.Create(new SKImageInfo(BenchWindow.Width, BenchWindow.Height));
        foreach (var (name, share) in (ReadOnlySpan<(string, float)>)[("scenes/victory", 1), ("brand/logo", 0.9f)])
        {
            var sprite = Playtest.Assets.Sprite(name);
            var size = sprite.FittedInto(new Vector2(BenchWindow.Width, BenchWindow.Height) * share);
            using var image = sprite.Rasterise((int)size.X, (int)size.Y);
            surface.Canvas.DrawImage(image, (BenchWindow.Width - size.X) / 2, (BenchWindow.Height - size.Y) / 2, SKSamplingOptions.Default);
        }

        using var snapshot = surface.Snapshot();
        using var encoded = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Picture, encoded.ToArray());
    }

    static string Game => Beside("mirrowan");

    string Picture => Path.Combine(folder, "picture.png");

    string[] GameArgs => ["--data-dir", folder, "--size", $"{BenchWindow.Width}x{BenchWindow.Height}", "--seed", "1"];

    /// <summary>
    /// The median seconds from the spawn to the first frame on show that is a picture and not one flat colour: the game's logo, and
    /// the yardstick's picture, launched in turn so that both meet the same load.
    /// </summary>
    public (double Game, double Yardstick) Launches()
    {
        var (game, yardstick) = (new List<double>(), new List<double>());
        for (var i = 0; i < Tries; i++)
        {
            yardstick.Add(SecondsToPicture(Beside("Mirrowan.Tools"), [PictureWindow.Verb, Picture]));
            game.Add(SecondsToPicture(Game, GameArgs));
        }

        return (game.Median(), yardstick.Median());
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

    /// <summary>
    /// A player's very first launch, in a home of its own and so with no data folder and an empty shader cache: the longest time that
    /// the window stood still on a picture in its first seconds, read from the display every millisecond or so. A flat colour
    /// between two pictures is a cut, not a still.
    /// </summary>
    /// <returns>Each picture's time on show, and how many seconds after the first picture it came.</returns>
    public List<(double Milliseconds, double At)> FirstLaunchStills()
    {
        var home = Directory.CreateTempSubdirectory("mirrowan-home-");
        var start = new ProcessStartInfo(Game, ["--size", $"{BenchWindow.Width}x{BenchWindow.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = home.FullName;
        foreach (var elsewhere in (ReadOnlySpan<string>)["XDG_DATA_HOME", "XDG_CACHE_HOME", "XDG_CONFIG_HOME", "MESA_SHADER_CACHE_DIR"])
            start.Environment.Remove(elsewhere);
        using var process = Process.Start(start)!;
        try
        {
            var window = ulong.Parse(WaitForWindow(process), CultureInfo.InvariantCulture);
            return Stills(process, window);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);

    double SecondsToPicture(string program, string[] args)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start(program, args);
        try
        {
            var window = ulong.Parse(WaitForWindow(process), CultureInfo.InvariantCulture);
            while (!pixels.ShowsPicture(window, BenchWindow.Width, BenchWindow.Height))
            {
                if (process.HasExited || watch.Elapsed > Patience)
                    throw new BenchException($"{Path.GetFileName(program)} showed no picture: {process.StandardError.ReadToEnd()}");
                Thread.Sleep(1);
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    // Each change on show ends what was shown before it, and the end of the watch ends what shows then.
    List<(double Milliseconds, double At)> Stills(Process process, ulong window)
    {
        var watch = Stopwatch.StartNew();
        var stills = new List<(double Milliseconds, double At)>();
        (WindowLook Look, double Since)? shown = null;
        var (firstPicture, now) = (-1.0, 0.0);
        while (firstPicture < 0 || now - firstPicture < FirstSeconds.TotalMilliseconds)
        {
            Thread.Sleep(1);
            if (process.HasExited || (firstPicture < 0 && watch.Elapsed > Patience))
                throw new BenchException($"the first launch showed no picture: {process.StandardError.ReadToEnd()}");
            var look = pixels.Look(window, BenchWindow.Width, BenchWindow.Height);
            now = watch.Elapsed.TotalMilliseconds;
            if (look is not { } seen || shown?.Look == seen || (firstPicture < 0 && seen.IsFlat))
                continue;
            if (firstPicture < 0)
                firstPicture = now;
            if (shown is { Look.IsFlat: false } still)
                stills.Add((now - still.Since, (still.Since - firstPicture) / 1000));
            shown = (seen, now);
        }

        if (shown is { Look.IsFlat: false } last)
            stills.Add((now - last.Since, (last.Since - firstPicture) / 1000));
        return stills;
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
