/*
 * Groups frame times by screen, and reduces a run of times to a percentile, a median or a rate.
 */
namespace Mirrowan.Tools;

/// <summary>How long frames took, by the screen they showed.</summary>
sealed class FrameLog
{
    readonly Dictionary<string, List<double>> byScreen = [];

    public IEnumerable<string> Screens => byScreen.Keys;
    public IEnumerable<double> All => byScreen.Values.SelectMany(times => times);

    public void Add(string screen, double milliseconds)
    {
        if (!byScreen.TryGetValue(screen, out var times))
            byScreen[screen] = times = [];
        times.Add(milliseconds);
    }

    /// <summary>
    /// Throws for a screen that was never added.
    /// </summary>
    public IReadOnlyList<double> Of(string screen) => byScreen[screen];
}

static class Spread
{
    /// <summary>The value that this share of the values do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Nearest rank, without averaging: the median of four values is the second. The clamp lets
        // a share of 0 give the smallest.
        return sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>
    /// Taken from the mean time: 10 and 30 ms give 50, and no frames give infinity.
    /// </summary>
    public static double FramesPerSecond(this IEnumerable<double> milliseconds) => 1000 / milliseconds.DefaultIfEmpty().Average();
}
