using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Mirrowan.Desktop;

/// <summary>
/// What a frame of the start-up spent its time on outside the scene's walk and the GPU, part by part, and how much of that the runtime
/// spent compiling code met for the first time on this thread or collecting garbage: the start-up's frames are where both happen.
/// </summary>
sealed class StartParts
{
    readonly List<(string Name, double Milliseconds)> parts = [];
    long mark;
    TimeSpan compiledBefore;
    TimeSpan collectedBefore;

    /// <summary>Compiling on this thread, and collecting, in milliseconds, from the frame's start to its last part.</summary>
    public (double Compiling, double Collecting) Runtime { get; private set; }

    public void Begin()
    {
        parts.Clear();
        (mark, compiledBefore, collectedBefore) = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        Runtime = default;
    }

    /// <summary>Ends a part that began where the last one ended.</summary>
    /// <param name="drawing">Milliseconds within it that the walk and the GPU took, which are told apart from the parts.</param>
    public void End(string name, double drawing = 0)
    {
        var now = Stopwatch.GetTimestamp();
        parts.Add((name, Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds - drawing));
        mark = now;
        Runtime = ((JitInfo.GetCompilationTime(currentThread: true) - compiledBefore).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - collectedBefore).TotalMilliseconds);
    }

    /// <summary>The longest first, those of at least a tenth of a millisecond.</summary>
    public override string ToString()
    {
        var named = parts.Where(part => part.Milliseconds >= 0.1).OrderByDescending(part => part.Milliseconds)
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Milliseconds:F1} {part.Name}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{string.Join(", ", named.DefaultIfEmpty("nothing"))}; {Runtime.Compiling:F1} compiling, {Runtime.Collecting:F1} collecting");
    }
}
