namespace Mirrowan.Game.Progression;

/// <summary>The kitten's place on the map: on a player point, on the road between two, or parked out of sight.</summary>
sealed class MapPlayerMarker(PlayerMarkerView view, Node map) : Component
{
    const float DurationForAnimation = 1;

    MapPlayerPoint? destination;
    Tween? walk;

    public Signal StartMovementAnimationComplete { get; } = new();
    public Signal MovementAnimationCompleteEvent { get; } = new();

    public bool IsMoving => destination is not null;

    /// <summary>The level he stands on; none while he walks or is parked.</summary>
    public int? Level => (view.Parent as MapPlayerPoint)?.LevelPoint.Id;

    public void SetPos(MapPlayerPoint point)
    {
        if (view.Parent == point)
            return;
        point.Add(view).Position = Vector2.Zero;
        view.Stand(point.LevelPoint.StandingRoom);
        view.Active = true;
    }

    public void Park() => map.Add(view).Active = false;

    public void MoveForward(MapPlayerPoint from, MapPlayerPoint to)
    {
        SetPos(from);
        StartMovementAnimationComplete.Raise();
        destination = to;
        map.Adopt(view);
        var path = MapSectionsBuffer.GetPathForPlayerMarkerAnimation(from, to).Select(map.FromCanvas).ToList();
        walk = view.MoveAlong(path, DurationForAnimation);
        view.Hop(to.LevelPoint.StandingRoom, DurationForAnimation);
        if (!IsRunning)
            CompleteMove();
    }

    /// <summary>Ends a walk at once, as if it had run its course.</summary>
    public void CompleteMove()
    {
        if (destination is not { } point)
            return;
        destination = null;
        walk!.Kill();
        SetPos(point);
        MovementAnimationCompleteEvent.Raise();
    }

    // Not left to the tween's completion: a killed tween has none, and the map would stay locked.
    protected override void Update()
    {
        if (walk is { IsRunning: false })
            CompleteMove();
    }

    protected override void OnDisable() => CompleteMove();
}
