namespace Mirrowan.Game.Progression;

/// <summary>A level's place on the map: a cell or a boss marker.</summary>
abstract class MapLevelPoint(int id) : Component
{
    /// <summary>The level's number.</summary>
    public int Id => id;

    /// <summary>How far from this place the kitten stands when it is his.</summary>
    public virtual Vector2 StandingRoom => Vector2.Zero;

    /// <summary>Takes the state it has on a newly made section.</summary>
    public abstract void Initialize(int currentLevel);

    /// <summary>It has become the current level.</summary>
    public abstract void Unlock();

    /// <summary>The map has moved on from it.</summary>
    public abstract void Leave();
}
