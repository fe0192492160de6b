namespace Mirrowan.Tools;

/// <summary>What a seed's random input reached, and how much of its fights it played itself.</summary>
sealed class Coverage
{
    public double FightSeconds { get; set; }
    public double RandomFightSeconds { get; set; }
    public bool PlayedWholeTutorial { get; set; }
    public bool SawCredits { get; set; }
    public bool LoggedInAndOut { get; set; }
    public bool OpenedCheats { get; set; }

    /// <summary>All of it while there has been no fight yet.</summary>
    public double RandomShare => FightSeconds == 0 ? 1 : RandomFightSeconds / FightSeconds;

    /// <summary>Random input must play at least this much of all fights, or it hardly tests them.</summary>
    public const double LeastRandomShare = 0.5;

    public static double RandomShareOf(IReadOnlyCollection<Coverage> seeds) =>
        seeds.Sum(seed => seed.RandomFightSeconds) / Math.Max(seeds.Sum(seed => seed.FightSeconds), double.Epsilon);

    public static string Summary(IReadOnlyCollection<Coverage> seeds) =>
        $"random input {RandomShareOf(seeds) * 100:F0}% of fight time; whole tutorial {seeds.Count(seed => seed.PlayedWholeTutorial)}, "
        + $"credits {seeds.Count(seed => seed.SawCredits)}, avatars in and out {seeds.Count(seed => seed.LoggedInAndOut)}, "
        + $"cheat panel {seeds.Count(seed => seed.OpenedCheats)} seeds";
}
