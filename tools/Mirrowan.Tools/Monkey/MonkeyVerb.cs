/*
 * Turns a seed range and minutes of play into a console command that runs one Monkey per seed. The
 * parsed options go to Run, which hands the seeds to a SeedRunner, waits for them all, and passes
 * their faults with a summary to Verdict.Of, whose number the command returns.
 */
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
        // Both ends count, so 5..5 plays one seed, while 5..4, 7 or 1..2..3 is refused before
        // anything starts.
        if (range is not [var first, var last] || !int.TryParse(first, out var from) || !int.TryParse(last, out var to) || to < from
            || minutes <= 0)
            return Verdict.Of("monkey: no seeds", [$"--seeds {seeds} --minutes {minutes} leave nothing to play"]);

        var watch = Stopwatch.StartNew();
        var (faults, played, reached) = new SeedRunner(seed => new Monkey(seed, minutes), Console.Out).Run([.. Enumerable.Range(from, to - from + 1)]);

        // Seeds run side by side and their play is summed: 200 seeds of 1800 s in 600 s make 600
        // times.
        var speed = played / watch.Elapsed.TotalSeconds;
        var found = faults.Select(entry => $"seed {entry.Key}: {entry.Value}").ToList();
        // Judged over the seeds together, so this fault names none.
        if (Coverage.RandomShareOf(reached) < Coverage.LeastRandomShare)
            found.Add($"random input played less than {Coverage.LeastRandomShare * 100:F0}% of fight time");
        return Verdict.Of(
            $"monkey: {to - from + 1} seeds of {minutes:0.#} minutes in {watch.Elapsed.TotalSeconds:F0} s, {speed:F0} times real time; "
            + Coverage.Summary(reached),
            found);
    }
}
