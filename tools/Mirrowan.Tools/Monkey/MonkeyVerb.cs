using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Mirrowan.Tools;

static class MonkeyVerb
{
    public static Command Command()
    {
        var seeds = new Option<string>("--seeds") { Description = "From A to B, both included: A..B.", DefaultValueFactory = _ => "1..200" };
        var minutes = new Option<double>("--minutes") { Description = "Of play for each seed.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Plays with random input; the game must stay sound and winnable.") { seeds, minutes };
        command.SetAction(args => Run(args.GetValue(seeds)!, args.GetValue(minutes)));
        return command;
    }

    static int Run(string seeds, double minutes)
    {
        var range = seeds.Split("..");
        if (range is not [var first, var last] || !int.TryParse(first, out var from) || !int.TryParse(last, out var to) || to < from
            || minutes <= 0)
            return Verdict.Of("monkey: no seeds", [$"--seeds {seeds} --minutes {minutes} leave nothing to play"]);

        var (watch, faults, played) = (Stopwatch.StartNew(), new ConcurrentDictionary<int, string>(), new ConcurrentBag<double>());
        var reached = new ConcurrentBag<Coverage>();
        Parallel.For(from, to + 1, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                using var monkey = new Monkey(seed, minutes);
                if (monkey.Run() is { } fault)
                    faults[seed] = fault;
                played.Add(monkey.Played);
                reached.Add(monkey.Coverage);
            }
            catch (PlaytestException error)
            {
                faults[seed] = $"it could not start: {error.Message}";
            }
        });

        var speed = played.Sum() / watch.Elapsed.TotalSeconds;
        var found = faults.OrderBy(entry => entry.Key).Select(entry => $"seed {entry.Key}: {entry.Value}").ToList();
        if (Coverage.RandomShareOf(reached) < Coverage.LeastRandomShare)
            found.Add($"random input played less than {Coverage.LeastRandomShare * 100:F0}% of fight time");
        return Verdict.Of(
            $"monkey: {to - from + 1} seeds of {minutes:0.#} minutes in {watch.Elapsed.TotalSeconds:F0} s, {speed:F0} times real time; "
            + Coverage.Summary(reached),
            found);
    }
}
