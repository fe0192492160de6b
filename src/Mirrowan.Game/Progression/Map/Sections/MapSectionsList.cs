using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A land's picture, and the road through it from the bottom up. The road's inner anchors are the places of its levels.</summary>
/// <param name="BesideBoss">The way from the boss to firm ground for the kitten.</param>
sealed record MapSectionTemplate(int Id, Sprite Picture, BezierPath Road, Vector2 BesideBoss);

/// <summary>The ring of sections: each lies above the one before it, and the first above the last. Section N shows location N.</summary>
sealed class MapSectionsList
{
    readonly IReadOnlyList<MapSectionTemplate> sections;
    readonly MapConfig map;
    readonly Look look;
    readonly NumberSpritesContainer numbers;
    readonly IReadOnlyList<Rect> covers;

    /// <param name="covers">The parts of the canvas where what stands in front of the map hides it.</param>
    public MapSectionsList(IReadOnlyList<MapSectionTemplate> sections, MapConfig map, Look look, NumberSpritesContainer numbers, IReadOnlyList<Rect> covers)
    {
        (this.sections, this.map, this.look, this.numbers, this.covers) = ([.. sections.OrderBy(section => section.Id)], map, look, numbers, covers);
        if (!this.sections.Select(section => section.Id).SequenceEqual(map.LocationConfigs.Select(location => location.LocationId)))
            throw new ContentException("map", "id: there must be one section for each location");
        if (sections.FirstOrDefault(section => section.Road.Segments != LevelsOf(section.Id).Count + 1) is { } faulty)
            throw new ContentException("map", $"road: section {faulty.Id} must have one inner anchor for each of its levels");
    }

    public int LastLevel => map.AllEnemiesInGame.Count;

    public int BringIdToCycleRange(int id) => DisambiguationMap.GetUniqueSectionId(id - 1, sections.Count) + 1;

    public int GetIdOfMapSectionContainingLevel(int level) => map.GetEnemyOfLevel(level)!.LocationId;

    /// <summary>The id may lie beyond either end of the ring.</summary>
    public MapSection Create(int id, Signal<int> clickLevelEvent)
    {
        var template = sections[BringIdToCycleRange(id) - 1];
        return new MapSection(template, LevelsOf(template.Id).Select(PointOf));

        MapLevelPoint PointOf(EnemyData enemy)
        {
            if (enemy.Boss is { } boss)
            {
                var marker = new BossMarkerView(look, boss);
                return marker.Attach(new MapBossMarker(enemy.Level, marker, template.BesideBoss));
            }

            var cell = new LevelCellView(look, numbers.GetNumberSprite(enemy.Level)!, covers) { Name = "level " + enemy.Level.Digits() };
            return cell.Attach(new MapLevelFieldCell(enemy.Level, cell, clickLevelEvent));
        }
    }

    List<EnemyData> LevelsOf(int id) => [.. map.LocationConfigs[id - 1].GetEnemiesInThisLocation()];
}
