/*
 * Joins the locations into one ladder of levels and answers lookups on it. The constructor
 * flattens the enemies, then checks that position, level, location id and name key agree; the
 * level and boss lookups rely on this and turn a number straight into an index. Outside the ladder
 * they return null.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>The campaign. Levels are numbered from 1, location by location, each one's boss last.</summary>
sealed class MapConfig
{
    public MapConfig(IReadOnlyList<MapLocationConfig> locations)
    {
        LocationConfigs = locations;
        AllEnemiesInGame = [.. locations.SelectMany(location => location.GetEnemiesInThisLocation())];
        Bosses = [.. locations.Select(location => location.BossData)];
        foreach (var (index, enemy) in AllEnemiesInGame.Index())
        {
            // Levels count from 1 and the index from 0. After five enemies the next location must
            // start at 6; a startLevel of 5 stops the load here.
            if (enemy.Level != index + 1)
                throw new ContentException("locations", $"startLevel: {enemy.NameKey} is level {index + 1}, not {enemy.Level}");
            if (GetEnemyByKey(enemy.NameKey) != enemy)
                throw new ContentException("locations", $"nameKey: {enemy.NameKey} occurs twice");
        }

        if (locations.Index().Any(location => location.Item.LocationId != location.Index + 1))
            throw new ContentException("locations", "locationId: must count from 1 in the order of the files");
    }

    public IReadOnlyList<MapLocationConfig> LocationConfigs { get; }
    public IReadOnlyList<EnemyData> AllEnemiesInGame { get; }
    public IReadOnlyList<EnemyData> Bosses { get; }

    public EnemyData? GetEnemyOfLevel(int level) => AllEnemiesInGame.ElementAtOrDefault(level - 1);

    public EnemyData? GetEnemyByKey(string? key) => AllEnemiesInGame.FirstOrDefault(enemy => enemy.NameKey == key);

    /// <summary>
    /// Location 3's boss is at index 2, so the one before is at 3 - 2 = 1. Location 1 gives -1,
    /// hence null.
    /// </summary>
    public EnemyData? GetPreviousBoss(EnemyData boss) => Bosses.ElementAtOrDefault(boss.LocationId - 2);

    public EnemyData? GetNextBoss(EnemyData boss) => Bosses.ElementAtOrDefault(boss.LocationId);

    public int GetNumberOfDefeatedBoss() => Bosses.Count(boss => boss.Boss!.State == BossState.Beaten);
}
