using System.CommandLine;
using System.Diagnostics;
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

    static int Run(int seed, string? folder, bool toCredits)
    {
        var (setup, storageLog) = (new PlaytestSetup { Seed = seed }, new Witness());
        try
        {
            var summary = folder is null ? Play(Profile.Empty, setup, toCredits) : PlayIn(folder, storageLog, setup, toCredits);

            // The profile's file speaks up only when it can't be read or written.
            return Verdict.Of($"play: {summary}", storageLog.Lines);
        }
        catch (Exception error) when (error is PlaytestException || error.IsFileFault())
        {
            return Verdict.Of("play: stopped", [error.Message]);
        }
    }

    static string PlayIn(string folder, Witness storageLog, PlaytestSetup setup, bool toCredits)
    {
        using var log = new LoggerConfiguration().WriteTo.Sink(storageLog).CreateLogger();
        using var file = new PreferenceFile(Directory.CreateDirectory(folder).FullName, log);

        // A profile that outlives the run must not carry the playtest's made-up date into the real game.
        return Play(file, setup with { Host = host => host with { WallClock = TimeProvider.System } }, toCredits);
    }

    static string Play(IPreferenceStorage profile, PlaytestSetup setup, bool toCredits)
    {
        var watch = Stopwatch.StartNew();
        using var game = Playtest.Start(profile, setup);
        game.PlayTutorial();
        var reached = toCredits ? new Journey(game, setup.Seed).PlayToCredits() : "the tutorial is over";
        var played = TimeSpan.FromSeconds(game.Scene.Clock.RealTime);
        return $"{reached}; {played.TotalMinutes:F1} minutes of play in {watch.Elapsed.TotalSeconds:F1} s";
    }
}
