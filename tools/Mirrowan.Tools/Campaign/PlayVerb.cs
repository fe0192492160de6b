using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Mirrowan.Desktop;
using Mirrowan.Desktop.Storage;
using Serilog;

namespace Mirrowan.Tools;

static class PlayVerb
{
    const string Tutorial = "tutorial";
    const string Credits = "credits";

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--data-dir") { Description = "Plays on from the profile in this folder, and saves to it." };
        var until = new Option<string>("--until") { DefaultValueFactory = _ => Credits }.AcceptOnlyFromAmong(Tutorial, Credits);
        var command = new Command("play", "Plays the game by pointer alone.") { seed, folder, until };
        command.SetAction(args => Run(args.GetValue(seed), args.GetValue(folder), args.GetValue(until) == Credits));
        return command;
    }

    internal static int Run(int seed, string? folder, bool toCredits)
    {
        var (setup, warnings) = (new PlaytestSetup { Seed = seed }, new StringWriter(CultureInfo.InvariantCulture));
        try
        {
            var (summary, unsound) = folder is null ? Play(Profile.Empty, setup, toCredits) : PlayIn(folder, warnings, setup, toCredits);

            // What the game's files would say in the terminal are warnings that the profile, log or analytics can't be kept.
            return Verdict.Of($"play: {summary}", [.. warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), .. unsound]);
        }
        catch (Exception error) when (error is PlaytestException or StartException || error.IsFileFault())
        {
            return Verdict.Of("play: stopped", [error.Message]);
        }
    }

    /// <summary>Keeps the folder's files as the game does, so that a played folder reads as one the game has played in.</summary>
    static (string Summary, string[] Unsound) PlayIn(string path, TextWriter warnings, PlaytestSetup setup, bool toCredits)
    {
        using var folder = new DataFolder(path);
        using var files = new KeptFiles(folder, GameLog.Open(folder, warnings));
        files.Log.Information("Mirrowan {Version} starts with seed {Seed}, played by pointer alone", CommandLine.Version, setup.Seed);

        // A profile that outlives the run must not carry the playtest's made-up date into the real game.
        return Play(files.Preferences, setup with
        {
            Host = host => host with
            {
                WallClock = TimeProvider.System,
                Log = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Logger(host.Log).WriteTo.Logger(files.Log).CreateLogger(),
                Analytics = files.Analytics,
                DataFolder = folder.Root,
            },
        }, toCredits);
    }

    /// <returns>What was reached, and each value of the profile left out of range, such as a balance below zero.</returns>
    static (string Summary, string[] Unsound) Play(IPreferenceStorage profile, PlaytestSetup setup, bool toCredits)
    {
        var watch = Stopwatch.StartNew();
        using var game = Playtest.Start(profile, setup);
        game.PlayTutorial();
        var reached = toCredits ? new Journey(game, setup.Seed).PlayToCredits() : "the tutorial is over";
        var played = TimeSpan.FromSeconds(game.Scene.Clock.RealTime);
        var unsound = ProfileKeys.Of(game.Data).Where(value => !value.IsSound).Select(value => $"out of range: {value}").ToArray();
        return ($"{reached}; {played.TotalMinutes:F1} minutes of play in {watch.Elapsed.TotalSeconds:F1} s", unsound);
    }
}
