namespace Mirrowan.Game.Progression;

/// <summary>One land on the strip, as wide as the canvas, with its levels and the places where the kitten stands.</summary>
sealed class MapSection : Node
{
    // Neighbouring pictures overlap a little, so that no rounding to pixels can open a seam between them.
    const float Bleed = 1.004f;

    readonly BezierPath road;
    readonly List<MapPlayerPoint> playerPoints = [];

    public MapSection(MapSectionTemplate template, IEnumerable<MapLevelPoint> levelPoints)
    {
        (Id, road, Size) = (template.Id, template.Road, template.Picture.Size);
        Scale = new(Canvas.Width / Size.X);
        Add(new Image(template.Picture) { Size = Size * Bleed });
        foreach (var (index, point) in levelPoints.Index())
        {
            var t = (index + 1f) / road.Segments;

            // The further up, the further back; and the kitten in front of them all.
            Add(point.Node, index: 1).Position = PointAt(t);
            playerPoints.Add(Add(new MapPlayerPoint(this, point, t) { Position = PointAt(t) }));
        }
    }

    public int Id { get; }
    public float Height => Size.Y * Scale.Y;
    public IEnumerable<MapLevelPoint> LevelPoints => playerPoints.Select(point => point.LevelPoint);

    public IEnumerable<MapLevelFieldCell> GetMapLevelFieldCells() => LevelPoints.OfType<MapLevelFieldCell>();

    public void InitializeLevelPointsStatesForThisLocation(int currentLevel)
    {
        foreach (var point in LevelPoints)
            point.Initialize(currentLevel);
    }

    public MapPlayerPoint? GetPlayerPoint(int level) => playerPoints.Find(point => point.LevelPoint.Id == level);

    /// <summary>Places on the road, on the canvas: the first lies one step past the start, the last at the end.</summary>
    public IEnumerable<Vector2> GetSequenceOfPointsBasedOnRangeT(float fromT, float toT, int numberOfSteps) =>
        Enumerable.Range(1, numberOfSteps)
            .Select(step => Vector2.Transform(PointAt(float.Lerp(fromT, toT, (float)step / numberOfSteps)), ToCanvas));

    Vector2 PointAt(float t) => road.PointAt(t) - Size / 2;
}
