/*
 * Turns the player's progress into achievement events. CheckEvents tests each milestone against
 * the profile and hands the names of those that hold to RaiseEventByName, which raises the event
 * of each achievement so named. Enabling and disabling the component connects and disconnects the
 * achievements.
 */
namespace Mirrowan.Game.Progression;

/// <summary>Keeps the achievements listening to their channels, and raises those.</summary>
sealed class AchievementManager(AppData data) : Component
{
    // What the profile itself proves. Reading it off the profile loses nothing to a game closed on the win screen.
    static readonly Dictionary<string, Func<AppData, bool>> Milestones = new()
    {
        ["FirstWin"] = data => data.StatsData.TotalWins > 0 || BestStars(data) > 0,
        ["ThreeStars"] = data => BestStars(data) >= 3,
        ["NewSkin"] = data => data.SkinsData.Skins.Skip(1).Any(skin => skin is { IsPurchased: true, Art: not null }),
        ["FirstBoss"] = data => data.MapConfig.GetNumberOfDefeatedBoss() > 0,
        ["YellowBelt"] = data => data.UserData.BeltRank >= BeltRank.Yellow,
        ["TenWins"] = data => data.StatsData.TotalWins >= 10,
        ["BlackBelt"] = data => data.UserData.BeltRank >= BeltRank.BlackFirst,
        ["Champion"] = data => data.MapConfig.GetNumberOfDefeatedBoss() == data.MapConfig.Bosses.Count,
    };

    List<AchievementData> Achievements => data.AchievementsData.Achievements;

    /// <summary>
    /// Relies on the list's order: the first achievement is the one opened by default, so the list
    /// must not be empty.
    /// </summary>
    public void SetDefaultAchieves() => Achievements[0].Open();

    /// <summary>Raises every achievement that the player's progress has earned.</summary>
    public void CheckEvents()
    {
        // Nothing here remembers earlier checks, so a milestone that still holds is raised again
        // at each call. The keys must match the achievements' names exactly.
        foreach (var (name, _) in Milestones.Where(milestone => milestone.Value(data)))
            RaiseEventByName(name);
    }

    public void RaiseEventByName(string name)
    {
        var named = Achievements.FindAll(achievement => achievement.Name == name);
        // An unknown name is only logged; the empty list then raises nothing.
        if (named.Count == 0)
            Log.Error("Where's no achievement with name : {Name}!", name);
        named.ForEach(achievement => achievement.OpenEvent.RaiseEvent());
    }

    protected override void OnEnable()
    {
        foreach (var achievement in Achievements)
            achievement.EnableEvent(() => Log.Information("Achievement{Name} is done!", achievement.Name));
    }

    protected override void OnDisable() => Achievements.ForEach(achievement => achievement.DisableEvent());

    /// <summary>
    /// The best result against any single enemy, not a sum: one win with 3 stars meets both
    /// FirstWin and ThreeStars, while three wins with 1 star each meet only FirstWin.
    /// </summary>
    static int BestStars(AppData data) => data.MapConfig.AllEnemiesInGame.Max(enemy => enemy.WinResult);
}
