using System.CommandLine;

namespace Mirrowan.Tools;

/// <summary>A player's very first launches, judged from outside the program by what the display shows.</summary>
static class FirstLaunches
{
    const int Launches = 5;

    // Past two frames and a half a stop shows, where it is not a cut.
    const double LongestStill = 40;

    public static Command Command()
    {
        var command = new Command("first-launches", $"Launches the game {Launches} times as a new player would, each in a home of its own, "
            + $"and reads its window from the display: none may stand still over {LongestStill} ms; needs a display and xdotool.");
        command.SetAction(_ =>
        {
            var faults = new List<string>();
            using var runs = new ProgramRuns();
            return Verdict.Of($"first-launches: {Judge(runs, faults, Console.WriteLine)}", faults);
        });
        return command;
    }

    /// <returns>What they came to.</returns>
    public static string Judge(ProgramRuns runs, List<string> faults, Action<string> note)
    {
        var longest = 0.0;
        for (var launch = 1; launch <= Launches; launch++)
        {
            var stills = runs.FirstLaunchStills();
            var (milliseconds, at) = stills.MaxBy(still => still.Milliseconds);
            note($"first launch {launch}: {stills.Count} pictures, the longest still {milliseconds:F1} ms, {at:F2} s after the first picture");
            foreach (var still in stills.Where(still => still.Milliseconds > LongestStill))
                faults.Add($"first launch {launch} stood still {still.Milliseconds:F1} ms, {still.At:F2} s after its first picture");
            longest = Math.Max(longest, milliseconds);
        }

        return $"{Launches} first launches, the longest still {longest:F1} ms";
    }
}
