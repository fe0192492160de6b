using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>What the levels must be like for each simulated player.</summary>
sealed class Targets(MapConfig map)
{
    const double ShortestWin = 20;
    const double LongestWin = 90;

    // In points of win rate. A player who won nine of ten fights and now wins six has met a wall; a boss may ask for more.
    const double LevelStep = 30;
    const double BossStep = 50;

    public static IReadOnlyList<(string Name, Skill Skill)> Players { get; } =
        [("flawless", Skill.Flawless), ("skilled", Skill.Skilled), ("novice", Skill.Novice)];

    /// <summary>The first level, the first boss and the last: their win rates are held to narrow bands.</summary>
    public bool IsMilestone(EnemyData enemy) => enemy.Level == 1 || enemy == map.Bosses[0] || enemy == map.Bosses[^1];

    public static bool RowsOverlap(EnemyData enemy) => enemy.FigureSpeed * enemy.RowSpawnPause < Lanes.PawSize.Y;

    public IEnumerable<string> Misses(EnemyData enemy, Skill skill, Tally tally)
    {
        if (skill == Skill.Flawless && tally.FewestStars < 3)
            yield return $"got {tally.FewestStars} stars, so a row is unfair";
        if (WantedWins(enemy, skill, tally.WinPercent) is (false, var wanted))
            yield return $"wins {tally.WinPercent:F0}%, not {wanted}";
        if (tally.Won.FirstOrDefault(bout => bout.Seconds is < ShortestWin or > LongestWin) is { } odd)
            yield return $"won in {odd.Seconds:F1} s, not in {ShortestWin} to {LongestWin}";
    }

    /// <summary>
    /// The level whose win rate this one is held to: the one before it, or for the first level of a location the last one before
    /// that location's boss. None when that was not played, or for the last boss, whose own bands say what it must be.
    /// </summary>
    public EnemyData? Before(EnemyData enemy, IReadOnlyCollection<EnemyData> played)
    {
        var before = map.GetEnemyOfLevel(enemy.Level - 1);
        before = before is { IsBoss: true } ? map.GetEnemyOfLevel(before.Level - 1) : before;
        return enemy == map.Bosses[^1] || before is null || !played.Contains(before) ? null : before;
    }

    /// <summary>What is wrong when this level wins too many points fewer than the one it is held to.</summary>
    public static string? Step(EnemyData enemy, EnemyData before, Tally now, Tally then) =>
        (Math.Round(then.WinPercent - now.WinPercent), enemy.IsBoss ? BossStep : LevelStep) is var (drop, most) && drop > most
            ? $"wins {now.WinPercent:F0}%, {drop} points fewer than on level {before.Level}; {most} at most"
            : null;

    /// <summary>The stars a fight brings, losses counting none, for each location played, in order: each must bring fewer.</summary>
    public static IReadOnlyList<(int Location, double Stars)> StarsByLocation(IEnumerable<EnemyData> enemies, IReadOnlyCollection<Bout> bouts) =>
        [.. from enemy in enemies
            group enemy by enemy.LocationId into location
            orderby location.Key
            select (location.Key, location.Average(enemy => StarsOn(enemy, bouts)))];

    // Each player counts alike, however many fights he had there.
    static double StarsOn(EnemyData enemy, IEnumerable<Bout> bouts) =>
        bouts.Where(bout => bout.Level == enemy.Level).GroupBy(bout => bout.Skill).Average(player => player.Average(bout => bout.Stars));

    public static IEnumerable<(int Before, int After, string Miss)> FlatSteps(IReadOnlyList<(int Location, double Stars)> locations) =>
        from step in locations.Zip(locations.Skip(1))
        where step.Second.Stars >= step.First.Stars
        select (step.First.Location, step.Second.Location, $"location {step.Second.Location} is no harder than location {step.First.Location}: "
            + $"{step.Second.Stars:F2} stars a fight, against {step.First.Stars:F2}");

    (bool IsMet, string Wanted)? WantedWins(EnemyData enemy, Skill skill, double percent) => (enemy == map.Bosses[^1]) switch
    {
        true when skill == Skill.Skilled => (percent is >= 30 and <= 70, "30 to 70%"),
        true when skill == Skill.Novice => (percent < 30, "under 30%"),
        _ when skill == Skill.Skilled && !enemy.IsBoss => (percent >= 70, "70% or more"),
        _ when skill == Skill.Novice && enemy.Level == 1 => (percent >= 90, "90% or more"),
        _ when skill == Skill.Novice && enemy == map.Bosses[0] => (percent >= 50, "50% or more"),
        _ => null,
    };
}
