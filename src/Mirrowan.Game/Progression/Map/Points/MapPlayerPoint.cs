namespace Mirrowan.Game.Progression;

/// <summary>Where the road passes a level. The kitten is a child of the one he stands on.</summary>
sealed class MapPlayerPoint(MapSection section, MapLevelPoint levelPoint, float t) : Node
{
    public MapSection Section => section;
    public MapLevelPoint LevelPoint => levelPoint;

    /// <summary>Its place along the section's road, from 0 to 1.</summary>
    public float T => t;
}
