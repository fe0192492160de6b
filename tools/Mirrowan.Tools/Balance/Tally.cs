namespace Mirrowan.Tools;

/// <summary>One player's fights on one level. Stars and lengths are those of the won ones.</summary>
sealed class Tally(IReadOnlyCollection<Bout> bouts)
{
    public const string Heading = "wins stars  seconds";

    public IReadOnlyList<Bout> Won { get; } = [.. bouts.Where(bout => bout.IsWon)];
    public double WinPercent => 100.0 * Won.Count / bouts.Count;
    public int FewestStars => bouts.Min(bout => bout.Stars);

    public override string ToString() => Won.Count == 0
        ? "  0%".PadRight(Heading.Length)
        : $"{WinPercent,3:F0}% {Won.Average(bout => bout.Stars),5:F1} {Won.Min(bout => bout.Seconds),4:F0}..{Won.Max(bout => bout.Seconds),-2:F0}";
}
