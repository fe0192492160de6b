namespace Mirrowan.Game.Progression;

/// <summary>A boss in the road. He takes no taps, and is gone once the map has moved past him.</summary>
sealed class MapBossMarker(int id, BossMarkerView view, Vector2 beside) : MapLevelPoint(id)
{
    public bool IsUnlocked { get; private set; }
    public bool IsHidden { get; private set; }
    public override Vector2 StandingRoom => IsHidden ? Vector2.Zero : beside;

    public override void Initialize(int currentLevel)
    {
        IsHidden = Id < currentLevel;
        view.Active = !IsHidden;
        if (!IsHidden)
            Log.Debug("BossMarker. Lock. Id: {Id}", Id);
    }

    public override void Unlock()
    {
        Log.Debug("BossMarker. Unlock. Id: {Id}", Id);
        IsUnlocked = true;
        view.Wake();
    }

    public override void Leave()
    {
        IsHidden = true;
        view.Vanish();
    }
}
