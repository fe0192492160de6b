namespace Mirrowan.Game.Progression;

/// <summary>The few sections that exist, stacked around the middle. One is made at the far end as one leaves the other.</summary>
sealed class MapSectionsBuffer(Node strip, MapSectionsList templates, BattleResultsRepository results, MapPlayerMarker marker)
{
    const int SizeBuffer = 5;
    const int PathSteps = 10;

    readonly List<MapSection> sections = [];
    float offsetToLoadNewSection;

    /// <summary>An unlocked cell was tapped.</summary>
    public Signal<int> ClickLevelEvent { get; } = new();

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<MapSection> Sections => sections;

    /// <summary>One past the last level when all are won.</summary>
    public int CurrentLevel { get; set; }
    public int LastLevel => templates.LastLevel;
    public int MarkerLevel => Math.Min(CurrentLevel, LastLevel);

    MapSection Middle => sections[SizeBuffer / 2];

    public void InitializeBuffer(int currentLevel)
    {
        CurrentLevel = currentLevel;
        sections.Add(LoadNewMapSection(templates.GetIdOfMapSectionContainingLevel(MarkerLevel), drawIndex: 0));
        while (sections.Count < SizeBuffer)
            LoadNext(above: sections.Count % 2 == 1);
        offsetToLoadNewSection = Middle.Height;
        PlaceMarker();
    }

    /// <summary>Moves the strip down by so much, and loads at most one section.</summary>
    public void ScrollBuffer(float distance)
    {
        foreach (var section in sections)
            section.Y += distance;
        if (MathF.Abs(Middle.Y) <= offsetToLoadNewSection)
            return;

        // He must not be on his way to a section that is about to go.
        marker.CompleteMove();
        var above = Middle.Y > 0;
        var leaving = above ? sections[0] : sections[^1];
        sections.Remove(leaving);
        LoadNext(above);
        PlaceMarker();
        leaving.Destroy();
    }

    /// <summary>Stands the kitten on his level, or parks him while its section does not exist.</summary>
    public void PlaceMarker()
    {
        if (GetPlayerPoint(MarkerLevel) is { } point)
            marker.SetPos(point);
        else
            marker.Park();
    }

    public MapPlayerPoint? GetPlayerPoint(int level) =>
        sections.Select(section => section.GetPlayerPoint(level)).FirstOrDefault(point => point is not null);

    public MapLevelPoint? GetLevelPoint(int level) => GetPlayerPoint(level)?.LevelPoint;

    /// <summary>On the canvas. A smaller t lies on the section above.</summary>
    public static IEnumerable<Vector2> GetPathForPlayerMarkerAnimation(MapPlayerPoint from, MapPlayerPoint to) => from.T <= to.T
        ? from.Section.GetSequenceOfPointsBasedOnRangeT(from.T, to.T, PathSteps)
        : from.Section.GetSequenceOfPointsBasedOnRangeT(from.T, 1, PathSteps / 2)
            .Concat(to.Section.GetSequenceOfPointsBasedOnRangeT(0, to.T, PathSteps / 2));

    // A lower section is drawn over a higher one, so that what stands at its top may reach across the join.
    void LoadNext(bool above)
    {
        var (end, step) = above ? (sections[^1], 1) : (sections[0], -1);
        var section = LoadNewMapSection(end.Id + step, drawIndex: above ? 0 : strip.Children.Count);
        section.Y = end.Y - step * (end.Height + section.Height) / 2;
        sections.Insert(above ? sections.Count : 0, section);
    }

    MapSection LoadNewMapSection(int id, int drawIndex)
    {
        var section = strip.Add(templates.Create(id, ClickLevelEvent), drawIndex);
        section.InitializeLevelPointsStatesForThisLocation(CurrentLevel);
        foreach (var cell in section.GetMapLevelFieldCells())
            cell.SetScore(results.GetResultOfLevel(cell.Id));
        return section;
    }
}
