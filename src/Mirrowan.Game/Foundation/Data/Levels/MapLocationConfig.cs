/*
 * Holds one location as read from JSON, then checks it and completes its enemies in the
 * deserialization callback. Level, location id and backgrounds are copied onto each enemy from the
 * location. MapConfig needs those levels already set when it checks the whole ladder.
 */
using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

/// <summary>One land: its common opponents in the order they are fought, then its boss.</summary>
sealed class MapLocationConfig : IJsonOnDeserialized
{
    public required int LocationId { get; init; }
    public required int StartLevel { get; init; }
    public required IReadOnlyList<Sprite> Backgrounds { get; init; }
    public required IReadOnlyList<EnemyData> CommonEnemies { get; init; }
    public required EnemyData BossData { get; init; }

    public IEnumerable<EnemyData> GetEnemiesInThisLocation() => CommonEnemies.Append(BossData);

    void IJsonOnDeserialized.OnDeserialized()
    {
        Check.That(Backgrounds.Count > 0, "backgrounds is empty");
        Check.That(BossData.IsBoss && !CommonEnemies.Any(enemy => enemy.IsBoss), "bossData, and nobody else, must have a boss card");
        // With startLevel 5 and three common enemies, these get 5, 6 and 7, and the boss 8.
        foreach (var (index, enemy) in GetEnemiesInThisLocation().Index())
            (enemy.Level, enemy.LocationId, enemy.CoreBackgrounds) = (StartLevel + index, LocationId, Backgrounds);
    }
}
